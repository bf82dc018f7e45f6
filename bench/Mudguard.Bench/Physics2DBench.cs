/*
 * Times a frame of a motor-driven, two-wheeled bike on a row of static boxes, plus two ground
 * rays. Setup creates the Headless before it calls the builders, which make objects without naming
 * a runtime, and then runs 50 steps. Run steps the game and calls Probe, which also sends the bike
 * back before the track ends. PhysicsSceneBench shares the three static helpers, so a change to
 * them alters its timings too.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>One physics step (world step, pose write-back and contact callbacks) of a bike riding a track of 500 static pieces.</summary>
public sealed class Physics2DBench : IBench
{
    Headless game = null!;
    RigidBody2D frame = null!;

    public string Name => "physics2d: bike step on 500-piece track";
    public int Samples => 500;
    public int Warmup => 100;

    public void Setup()
    {
        game = new Headless();
        BuildTrack();
        frame = BuildBike(new Vector2(2, 0.9f));
        game.Step(50);
    }

    internal static void BuildTrack()
    {
        for (int i = 0; i < 500; i++)
        {
            var piece = new SceneObject("piece" + i);
            // Gentle bumps so the wheels keep making and breaking contacts.
            piece.Transform.Position = new Vector3(i * 1.0f, -0.5f + 0.05f * MathF.Sin(i * 0.7f), 0);
            piece.Transform.EulerAngles = new Vector3(0, 0, 3f * MathF.Sin(i * 1.3f));
            // Pieces 1.02 wide stand 1 apart, so neighbours overlap slightly.
            piece.Add<BoxCollider2D>().Size = new Vector2(1.02f, 1f);
        }
    }

    internal static RigidBody2D BuildBike(Vector2 at)
    {
        var set = new SceneObject("bike") { Layer = 8 };
        set.Transform.Position = new Vector3(at, 0);
        var body = new SceneObject("body", set.Transform) { Layer = 8 };
        body.Add<BoxCollider2D>().Size = new Vector2(1.5f, 0.35f);
        var rb = body.Add<RigidBody2D>();
        rb.Mass = 8f;
        rb.CenterOfMass = new Vector2(0, -0.1f);
        // The sign of x tells the wheels apart: 0.7 is the front one, -0.7 the rear one, which
        // alone gets the motor.
        foreach (var x in new[] { 0.7f, -0.7f })
        {
            var w = new SceneObject(x > 0 ? "coll_front_wheel" : "coll_rear_wheel", set.Transform) { Layer = 8 };
            w.Transform.LocalPosition = new Vector3(x, -0.4f, 0);
            w.Add<CircleCollider2D>().Radius = 0.35f;
            w.Add<RigidBody2D>().Mass = 1f;
            var j = body.Add<WheelJoint2D>();
            j.ConnectedBody = w.Get<RigidBody2D>();
            // Matches the wheel's local position above; change both together, or the joint starts
            // out of place.
            j.Anchor = new Vector2(x, -0.4f);
            j.SuspensionFrequency = 5f;
            j.SuspensionAngle = x > 0 ? 125f : 100f;
            if (x < 0) { j.UseMotor = true; j.MotorSpeed = -900f; j.MaxMotorTorque = 60f; }
        }
        return rb;
    }

    public void Run()
    {
        game.Step();
        Probe(frame);
    }

    /// <summary>Ground rays like the ride code's, two per step, and a restart near the track's end.</summary>
    internal static void Probe(RigidBody2D frame)
    {
        var p = frame.Position;
        // The rays start 0.8 below the body, just under an upright bike's wheels, whose lowest
        // point is 0.4 + 0.35 = 0.75 down.
        Physics2D.Raycast(p + new Vector2(0.7f, -0.8f), -Vector2.UnitY, 0.36f);
        Physics2D.Raycast(p + new Vector2(-0.7f, -0.8f), -Vector2.UnitY, 0.36f);
        // Moving the parent takes body and wheels along together. The last piece stands at x =
        // 499, so the limit of 450 leaves track to spare.
        if (p.X > 450f) frame.Owner.Transform.Parent!.Position = new Vector3(2, 0.9f, 0);
    }
}
