using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// The entrance moves of canvas popups: pieces drop back down from above, rise from below, slide
/// in from the left, grow from nothing or fade in. Each piece is first put back at its resting
/// place, so a popup closed and reopened halfway through its entrance still lands where it belongs.
/// </summary>
public static class PopupEntrance
{
    /// <summary>Each piece moves back down from <paramref name="val"/> units above its place.</summary>
    public static void DropIn(IReadOnlyList<SceneObject?> pieces, float val, float time, Func<int, float> delay)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (Rest(pieces[i]) is not { } o) continue;
            Tween.MoveFrom(o, Tween.Args("y", o.Transform.Position.Y + val, "time", time, "delay", delay(i)));
        }
    }

    /// <summary>Each piece moves back up from <paramref name="val"/> units below its place.</summary>
    public static void RiseIn(IReadOnlyList<SceneObject?> pieces, float val, float time, Func<int, float> delay)
        => DropIn(pieces, -val, time, delay);

    /// <summary>Each piece moves back from the world x given to its place.</summary>
    public static void SlideInFromX(IReadOnlyList<SceneObject?> pieces, float worldX, float time, Func<int, float> delay)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (Rest(pieces[i]) is not { } o) continue;
            Tween.MoveFrom(o, Tween.Args("x", worldX, "time", time, "delay", delay(i)));
        }
    }

    /// <summary>Each piece grows from scale 0 back to its own scale.</summary>
    public static void GrowIn(IReadOnlyList<SceneObject?> pieces, float time, Func<int, float> delay)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (Rest(pieces[i]) is not { } o) continue;
            Tween.ScaleFrom(o, Tween.Args("scale", Vector3.Zero, "time", time, "delay", delay(i)));
        }
    }

    /// <summary>Each piece and its children fade in from alpha 0 to their own alpha, linearly.</summary>
    public static void FadeIn(IReadOnlyList<SceneObject?> pieces, float time, float delay = 0f)
    {
        foreach (var p in pieces)
        {
            if (Rest(p, alphas: true) is not { } o) continue;
            Tween.FadeFrom(o, Tween.Args("alpha", 0f, "time", time, "delay", delay));
        }
    }

    /// <summary>Stops the piece's tweens and puts it back at rest (remembered on its first entrance).</summary>
    static SceneObject? Rest(SceneObject? piece, bool alphas = false)
    {
        if (!piece.Exists()) return null;
        Tween.Stop(piece);
        var rest = piece!.Get<RestPose>() ?? piece.Add<RestPose>();
        rest.RestorePlace();
        if (alphas) rest.RestoreAlphas();
        return piece;
    }
}
