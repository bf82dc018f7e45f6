using System.Numerics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

/// <summary>What a ray cast hit.</summary>
public readonly struct RaycastHit3D
{
    public RaycastHit3D(Collider3D collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider; Point = point; Normal = normal; Distance = distance;
    }

    public Collider3D Collider { get; }
    public SceneObject Object => Collider.Owner;
    public Transform Transform => Collider.Owner.Transform;
    /// <summary>The body the collider belongs to, or null for a static collider.</summary>
    public Body3D? Body => Collider.AttachedBody;
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public float Distance { get; }
}
