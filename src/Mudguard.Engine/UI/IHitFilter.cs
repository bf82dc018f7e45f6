using System.Numerics;

namespace Mudguard.Engine.UI;

/// <summary>
/// A component that can veto pointer hits on the graphics of its object and its descendants.
/// The camera argument is always null for screen-space canvases.
/// </summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera);
}
