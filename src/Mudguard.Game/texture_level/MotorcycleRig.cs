using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Builds the older 3D bike: frame, forks and wheels as hinged rigid bodies on the layer
/// "Motorcycle", a rider of hips, hands and feet on "Ragdoll" whose hands and feet are hinged to the
/// frame, all wearing our bike and rider looks. The bike faces +x and stays in its x-y plane until a crash.
/// </summary>
public static class MotorcycleRig
{
    public static readonly BikeDims Dims = new();
    const BodyConstraints3D Plane = BodyConstraints3D.FreezePositionZ | BodyConstraints3D.FreezeRotationX | BodyConstraints3D.FreezeRotationY;

    /// <summary>
    /// The bike with its frame's origin (midway between the axles) at <paramref name="at"/>. With
    /// <paramref name="levelTriggers"/> it carries the level game's triggers: the rider's body
    /// trigger, the wheels' and the bike's own; without them a head contact is the crash.
    /// </summary>
    public static Motorcycle_Controller Build(Vector3 at, int paint = 1, int outfit = 1, bool levelTriggers = false)
    {
        Physics3D.IgnoreLayerCollision(Motorcycle_Controller.MotorcycleLayer, Motorcycle_Controller.RagdollLayer);
        Physics3D.IgnoreLayerCollision(Motorcycle_Controller.RagdollLayer, Motorcycle_Controller.RagdollLayer);
        var d = Dims;
        var p = BikeLooks.Paint(paint);
        var root = new SceneObject("Motorcycle");
        var bike = root.Add<Motorcycle_Controller>();
        bike.frontTireSpeed = 160;

        var frame = Part(root, tireCamSwitch.BodyName, at, 70f, Motorcycle_Controller.MotorcycleLayer);
        var box = frame.Owner.Add<BoxCollider3D>();
        box.Size = new Vector3(0.9f, 0.3f, 0.3f);
        box.Center = new Vector3(-0.05f, 0.28f, 0);
        BikeLooks.Frame(frame, d, p);
        bike.body = frame.Owner.Get<Body3D>();
        bike.body!.CenterOfMass = new Vector3(0, 0.1f, 0);

        var fork = Part(root, tireCamSwitch.FrontForkName, at + d.FrontAxle, 4f, Motorcycle_Controller.MotorcycleLayer);
        var forkLook = new SceneObject("ForkLook", fork).Transform;
        forkLook.LocalEulerAngles = new Vector3(0, 0, d.ForkRake);
        BikeLooks.FrontSuspension(forkLook, d, p);
        Small(fork.Owner, 0.06f);
        fork.Owner.Add<FixedJoint3D>().ConnectedBody = bike.body;

        var arm = Part(root, tireCamSwitch.RearForkName, at + d.RearAxle, 4f, Motorcycle_Controller.MotorcycleLayer);
        arm.EulerAngles = new Vector3(0, 0, d.SwingArmAngle);
        BikeLooks.SwingArm(arm, d, p);
        Small(arm.Owner, 0.06f);
        var pivot = arm.Owner.Add<HingeJoint3D>();
        pivot.Anchor = new Vector3(d.SwingArmReach, 0, 0);
        pivot.Axis = Vector3.UnitZ;
        pivot.UseLimits = true; pivot.Limits = new JointLimits3D(-12, 12);
        pivot.UseSpring = true; pivot.Spring = new JointSpring3D(6000, 300, 0);
        pivot.ConnectedBody = bike.body;

        bike.frontWheel = Wheel(root, tireCamSwitch.FrontWheelName, at + d.FrontAxle, fork, d, p);
        bike.rearWheel = Wheel(root, tireCamSwitch.RearWheelName, at + d.RearAxle, arm, d, p);
        bike.frontFork = fork;
        bike.rearFork = arm;
        Rider(root, bike, at, d, outfit, levelTriggers);
        Dirt(bike, root);
        if (levelTriggers)
        {
            frame.Owner.Add<triggercheck>();
            bike.frontWheel.Owner.Tag = Finishblast.FrontwheelTag;
            bike.frontWheel.Owner.Add<tireCamSwitch>();
            bike.rearWheel.Owner.Add<tireCamSwitch>();
        }
        return bike;
    }

    static Transform Part(SceneObject root, string name, Vector3 at, float mass, int layer)
    {
        var o = new SceneObject(name, root.Transform) { Layer = layer };
        o.Transform.Position = at;
        var b = o.Add<Body3D>();
        b.Mass = mass;
        b.Constraints = Plane;
        b.AngularDrag = 0.5f;
        return o.Transform;
    }

    static void Small(SceneObject o, float r) => o.Add<SphereCollider3D>().Radius = r;

    static Transform Wheel(SceneObject root, string name, Vector3 at, Transform holder, BikeDims d, BikePaint p)
    {
        var w = Part(root, name, at, 9f, Motorcycle_Controller.MotorcycleLayer);
        w.Owner.Get<Body3D>()!.AngularDrag = 0.05f;
        var tyre = w.Owner.Add<SphereCollider3D>();
        tyre.Radius = d.WheelRadius;
        tyre.Friction = 1.4f;
        BikeLooks.Wheel(w, d.WheelRadius, p);
        var axle = w.Owner.Add<HingeJoint3D>();
        axle.Axis = Vector3.UnitZ;
        axle.ConnectedBody = holder.Owner.Get<Body3D>();
        return w;
    }

    /// <summary>Hips with the rider look, and four limbs each hinged to the frame and to the hips.</summary>
    static void Rider(SceneObject root, Motorcycle_Controller bike, Vector3 at, BikeDims d, int outfit, bool levelTriggers)
    {
        const int layer = Motorcycle_Controller.RagdollLayer;
        var hipAt = d.SeatTop + new Vector3(0.02f, 0.11f, 0);
        var hips = Part(root, "Hips", at + hipAt, 30f, layer);
        var torso = hips.Owner.Add<CapsuleCollider3D>();
        torso.Radius = 0.17f; torso.Height = 0.9f; torso.Center = new Vector3(0.12f, 0.35f, 0);
        var head = new SceneObject("Head001", hips) { Layer = layer };
        head.Transform.LocalPosition = new Vector3(0.3f, 0.85f, 0);
        head.Add<SphereCollider3D>().Radius = 0.14f;
        if (levelTriggers)
        {
            // Torso and head, a little larger than their solid shapes, so the body feels a touch first.
            var trigger = new SceneObject(triggercheck.BodyTriggerName, hips) { Layer = layer };
            var box = trigger.Add<BoxCollider3D>();
            box.IsTrigger = true;
            box.Center = new Vector3(0.18f, 0.5f, 0);
            box.Size = new Vector3(0.5f, 1.05f, 0.4f);
            trigger.Add<BodyTriggerCs>();
        }
        else head.Add<RiderCrashSensor>();

        var look = new SceneObject("RiderLook", hips).Transform;
        look.LocalPosition = -hipAt;
        BikeLooks.Rider(RiderRig.Create(look, d)).Dress(outfit);
        bike.hips = hips;

        var grip = d.Grip;
        // Beside the frame, so a falling rider does not hook his feet under it.
        var peg = new Vector3(d.FootPeg.X, d.FootPeg.Y + 0.06f, -0.3f);
        bike.leftHand = Limb(root, "LeftHand", at + grip * new Vector3(1, 1, -1), hips, bike.body!);
        bike.rightHand = Limb(root, "RightHand", at + grip, hips, bike.body!);
        bike.leftFoot = Limb(root, "LeftFoot", at + peg * new Vector3(1, 1, -1), hips, bike.body!);
        bike.rightFoot = Limb(root, "RightFoot", at + peg, hips, bike.body!);
    }

    static Transform Limb(SceneObject root, string name, Vector3 at, Transform hips, Body3D frame)
    {
        var limb = Part(root, name, at, 2f, Motorcycle_Controller.RagdollLayer);
        limb.Owner.Get<Body3D>()!.Constraints = BodyConstraints3D.None;
        Small(limb.Owner, 0.06f);
        var hold = limb.Owner.Add<HingeJoint3D>();
        hold.Axis = Vector3.UnitZ;
        hold.ConnectedBody = frame;
        // The rider's own joint: hips to limb, kept when the rider lets go of the bike.
        var own = hips.Owner.Add<HingeJoint3D>();
        own.Anchor = hips.InverseTransformPoint(at);
        own.Axis = Vector3.UnitZ;
        own.UseLimits = true; own.Limits = new JointLimits3D(-30, 30);
        own.ConnectedBody = limb.Owner.Get<Body3D>();
        return limb;
    }

    static void Dirt(Motorcycle_Controller bike, SceneObject root)
    {
        var o = new SceneObject("Dirt", root.Transform);
        var e = o.Add<ParticleEmitter>();
        e.Rate = 40; e.PlayOnStart = false; e.Lifetime = 0.6f; e.Speed = 3f; e.Gravity = 6f;
        e.StartColor = Palette.Dirt; e.EndColor = Palette.Dirt.WithAlpha(0);
        e.StartSize = 0.12f; e.EndSize = 0.05f;
        o.Transform.EulerAngles = new Vector3(0, -90, 0);
        bike.dirt = e;
    }
}
