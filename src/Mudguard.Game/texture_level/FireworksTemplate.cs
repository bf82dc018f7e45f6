/*
 * Registers a builder under the path from which Finishblast creates its fireworks, one for each
 * child of a launcher group. Build returns a root holding two one-shot emitters, the burst above
 * and a short trail below, and a static counter carries the colour choice from one build to the
 * next.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>"FireworksEffect": one shell bursting over the finish, a ring of coloured sparks that fall and fade.</summary>
public static class FireworksTemplate
{
    static readonly Color[] colours = { Palette.Gold, Palette.Red, Palette.Lime, Palette.Blue, Palette.Pink };
    static int shell;

    internal static void ResetStatics() => shell = 0;

    public static void Register(Runtime runtime) => runtime.Templates.Register(Finishblast.FireworksPath, Build);

    static SceneObject Build()
    {
        var o = new SceneObject("FireworksEffect");
        var rise = new SceneObject("Burst", o.Transform);
        // Low enough to burst inside the view of the camera that follows the bike.
        rise.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
        var e = rise.Add<ParticleEmitter>();
        e.Looping = false; e.Rate = 0; e.Duration = 1.5f;
        // Rate is 0, so this burst is the only source of sparks; their lifetime of 1.6 ends inside
        // the 2 seconds after which Finishblast destroys the object.
        e.AddBurst(0, 140);
        e.Spread = 180; e.Speed = 6f; e.SpeedJitter = 0.3f; e.Drag = 1.2f; e.Gravity = 0.6f;
        e.Lifetime = 1.6f; e.StartSize = 0.5f; e.EndSize = 0.12f; e.Additive = true;
        // The index is used before it advances: after a reset, builds take colours 0 to 4, and the
        // sixth wraps to gold again.
        var c = colours[shell++ % colours.Length];
        e.StartColor = Palette.Tint(c, 0.3f); e.EndColor = c.WithAlpha(0);
        var trail = new SceneObject("Trail", o.Transform);
        trail.Transform.EulerAngles = new Vector3(-90, 0, 0);
        var t = trail.Add<ParticleEmitter>();
        t.Looping = false; t.Rate = 0; t.Duration = 0.5f;
        t.AddBurst(0, 25);
        t.Spread = 6; t.Speed = 6f; t.Drag = 2f; t.Lifetime = 0.5f; t.StartSize = 0.12f; t.EndSize = 0.02f;
        t.StartColor = Palette.Yellow; t.EndColor = Palette.Orange.WithAlpha(0); t.Additive = true;
        return o;
    }
}
