using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.shared.looks;

/// <summary>
/// Builds the test bench bike: a body facing its +z on two wheel colliders, a rider body hinged to
/// the seat, and the wheel, swing-arm and fork models that follow the wheels. Both bodies stay in
/// the plane of the course (they neither roll nor turn), so the bike stands on two wheels.
/// </summary>
public static class ProBikeRig
{
    public const int BikeLayer = Motorcycle_Controller.MotorcycleLayer, RiderLayer = Motorcycle_Controller.RagdollLayer;
    public const float Radius = 0.36f, Travel = 0.2f;
    /// <summary>The ray start above the axle at rest: the suspension sits a little past its target.</summary>
    public const float RestDrop = 0.072f;
    /// <summary>
    /// The rear wheel's holder is authored at a hundred times scale, so the swing arm, which reads the
    /// wheel model's local height times 100 minus 8, turns by a little per centimetre of travel and
    /// stands level at rest (local height 0.08).
    /// </summary>
    public const float RearHolderScale = 100f, RearModelRest = 0.08f;

    public const string PlayerTag = "Player";
    static readonly BikeDims D = new();
    static readonly Quaternion SideFacing = MathX.Euler(0, -90, 0);

    /// <summary>The looks are drawn facing +x; a bike-facing wrapper turns them to face the bike's +z.</summary>
    static Transform Wrapper(string name, Transform parent, Vector3 localPos)
    {
        var o = new SceneObject(name, parent) { Layer = parent.Owner.Layer };
        o.Transform.LocalPosition = localPos;
        o.Transform.LocalRotation = SideFacing;
        return o.Transform;
    }

    /// <summary>A point of the side-facing dims in the bike's own space (x forward there is z here).</summary>
    static Vector3 Local(Vector3 side) => new(-side.Z, side.Y, side.X);

    public static Pro_Bike Build(Vector3 at, float yaw, SmoothFollowCs? follow, Camera? controls)
    {
        Physics3D.IgnoreLayerCollision(BikeLayer, RiderLayer);
        var paint = BikeLooks.Paint(2);
        var root = new SceneObject("ProBike") { Layer = BikeLayer, Tag = PlayerTag };
        root.Transform.Position = at;
        root.Transform.EulerAngles = new Vector3(0, yaw, 0);
        var body = root.Add<Body3D>();
        body.Mass = 200f;
        body.Constraints = PlaneFor(yaw);
        var frameBox = root.Add<BoxCollider3D>();
        frameBox.Size = new Vector3(0.3f, 0.35f, 1.0f);
        frameBox.Center = new Vector3(0, 0.35f, 0);
        BikeLooks.Frame(Wrapper("FrameLook", root.Transform, Vector3.Zero), D, paint);

        var bike = root.Add<Pro_Bike>();
        bike.smoothFollowRef = follow;
        bike.UICamera = controls;
        bike.wheelRayLayers = Physics3D.DefaultRaycastLayers & ~Physics3D.Mask(BikeLayer, RiderLayer, RideNames.ControlsLayer);
        bike.GearRatio = new[] { 10f, 7.5f, 6f, 5f, 4.4f };
        bike.MaxEngineRPM = 2000f; bike.EngineRedline = 2400f; bike.MinEngineRPM = 900f;
        bike.airRes = 1f;
        bike.frontBrakePower = 40f;
        bike.normalCoM = 0.1f;
        bike.tmpMassShift = -0.15f;
        bike.resetYaw = yaw;
        var com = new SceneObject("CoM", root.Transform);
        com.Transform.LocalPosition = new Vector3(0, bike.normalCoM, 0);
        bike.CoM = com.Transform;

        // Front: the model is the holder's first child, the lower fork its second.
        var front = new SceneObject(Pro_Bike.FrontWheelName, root.Transform) { Layer = BikeLayer };
        front.Transform.LocalPosition = new Vector3(0, RestDrop, D.Wheelbase / 2);
        var fw = Wheel(front, Vector3.Zero);
        var frontModel = Model(front.Transform, "FrontWheelModel", 1f, paint);
        var forkDown = new SceneObject("suspensionFront_down", front.Transform);
        forkDown.Transform.LocalPosition = new Vector3(0, -RestDrop - 0.15f, 0);
        var forkLook = Wrapper("ForkLook", forkDown.Transform, new Vector3(0, 0.15f, 0));
        var rake = new SceneObject("Rake", forkLook).Transform;
        rake.LocalEulerAngles = new Vector3(0, 0, D.ForkRake);
        BikeLooks.FrontSuspension(rake, D, paint);

        // Rear: the holder at a hundred times scale (see RearHolderScale).
        var rear = new SceneObject("coll_rear_wheel", root.Transform) { Layer = BikeLayer };
        var rayStart = RearModelRest * RearHolderScale + RestDrop;
        rear.Transform.LocalPosition = new Vector3(0, RestDrop - rayStart, -D.Wheelbase / 2);
        rear.Transform.LocalScale = new Vector3(RearHolderScale);
        var rw = Wheel(rear, new Vector3(0, rayStart / RearHolderScale, 0));
        rw.SidewaysFriction = rw.SidewaysFriction with { Stiffness = 0.45f };
        var rearModel = Model(rear.Transform, "RearWheelModel", 1f / RearHolderScale, paint);
        // The wheel looks also follow their colliders frame by frame, each by its own rule.
        var frontLook = frontModel.Transform.Find("Look")!.Owner.Add<wheelalignment>();
        frontLook.corresponding = fw;
        frontLook.rayLayers = bike.wheelRayLayers;
        var rearSpin = rearModel.Add<wheelalign>();
        rearSpin.corresponding = rw;
        rearSpin.rayLayers = bike.wheelRayLayers;

        var arm = new SceneObject("rearPendulumn", root.Transform);
        arm.Transform.LocalPosition = Local(D.SwingPivot);
        var armLook = Wrapper("ArmLook", arm.Transform, Vector3.Zero);
        var armFromAxle = new SceneObject("FromAxle", armLook).Transform;
        armFromAxle.LocalPosition = D.RearAxle - D.SwingPivot;
        armFromAxle.LocalEulerAngles = new Vector3(0, 0, D.SwingArmAngle);
        BikeLooks.SwingArm(armFromAxle, D, paint);

        bike.coll_frontWheel = fw;
        bike.coll_rearWheel = rw;
        bike.meshFrontWheel = frontModel;
        bike.meshRearWheel = rearModel;
        bike.rearPendulumn = arm.Transform;
        bike.suspensionFront_down = forkDown.Transform;
        Rider(root, bike, yaw);

        var sound = root.Add<AudioSource>();
        sound.Loop = true;
        var bs = root.Add<BikeSound>();
        bs.engineStartSound = Sounds.EngineRaise;
        bs.gearingSound = Sounds.Click;
        bs.IdleRPM = Sounds.EngineLoop;
        bs.highRPM = Sounds.EngineLoop;
        bs.skid = Sounds.Whoosh;
        var skids = root.Add<SkidMarks>();
        var sample = SkidMarkTemplate.Build();
        sample.Name = "SkidMarkSample";
        sample.SetActive(false);
        skids.skidMarkDecal = sample.Transform;
        return bike;
    }

    /// <summary>Frozen across the course and in roll and yaw, whichever way the course runs.</summary>
    public static BodyConstraints3D PlaneFor(float yaw)
        => MathF.Abs(MathF.Sin(yaw * MathX.Deg2Rad)) > 0.5f
            ? BodyConstraints3D.FreezePositionZ | BodyConstraints3D.FreezeRotationX | BodyConstraints3D.FreezeRotationY
            : BodyConstraints3D.FreezePositionX | BodyConstraints3D.FreezeRotationY | BodyConstraints3D.FreezeRotationZ;

    static WheelCollider3D Wheel(SceneObject holder, Vector3 centre)
    {
        var w = holder.Add<WheelCollider3D>();
        w.Center = centre;
        w.Radius = Radius;
        w.SuspensionDistance = Travel;
        w.SuspensionSpring = new SuspensionSpring3D(30000f, 3000f, 0.5f);
        w.Mass = 15f;
        return w;
    }

    static SceneObject Model(Transform holder, string name, float scale, BikePaint paint)
    {
        var m = new SceneObject(name, holder);
        m.Transform.LocalScale = new Vector3(scale);
        BikeLooks.Wheel(Wrapper("Look", m.Transform, Vector3.Zero), Radius, paint);
        return m;
    }

    /// <summary>The rider body on a sprung hinge at the seat, its head the knock sensor.</summary>
    static void Rider(SceneObject root, Pro_Bike bike, float yaw)
    {
        var hipAt = D.SeatTop + new Vector3(0.02f, 0.11f, 0);
        var rider = new SceneObject("CharBody", root.Transform) { Layer = RiderLayer };
        rider.Transform.LocalPosition = Local(hipAt);
        var rb = rider.Add<Body3D>();
        rb.Mass = 70f;
        rb.Constraints = PlaneFor(yaw);
        var torso = rider.Add<CapsuleCollider3D>();
        torso.Radius = 0.17f; torso.Height = 0.8f; torso.Center = new Vector3(0, 0.35f, 0.08f);
        var hinge = rider.Add<HingeJoint3D>();
        hinge.Axis = Vector3.UnitX;
        hinge.UseLimits = true; hinge.Limits = new JointLimits3D(-30, 30);
        hinge.UseSpring = true; hinge.Spring = new JointSpring3D(4000, 300, 0);
        hinge.ConnectedBody = root.Get<Body3D>();
        rider.Add<CharController>();

        var head = new SceneObject("Head", rider.Transform) { Layer = RiderLayer };
        head.Transform.LocalPosition = new Vector3(0, 0.85f, 0.25f);
        head.Add<SphereCollider3D>().Radius = 0.15f;
        var trigger = head.Add<PlayerTrigger>();
        trigger.BikeRef = root;
        trigger.probikeRef = bike;
        trigger.worldLayers = ~Physics3D.Mask(BikeLayer, RiderLayer);

        var look = Wrapper("RiderLook", rider.Transform, Vector3.Zero);
        var seat = new SceneObject("Seat", look).Transform;
        seat.LocalPosition = -hipAt;
        BikeLooks.Rider(RiderRig.Create(seat, D)).Dress(2);
        bike.CharBody = rb;
    }
}
