using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackPiecesA;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;

/// <summary>Stand-ins for the bike's parts: a wheel collider in a bike set, and kinematic 3D probes.</summary>
public static class Stand
{
    public static GameHarness Scene(Action build, string name = "lab")
    {
        var g = new GameHarness(GameHarness.SceneOf(name, build));
        g.Load(name);
        return g;
    }

    /// <summary>A floating 2D wheel collider named <paramref name="name"/> under Set/Wheel, at <paramref name="at"/>.</summary>
    public static SceneObject Wheel2D(string name, Vector3 at)
    {
        var set = new SceneObject("Set");
        var wheel = new SceneObject("Wheel", set.Transform);
        wheel.Transform.Position = at;
        var rb = wheel.Add<RigidBody2D>();
        rb.GravityScale = 0;
        var col = new SceneObject(name, wheel.Transform);
        col.Add<CircleCollider2D>().Radius = 0.3f;
        return col;
    }

    /// <summary>A kinematic 3D sphere: moves only where the test puts it.</summary>
    public static SceneObject Probe(string name, Vector3 at, int layer = 0, string tag = "Untagged", float radius = 0.3f)
    {
        var o = new SceneObject(name) { Layer = layer, Tag = tag };
        o.Transform.Position = at;
        o.Add<Body3D>().IsKinematic = true;
        o.Add<SphereCollider3D>().Radius = radius;
        return o;
    }
}
