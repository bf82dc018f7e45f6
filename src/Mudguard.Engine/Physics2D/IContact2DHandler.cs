using System.Numerics;

namespace Mudguard.Engine.Physics2D;

/// <summary>
/// Told of solid touches of a collider: components on the collider's own object, and on its
/// rigid body's object when that is another one. Begin and end come once per pair of colliders,
/// stay once per physics step between them. Only enabled components on active objects are told.
/// </summary>
public interface IContact2DHandler
{
    void OnContactBegin2D(Contact2D contact) { }
    void OnContactStay2D(Contact2D contact) { }
    void OnContactEnd2D(Contact2D contact) { }
}
