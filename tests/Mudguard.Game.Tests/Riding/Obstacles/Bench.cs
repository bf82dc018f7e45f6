using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.Tests.Riding.Obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;

/// <summary>A scene made of whatever the test builds, loaded and stepped once, with stand-ins for the bike's parts.</summary>
public sealed class Bench : IDisposable
{
    public GameHarness Game { get; }

    public Bench(Action build)
    {
        Game = new GameHarness(GameHarness.SceneOf("bench", build));
        Game.Load("bench");
        Game.Step();
    }

    public SceneObject this[string name] => Game.Require(name);
    public void Step(int frames = 1) => Game.Step(frames);
    public void Seconds(float s) => Game.StepSeconds(s);
    public void Dispose() => Game.Dispose();

    /// <summary>A weightless 2D wheel named as the bike's, parked far away until moved in.</summary>
    public static SceneObject Wheel2D(string name, Vector2? at = null)
    {
        var w = new SceneObject(name) { Layer = RideNames.BikeLayer };
        w.Transform.Position = new Vector3(at ?? new Vector2(0, 100), 0);
        var rb = w.Add<RigidBody2D>();
        rb.GravityScale = 0;
        w.Add<CircleCollider2D>().Radius = 0.3f;
        return w;
    }

    /// <summary>A kinematic 3D sphere, as the bike's 3D wheels and body ride along.</summary>
    public static SceneObject Part3D(string name, string tag = "Untagged", int layer = RideNames.BikeLayer, Vector3? at = null)
    {
        var p = new SceneObject(name) { Tag = tag, Layer = layer };
        p.Transform.Position = at ?? new Vector3(0, 100, 0);
        p.Add<Body3D>().IsKinematic = true;
        p.Add<SphereCollider3D>().Radius = 0.3f;
        return p;
    }

    public static SceneObject Block(string name, Vector3 at, bool with2D = false, bool trigger2D = false)
    {
        var b = new SceneObject(name);
        b.Transform.Position = at;
        b.Add<BoxCollider3D>().Size = Vector3.One;
        if (with2D) { var c = b.Add<BoxCollider2D>(); c.Size = Vector2.One; c.IsTrigger = trigger2D; }
        return b;
    }

    public void Put(string name, Vector3 at) { this[name].Transform.Position = at; }

    public static TweenInstance? Running(SceneObject o, TweenKind kind)
        => o.GetAll<TweenInstance>().LastOrDefault(t => t.IsLive && t.Kind == kind);
}
