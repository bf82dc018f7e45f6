/*
 * Build assembles a post with a glass ball and hands the ball's renderer to the component, which
 * then polls the static pendulumTrigger.canMovePend each frame. The lamp keeps no state of its
 * own, so it turns red again if the flag is cleared.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.shared.looks;

/// <summary>A signal post in the lab that turns from red to green once the pendulums are unlocked.</summary>
public class PendulumLamp : Component
{
    public MeshRenderer? Glass;

    public static PendulumLamp Build(Vector3 at)
    {
        var post = new SceneObject("PendulumLamp");
        post.Transform.Position = at;
        post.AddMesh(MeshPrimitives.Cylinder(0.08f, 2.4f), TrackLooks.Steel());
        // Lifts the post by half its 2.4 length, so the given point marks its foot; the glass then
        // sits 2.55 above that point.
        post.Transform.Position += new Vector3(0, 1.2f, 0);
        var glass = new SceneObject("Glass", post.Transform);
        glass.Transform.LocalPosition = new Vector3(0, 1.35f, 0);
        var lamp = post.Add<PendulumLamp>();
        lamp.Glass = glass.AddMesh(MeshPrimitives.Sphere(0.28f), TrackLooks.Lamp(Palette.Red));
        return lamp;
    }

    protected override void OnFrame()
    {
        if (Glass == null) return;
        var c = pendulumTrigger.canMovePend ? Palette.Lime : Palette.Red;
        var m = Glass.Material!;
        // The material is written only when the colour changes; emission is set along with it so
        // the glow matches.
        if (m.Color != c) { m.Color = c; m.Emission = c; }
    }
}
