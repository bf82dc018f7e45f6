using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>Trigger volumes entered, stayed in and left, on either side of the pair.</summary>
public interface ITrigger3DHandler
{
    void OnTriggerEnter3D(Collider3D other) { }
    void OnTriggerStay3D(Collider3D other) { }
    void OnTriggerExit3D(Collider3D other) { }
}
