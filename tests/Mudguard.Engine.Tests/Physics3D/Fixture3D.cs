using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics;

/// <summary>Small scenes for the 3D physics tests.</summary>
internal static class Fixture3D
{
    public static Headless Game() => new();

    /// <summary>A static slab whose top face is at <paramref name="top"/>.</summary>
    public static SceneObject Ground(float top = 0f, string name = "ground")
    {
        var g = new SceneObject(name);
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

/// <summary>Writes down every contact and trigger call its object receives.</summary>
internal sealed class Recorder : Component, IContact3DHandler, ITrigger3DHandler
{
    public readonly List<string> Log = new();
    public Contact3D? LastBegin;
    public int Stays, TriggerStays;

    public int Count(string entry) => Log.Count(l => l == entry);

    public void OnContactBegin3D(Contact3D c) { Log.Add("begin:" + c.OtherObject.Name); LastBegin = c; }
    public void OnContactStay3D(Contact3D c) => Stays++;
    public void OnContactEnd3D(Contact3D c) => Log.Add("end:" + c.OtherObject.Name);
    public void OnTriggerEnter3D(Collider3D other) => Log.Add("enter:" + other.Owner.Name);
    public void OnTriggerStay3D(Collider3D other) => TriggerStays++;
    public void OnTriggerExit3D(Collider3D other) => Log.Add("exit:" + other.Owner.Name);
}
