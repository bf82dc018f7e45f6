using System.Numerics;

namespace Mudguard.Engine.UI;

/// <summary>The pointer went down on this element.</summary>
public interface IPointerPressTarget { void OnPointerPress(PointerEvent e); }
