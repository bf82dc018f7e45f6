using System.Numerics;

namespace Mudguard.Engine.UI;

/// <summary>Pressed and released on this element without a drag in between.</summary>
public interface IPointerClickTarget { void OnPointerClick(PointerEvent e); }
