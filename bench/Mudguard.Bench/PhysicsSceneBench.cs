using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Bench;

using Mudguard.Engine.Physics2D;

/// <summary>
/// One engine physics step of both worlds together: the 2D bike on 500 static track pieces,
/// a 12-body ragdoll on hinges and 50 dynamic pieces in 3D.
/// </summary>
public sealed class PhysicsSceneBench : IBench
{
    Headless game = null!;
    RigidBody2D frame = null!;

    public string Name => "physics: bike + 500 track pieces + ragdoll + 50 pieces";
    public int Samples => 500;

    public void Setup()
    {
        game = new Headless();
        Physics2DBench.BuildTrack();
        frame = Physics2DBench.BuildBike(new Vector2(2, 0.9f));
        Physics3DBench.BuildScene();
        game.Step(30);
    }

    public void Run()
    {
        game.Step();
        Physics2DBench.Probe(frame);
    }
}
