/*
 * Builds the vehicle for the ride tests, all in the constructor. The frame and the wheels are
 * siblings under Set, each with its own body, and the joints on the frame hold them together. A
 * wheel must be made before its joint, because Joint reads the wheel's body and local position.
 * Tests then drive it through RearJoint and Body, and read Position, Grounded and the contact
 * logs.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Physics2D = Mudguard.Engine.Physics2D.Physics2D;

/// <summary>
/// A two-wheeled bike: a box frame, a circle on each wheel, both on sprung wheel joints;
/// the rear wheel is driven by the joint motor.
/// </summary>
internal sealed class Bike
{
    public readonly SceneObject Set, Frame, Front, Rear;
    public readonly WheelJoint2D FrontJoint, RearJoint;
    public readonly ContactLog FrontLog, RearLog;
    public const float WheelRadius = 0.35f;
    public const int Layer = 8;

    public Bike(Vector2 at, float motorSpeed = -900f)
    {
        Set = new SceneObject("bike") { Layer = Layer };
        Set.Transform.Position = new Vector3(at, 0);
        Frame = new SceneObject("body", Set.Transform) { Layer = Layer };
        Frame.Add<BoxCollider2D>().Size = new Vector2(1.5f, 0.35f);
        var rb = Frame.Add<RigidBody2D>();
        rb.Mass = 8f;
        rb.CenterOfMass = new Vector2(0f, -0.1f);
        Front = Wheel("coll_front_wheel", new Vector2(0.7f, -0.4f));
        Rear = Wheel("coll_rear_wheel", new Vector2(-0.7f, -0.4f));
        FrontJoint = Joint(Front, 125f);
        RearJoint = Joint(Rear, 100f);
        RearJoint.UseMotor = true;
        // A negative speed turns the wheel clockwise, which rolls the bike towards +x.
        RearJoint.MotorSpeed = motorSpeed;
        RearJoint.MaxMotorTorque = 60f;
        FrontLog = Front.Add<ContactLog>();
        RearLog = Rear.Add<ContactLog>();
    }

    SceneObject Wheel(string name, Vector2 local)
    {
        var w = new SceneObject(name, Set.Transform) { Layer = Layer };
        w.Transform.LocalPosition = new Vector3(local, 0);
        w.Add<CircleCollider2D>().Radius = WheelRadius;
        w.Get<CircleCollider2D>()!.Friction = 1f;
        w.Add<RigidBody2D>().Mass = 1f;
        return w;
    }

    WheelJoint2D Joint(SceneObject wheel, float angle)
    {
        var j = Frame.Add<WheelJoint2D>();
        j.ConnectedBody = wheel.Get<RigidBody2D>();
        // The frame sits at Set's origin, so the wheel's position under Set also serves as the
        // anchor in the frame's space. Shifting the frame within Set would break that match.
        j.Anchor = new Vector2(wheel.Transform.LocalPosition.X, wheel.Transform.LocalPosition.Y);
        j.SuspensionFrequency = 5f;
        j.SuspensionDampingRatio = 0.7f;
        j.SuspensionAngle = angle;
        return j;
    }

    public RigidBody2D Body => Frame.Get<RigidBody2D>()!;
    public Vector2 Position => Rig2D.Pos(Frame);

    /// <summary>A ray down from the wheel's centre, past the bike's own layer.</summary>
    public bool Grounded(SceneObject wheel)
    {
        var up = new Vector2(Frame.Transform.Up.X, Frame.Transform.Up.Y);
        // The ray tilts with the frame and is 0.43 long, reaching 0.08 past the rim. Clearing bit
        // 8 from the mask keeps the bike's own colliders from counting as ground.
        return Physics2D.Raycast(Rig2D.Pos(wheel), -up, WheelRadius + 0.08f, ~(1 << Layer)).Hit;
    }
}
