using System.Numerics;

namespace Mudguard.Engine.Physics2D;

/// <summary>
/// Told when a collider and a trigger overlap (either side may be the trigger; both sides are
/// told, with the other collider). Delivered like <see cref="IContact2DHandler"/>.
/// </summary>
public interface ITrigger2DHandler
{
    void OnTriggerBegin2D(Collider2D other) { }
    void OnTriggerInside2D(Collider2D other) { }
    void OnTriggerEnd2D(Collider2D other) { }
}
