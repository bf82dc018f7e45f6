using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>Pointer pressed and released on a 3D collider of this object.</summary>
public interface IPointerHandler3D
{
    void OnPointerDown() { }
    void OnPointerUp() { }
}
