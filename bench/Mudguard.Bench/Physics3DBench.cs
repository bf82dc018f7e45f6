/*
 * Times Runtime.Frame on a 3D scene of boxes and a hinged ragdoll. Setup resets the runtime before
 * BuildScene, which creates its objects without naming one, and then runs 30 frames. BuildScene
 * makes the ragdoll from the hips outwards, because Link needs the parent's body to hinge a new
 * part to it. PhysicsSceneBench builds the same scene beside its 2D bike.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>One engine physics step of a 12-body hinged ragdoll and 50 boxes on a ground.</summary>
public sealed class Physics3DBench : IBench
{
    Runtime? runtime;

    public string Name => "physics3d: ragdoll of 12 on hinges + 50 boxes, one step";
    public int Warmup => 100;
    public int Samples => 500;

    public void Setup()
    {
        runtime = Runtime.Reset();
        BuildScene();
        // Let everything land and settle partly, so contacts are in place.
        for (int i = 0; i < 30; i++) runtime.Frame(GameTime.PhysicsStep);
    }

    /// <summary>A ground, 50 boxes and a 12-body ragdoll on hinges.</summary>
    internal static void BuildScene()
    {
        var ground = new SceneObject("ground");
        // A centre at -0.5 with a height of 1 puts the top of the ground at y = 0.
        ground.Position = new Vector3(0, -0.5f, 0);
        ground.Add<BoxCollider3D>().Size = new Vector3(80, 1, 80);

        for (int i = 0; i < 50; i++)
        {
            var o = new SceneObject("box" + i);
            // Ten boxes to a row and five rows high, with z shifted in turn: i = 27 gives x = 7 *
            // 1.3 - 6 = 3.1, y = 0.5 + 2 * 1.05 = 2.6 and z = 4.
            o.Position = new Vector3((i % 10) * 1.3f - 6, 0.5f + (i / 10) * 1.05f, 4 + (i % 3) * 0.2f);
            o.Add<BoxCollider3D>();
            o.Add<Body3D>().Mass = 2f;
        }

        // Hips, spine, head, two arms of two links, two legs of two links, and a pelvis plate.
        var hips = Link("Hips", new Vector3(0, 3, -4), null, Vector3.Zero);
        var spine = Link("Spine", new Vector3(0, 3.5f, -4), hips, new Vector3(0, -0.25f, 0));
        Link("Head", new Vector3(0, 4.0f, -4), spine, new Vector3(0, -0.25f, 0));
        var pelvis = Link("Pelvis", new Vector3(0, 2.6f, -4), hips, new Vector3(0, 0.2f, 0));
        // Mirrors the limbs: four links a side, with the four above, make 12 bodies.
        foreach (var side in new[] { -1f, 1f })
        {
            var upperArm = Link("UpperArm", new Vector3(side * 0.4f, 3.6f, -4), spine, new Vector3(-side * 0.2f, 0, 0));
            Link("LowerArm", new Vector3(side * 0.8f, 3.6f, -4), upperArm, new Vector3(-side * 0.2f, 0, 0));
            var thigh = Link("Thigh", new Vector3(side * 0.2f, 2.1f, -4), pelvis, new Vector3(0, 0.25f, 0));
            Link("Shin", new Vector3(side * 0.2f, 1.6f, -4), thigh, new Vector3(0, 0.25f, 0));
        }
    }

    /// <summary>
    /// The anchor is an offset from the link's own centre towards its parent: the spine at y = 3.5
    /// with -0.25 hinges at 3.25, halfway to the hips at 3. With a null parent, as for the hips, no
    /// joint is made and the anchor goes unused.
    /// </summary>
    static Body3D Link(string name, Vector3 at, Body3D? parent, Vector3 anchor)
    {
        var o = new SceneObject(name);
        o.Position = at;
        var c = o.Add<CapsuleCollider3D>();
        c.Radius = 0.1f; c.Height = 0.45f;
        var b = o.Add<Body3D>();
        b.Mass = 4f;
        if (parent != null)
        {
            var j = o.Add<HingeJoint3D>();
            j.ConnectedBody = parent;
            j.Anchor = anchor;
            j.Axis = Vector3.UnitZ;
            j.UseLimits = true;
            j.Limits = new JointLimits3D(-70, 70);
        }
        return b;
    }

    public void Run() => runtime!.Frame(GameTime.PhysicsStep);
}
