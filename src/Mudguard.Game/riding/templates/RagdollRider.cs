using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// Builds `PhChar`: the ragdoll rider, one 3D body per bone joined by hinges about z, hidden while
/// the animated rider rides. Pins on the bike hold its hands and feet until the crash lets go.
/// </summary>
public static class RagdollRider
{
    public sealed record Parts(SceneObject Root, Dictionary<string, Body3D> Bodies, RiderMaterials Looks);

    public static Parts Build(Transform bikeSet, Transform body)
    {
        var root = new SceneObject("PhChar", bikeSet);
        root.Layer = RideNames.RiderLayer;
        var bodies = new Dictionary<string, Body3D>();
        var bones = new Dictionary<string, Transform>();
        foreach (var b in RiderShape.Bones)
        {
            var o = new SceneObject(RiderShape.RagdollName(b.Name), root.Transform) { Layer = RideNames.RiderLayer };
            o.Transform.Position = body.TransformPoint(new Vector3(b.From, b.Z));
            o.Transform.Rotation = body.Rotation * MathX.Euler(0, 0, b.Angle);
            var rb = o.Add<Body3D>();
            rb.Mass = MassOf(b.Name);
            rb.Drag = BikeTuning.RagdollDrag;
            rb.AngularDrag = BikeTuning.RagdollAngularDrag;
            rb.MaxAngularVelocity = BikeTuning.RagdollMaxSpin;
            Shape(o, b);
            bodies[b.Name] = rb;
            bones[b.Name] = o.Transform;
        }
        foreach (var b in RiderShape.Bones)
        {
            if (b.Parent == null) continue;
            var j = bodies[b.Name].Owner.Add<HingeJoint3D>();
            j.ConnectedBody = bodies[b.Parent];
            j.Axis = Vector3.UnitZ;
            var swing = SwingOf(b.Name);
            j.UseLimits = true;
            j.Limits = new JointLimits3D(-swing, swing);
        }
        var looks = BikeLooks.Rider(AnimatedRider.BonesOf(bones));
        // Hidden until the crash: the animated rider is the one drawn while riding.
        foreach (var r in root.GetAllInChildren<Renderer>(true)) r.Enabled = false;
        return new Parts(root, bodies, looks);
    }

    static void Shape(SceneObject o, RiderShape.Bone b)
    {
        Collider3D c;
        if (b.Name == "Hips")
        {
            var box = o.Add<BoxCollider3D>();
            box.Size = new Vector3(0.3f, 0.2f, 0.3f);
            c = box;
        }
        else if (b.Name == "Head")
        {
            var s = o.Add<SphereCollider3D>();
            s.Radius = RiderShape.HeadRadius;
            c = s;
        }
        else
        {
            var cap = o.Add<CapsuleCollider3D>();
            var thick = b.Name == "Spine" ? 0.15f : b.Name.StartsWith("Thigh") ? 0.08f : 0.06f;
            cap.Radius = thick;
            cap.Height = MathF.Max(b.Length, thick * 2.2f);
            cap.Direction = 1;
            cap.Center = new Vector3(0, b.PointsUp ? b.Length / 2 : -b.Length / 2, 0);
            c = cap;
        }
        c.Friction = BikeTuning.RagdollFriction;
    }

    static float MassOf(string bone) => bone switch
    {
        "Hips" => BikeTuning.HipsMass,
        "Spine" => BikeTuning.SpineMass,
        "Head" => BikeTuning.HeadMass,
        _ when bone.StartsWith("UpperArm") => BikeTuning.UpperArmMass,
        _ when bone.StartsWith("ForeArm") => BikeTuning.ForeArmMass,
        _ when bone.StartsWith("Thigh") => BikeTuning.ThighMass,
        _ => BikeTuning.ShinMass,
    };

    static float SwingOf(string bone) => bone switch
    {
        "Spine" => BikeTuning.SpineSwing,
        "Head" => BikeTuning.HeadSwing,
        _ when bone.StartsWith("UpperArm") => BikeTuning.ShoulderSwing,
        _ when bone.StartsWith("ForeArm") => BikeTuning.ElbowSwing,
        _ when bone.StartsWith("Thigh") => BikeTuning.HipSwing,
        _ => BikeTuning.KneeSwing,
    };
}
