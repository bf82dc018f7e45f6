using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>
/// One solver body and the transform it stands for: a rigid body component's, or a static
/// body made for a collider that has no rigid body above it.
/// </summary>
internal sealed class BodyHost
{
    public BodyHost(Body body, Transform transform, RigidBody2D? owner)
    {
        Body = body;
        Transform = transform;
        Owner = owner;
        body.Tag = this;
    }

    public readonly Body Body;
    public readonly Transform Transform;
    /// <summary>Null for the static body of a lone collider.</summary>
    public readonly RigidBody2D? Owner;
    public readonly List<Collider2D> Colliders = new();
    public bool MassDirty;

    /// <summary>The transform's plane pose.</summary>
    public (Vector2 position, float angle) TransformPose()
        => (Transform.Position.XY(), Convert2D.PlaneAngle(Transform.Rotation));

    /// <summary>Maps a point of the collider's local space into this body's frame.</summary>
    public Matrix4x4 BodyFrom(Transform t)
    {
        var (p, a) = TransformPose();
        return t.LocalToWorld * Convert2D.InversePose(p, a);
    }

    /// <summary>Moves the body to its transform when something else moved the transform.</summary>
    public bool FollowTransform()
    {
        var (p, a) = TransformPose();
        var bp = Body.Position.ToEngine();
        var ba = Body.Rotation;
        if (Convert2D.Near(bp.X, p.X, 1e-6f) && Convert2D.Near(bp.Y, p.Y, 1e-6f)
            && MathF.Abs(Convert2D.WrapPi(ba - a)) <= 1e-5f) return false;
        // Keep the body's turn count so angles read by the game stay continuous.
        var angle = ba + Convert2D.WrapPi(a - ba);
        Body.SetTransform(p.ToSolver(), angle);
        if (Body.BodyType != BodyType.Static) Body.Awake = true;
        return true;
    }

    /// <summary>Writes the body's pose to the transform, quietly so the body does not follow itself.</summary>
    public void WritePose()
    {
        var t = Transform;
        var pos = t.Position;
        var rot = t.Rotation;
        var bp = Body.Position;
        var ba = Body.Rotation;
        if (pos.X == bp.X && pos.Y == bp.Y && MathF.Abs(Convert2D.WrapPi(Convert2D.PlaneAngle(rot) - ba)) <= 1e-7f) return;
        t.SetPoseQuiet(new Vector3(bp.X, bp.Y, pos.Z), Convert2D.WithPlaneAngle(rot, ba), Owner);
    }

    public int Depth()
    {
        var d = 0;
        for (var p = Transform.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
