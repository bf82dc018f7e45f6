using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>A scene built in code around the pieces under test, with the colliders the bike is known by.</summary>
public static class TriggerFixtures
{
    public const string Scene = "triggers";

    /// <summary>A harness on a code scene; <paramref name="build"/> makes its objects. One frame is stepped.</summary>
    public static GameHarness Open(Action build)
    {
        var g = new GameHarness(GameHarness.SceneOf(Scene, build));
        g.Load(Scene);
        g.Step();
        return g;
    }

    /// <summary>A free collider of that name (a stand-in for a bike part or anything else riding in).</summary>
    public static Collider2D Part(string name)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(-50, 50, 0);
        return o.Add<CircleCollider2D>();
    }

    public static Collider2D FrontWheel() => Part(RideNames.FrontWheelCollider);

    /// <summary>A start trigger at x linked to <paramref name="refobj"/>, under <paramref name="parent"/>.</summary>
    public static Checktriggeraction Trigger(SceneObject? refobj, Transform? parent = null, float x = 0)
    {
        var o = TriggerPieces.Volume("Checktriggeraction", parent, x);
        var t = o.Add<Checktriggeraction>();
        t.Refobj = refobj;
        return t;
    }
}
