using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.World2D;

/// <summary>Small scenes for the 2D world tests: ground pieces, balls, boxes and a two-wheeled bike.</summary>
internal static class Rig2D
{
    public static SceneObject Box(string name, Vector2 at, Vector2 size, RigidBodyType2D? body = null, float angle = 0f, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(at, 0f);
        o.Transform.EulerAngles = new Vector3(0, 0, angle);
        o.Add<BoxCollider2D>().Size = size;
        if (body is { } t) o.Add<RigidBody2D>().BodyType = t;
        return o;
    }

    public static SceneObject Ball(string name, Vector2 at, float radius = 0.25f, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(at, 0f);
        o.Add<CircleCollider2D>().Radius = radius;
        o.Add<RigidBody2D>();
        return o;
    }

    public static SceneObject Chain(string name, params Vector2[] points)
    {
        var o = new SceneObject(name);
        o.Add<ChainCollider2D>().Points = points;
        return o;
    }

    public static Vector2 Pos(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
    public static RigidBody2D Body(SceneObject o) => o.Get<RigidBody2D>()!;
}

/// <summary>Counts what a handler on an object was told.</summary>
internal sealed class ContactLog : Component, IContact2DHandler, ITrigger2DHandler
{
    public readonly List<string> Events = new();
    public readonly List<Contact2D> Begins = new();
    public int Touching;
    public int Inside;

    public void OnContactBegin2D(Contact2D c) { Events.Add("begin " + c.Other.Name); Begins.Add(c); Touching++; }
    public void OnContactStay2D(Contact2D c) => Events.Add("stay " + c.Other.Name);
    public void OnContactEnd2D(Contact2D c) { Events.Add("end " + c.Other.Name); Touching--; }
    public void OnTriggerBegin2D(Collider2D other) { Events.Add("enter " + other.Name); Inside++; }
    public void OnTriggerInside2D(Collider2D other) => Events.Add("inside " + other.Name);
    public void OnTriggerEnd2D(Collider2D other) { Events.Add("exit " + other.Name); Inside--; }

    public int Count(string prefix) => Events.Count(e => e.StartsWith(prefix + " "));
}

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
        return Physics2D.Raycast(Rig2D.Pos(wheel), -up, WheelRadius + 0.08f, ~(1 << Layer)).Hit;
    }
}
