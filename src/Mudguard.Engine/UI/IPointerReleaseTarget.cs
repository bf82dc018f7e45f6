using System.Numerics;

namespace Mudguard.Engine.UI;

/// <summary>The pointer that went down on this element was released (anywhere), or a drag took it over.</summary>
public interface IPointerReleaseTarget { void OnPointerRelease(PointerEvent e); }
