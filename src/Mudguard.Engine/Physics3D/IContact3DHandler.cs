using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>Solid touches of the colliders on this object (or of the body on this object).</summary>
public interface IContact3DHandler
{
    void OnContactBegin3D(Contact3D contact) { }
    void OnContactStay3D(Contact3D contact) { }
    void OnContactEnd3D(Contact3D contact) { }
}
