using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.shared.looks;

/// <summary>
/// The player's bike, made in code: `BikeParent` holding the bike set (body with `RBike`, two wheels
/// on wheel joints, the rider in both forms, the crash body and the 3D parts track pieces look for).
/// </summary>
public static class BikeTemplate
{
    public const string Path = "Bikes/Bike1";
    /// <summary>The looks follow the physics: the fork leans along the front suspension, the arm swings on its pivot.</summary>
    public static readonly BikeDims Dims = new(ForkRake: RideRules.FrontSuspensionAngle - 90f,
        Pivot: new Vector2(BikeTuning.SwingArmPivotX, BikeTuning.SwingArmPivotY));

    public static SceneObject Build()
    {
        RideNames.ApplyLayers();
        var parent = new SceneObject("BikeParent");
        var set = new SceneObject("Bike", parent.Transform);
        var half = Dims.Wheelbase / 2;

        var bodyObj = new SceneObject("RBike", set.Transform) { Layer = RideNames.BikeLayer };
        var body = bodyObj.Add<RigidBody2D>();
        body.Mass = BikeTuning.BodyMass;
        body.Inertia = BikeTuning.BodyInertia;
        body.GravityScale = BikeTuning.GravityScale;
        body.AngularDamping = BikeTuning.BodyAngularDamping;
        var bike = bodyObj.Add<RBike>();
        bike.BikeParent = parent;
        BikeLooks.Frame(bodyObj.Transform, Dims);

        var com = new SceneObject("COM", bodyObj.Transform);
        com.Transform.LocalPosition = new Vector3(BikeTuning.ComX, BikeTuning.ComY, 0);
        bike.COM = com.Transform;

        BodyColliders(bodyObj.Transform);
        Body3DParts(bodyObj.Transform, bike);

        var (front, frontJoint) = Wheel(set.Transform, bodyObj, "FrontWheel", RideNames.FrontWheelCollider, RideNames.FrontWheel3D, RideNames.FrontWheelTag, half);
        var (back, backJoint) = Wheel(set.Transform, bodyObj, "BackWheel", RideNames.RearWheelCollider, RideNames.RearWheel3D, RideNames.RearWheelTag, -half);
        bike.frontwheel = front; bike.frontwheeljoint = frontJoint;
        bike.backwheel = back; bike.backwheeljoint = backJoint;

        bike.FSuspension = Fork(bodyObj.Transform, half);
        bike.BWheelRod = SwingArm(bodyObj.Transform);

        var (anChar, animLooks) = AnimatedRider.Build(bodyObj.Transform);
        bike.AnChar = anChar;
        var ragdoll = RagdollRider.Build(set.Transform, bodyObj.Transform);
        bike.PhChar = ragdoll.Root;
        bike.Hipp = ragdoll.Bodies["Hips"].Owner;
        RiderContacts.Attach(bodyObj, ragdoll.Root);
        bike.righthand = RiderPins.Pin("righthand", bodyObj.Transform, RiderShape.Hand, RiderShape.Side, ragdoll.Bodies["ForeArmR"]);
        bike.lefthand = RiderPins.Pin("lefthand", bodyObj.Transform, RiderShape.Hand, -RiderShape.Side, ragdoll.Bodies["ForeArmL"]);
        bike.rightLeg = RiderPins.Pin("rightLeg", bodyObj.Transform, RiderShape.Foot, RiderShape.Side, ragdoll.Bodies["ShinR"]);
        bike.leftleg = RiderPins.Pin("leftleg", bodyObj.Transform, RiderShape.Foot, -RiderShape.Side, ragdoll.Bodies["ShinL"]);

        bike.anim_helmet = animLooks.Helmet; bike.anim_jacket = animLooks.Jacket; bike.anim_pant = animLooks.Pants;
        bike.ragdoll_helmet = ragdoll.Looks.Helmet; bike.ragdoll_jacket = ragdoll.Looks.Jacket; bike.ragdoll_pant = ragdoll.Looks.Pants;
        return parent;
    }

    /// <summary>The frame's own collider and the rider's two, which crash him when they touch anything.</summary>
    static void BodyColliders(Transform body)
    {
        var frame = new SceneObject(RideNames.BodyCollider, body) { Layer = RideNames.BikeLayer };
        frame.Transform.LocalPosition = new Vector3(0, 0.4f, 0);
        var box = frame.Add<BoxCollider2D>();
        box.Size = new Vector2(1.05f, 0.34f);
        box.Friction = BikeTuning.FrameFriction;

        var head = new SceneObject(RideNames.HeadCollider, body) { Layer = RideNames.BikeLayer };
        head.Transform.LocalPosition = new Vector3(RiderShape.Head, 0);
        var h = head.Add<CircleCollider2D>();
        h.Radius = RiderShape.HeadRadius;
        h.Density = BikeTuning.RiderColliderDensity;
        head.Add<RCollisionTester>();

        var torso = new SceneObject(RideNames.StarCollider, body) { Layer = RideNames.BikeLayer };
        torso.Transform.LocalPosition = new Vector3((RiderShape.Hip + RiderShape.Shoulder) / 2 + new Vector2(0, 0.08f), 0);
        torso.Transform.LocalEulerAngles = new Vector3(0, 0, RiderShape.Bones[1].Angle);
        var t = torso.Add<BoxCollider2D>();
        t.Size = new Vector2(0.3f, 0.42f);
        t.Density = BikeTuning.RiderColliderDensity;
        torso.Add<RCollisionTester>();
    }

    /// <summary>The 3D bodies that ride along kinematically, so 3D pieces and triggers see the bike.</summary>
    static void Body3DParts(Transform body, RBike bike)
    {
        var mm = new SceneObject(RideNames.Body3D, body) { Layer = RideNames.BikeLayer, Tag = RideNames.PlayerTag };
        var mmBody = mm.Add<Body3D>();
        mmBody.IsKinematic = true;
        var mmBox = mm.Add<BoxCollider3D>();
        mmBox.Size = new Vector3(1.5f, 0.7f, 0.5f);
        mmBox.Center = new Vector3(0, 0.4f, 0);

        var crash = new SceneObject("bike3d_col", body) { Layer = RideNames.BikeLayer };
        var cb = crash.Add<Body3D>();
        cb.IsKinematic = true;
        cb.Mass = BikeTuning.CrashBodyMass;
        cb.AngularDrag = BikeTuning.CrashBodyAngularDrag;
        var cbox = crash.Add<BoxCollider3D>();
        cbox.Size = new Vector3(Dims.Wheelbase + 2 * Dims.WheelRadius - 0.1f, 0.6f, 0.4f);
        cbox.Center = new Vector3(0, 0.1f, 0);
        cbox.Friction = BikeTuning.CrashBodyFriction;
        bike.bike3d_col = crash;
    }

    static (RigidBody2D, WheelJoint2D) Wheel(Transform set, SceneObject bodyObj, string name, string colliderName, string name3D, string tag, float x)
    {
        var w = new SceneObject(name, set) { Layer = RideNames.BikeLayer };
        w.Transform.LocalPosition = new Vector3(x, 0, 0);
        var rb = w.Add<RigidBody2D>();
        rb.Mass = BikeTuning.WheelMass;
        rb.GravityScale = BikeTuning.GravityScale;
        rb.AngularDamping = BikeTuning.WheelAngularDamping;
        BikeLooks.Wheel(w.Transform, Dims.WheelRadius);

        var col = new SceneObject(colliderName, w.Transform) { Layer = RideNames.BikeLayer };
        var circle = col.Add<CircleCollider2D>();
        circle.Radius = Dims.WheelRadius;
        circle.Friction = BikeTuning.TyreFriction;
        col.Add<CollisionTester2D>();

        var w3 = new SceneObject(name3D, w.Transform) { Layer = RideNames.BikeLayer, Tag = tag };
        var b3 = w3.Add<Body3D>();
        b3.IsKinematic = true;
        w3.Add<SphereCollider3D>().Radius = Dims.WheelRadius;

        var joint = bodyObj.Add<WheelJoint2D>();
        joint.ConnectedBody = rb;
        joint.Anchor = new Vector2(x, 0);
        joint.SuspensionFrequency = BikeTuning.SuspensionFrequency;
        joint.SuspensionDampingRatio = BikeTuning.SuspensionDamping;
        return (rb, joint);
    }

    /// <summary>The fork stands on the front axle, raked back along the front suspension.</summary>
    static SceneObject Fork(Transform body, float x)
    {
        var f = new SceneObject("FSuspension", body);
        f.Transform.LocalPosition = new Vector3(x, 0, 0);
        f.Transform.LocalEulerAngles = new Vector3(0, 0, RideRules.FrontSuspensionAngle - 90f);
        BikeLooks.FrontSuspension(f.Transform, Dims);
        return f;
    }

    /// <summary>The swing arm turns on its pivot to point at the rear axle; its look lies along the arm.</summary>
    static SceneObject SwingArm(Transform body)
    {
        var rod = new SceneObject("BWheelRod", body);
        rod.Transform.LocalPosition = new Vector3(BikeTuning.SwingArmPivotX, BikeTuning.SwingArmPivotY, 0);
        var arm = new SceneObject("arm", rod.Transform);
        // The arm's look starts at the rear axle and runs along its +x back to the pivot.
        arm.Transform.LocalPosition = new Vector3(0, 0, Dims.SwingArmReach);
        arm.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        BikeLooks.SwingArm(arm.Transform, Dims);
        return rod;
    }
}
