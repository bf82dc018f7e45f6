/*
 * Builds the scenes the 3D physics tests share: a headless game, a static slab, and boxes and
 * balls with a body. Call Game() before the others, as the tests do, since the objects are created
 * without any reference to it.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Small scenes for the 3D physics tests.</summary>
internal static class Fixture3D
{
    public static Headless Game() => new();

    /// <summary>A static slab whose top face is at <paramref name="top"/>.</summary>
    public static SceneObject Ground(float top = 0f, string name = "ground")
    {
        var g = new SceneObject(name);
        // The slab is 1 thick, so its centre lies half a unit below its top: top 0 fills y = -1 to
        // 0. It gets no Body3D, which keeps it static.
        g.Position = new Vector3(0, top - 0.5f, 0);
        g.Add<BoxCollider3D>().Size = new Vector3(60, 1, 60);
        return g;
    }

    public static Body3D Box(string name, Vector3 position, float size = 1f, float mass = 1f)
    {
        var o = new SceneObject(name);
        o.Position = position;
        o.Add<BoxCollider3D>().Size = new Vector3(size);
        var b = o.Add<Body3D>();
        b.Mass = mass;
        return b;
    }

    public static Body3D Ball(string name, Vector3 position, float radius = 0.5f, float mass = 1f)
    {
        var o = new SceneObject(name);
        o.Position = position;
        o.Add<SphereCollider3D>().Radius = radius;
        var b = o.Add<Body3D>();
        b.Mass = mass;
        return b;
    }
}
