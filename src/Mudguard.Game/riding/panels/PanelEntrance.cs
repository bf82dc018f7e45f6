using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The entrances of the level panels: slide in from the left, grow from nothing one after another,
/// fade in. Each piece is first put back at rest, so a panel shown again starts from its place.
/// </summary>
public static class PanelEntrance
{
    /// <summary>Each piece moves in along x from its own x minus <paramref name="val"/>.</summary>
    public static void SlideFromLeft(IReadOnlyList<SceneObject?> pieces, float val, float time, bool realTime = false)
    {
        foreach (var p in pieces)
        {
            if (Rest(p) is not { } o) continue;
            Tween.MoveFrom(o, Tween.Args("x", o.Transform.Position.X - val, "time", time, "ignoretimescale", realTime));
        }
    }

    /// <summary>The i-th piece scales in from zero after <paramref name="delay"/> + <paramref name="step"/>·i.</summary>
    public static void GrowIn(IReadOnlyList<SceneObject?> pieces, float time, float delay, float step)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (Rest(pieces[i]) is not { } o) continue;
            Tween.ScaleFrom(o, Tween.Args("scale", Vector3.Zero, "time", time, "delay", delay + step * i));
        }
    }

    /// <summary>Each piece and its children fade in from alpha 0.</summary>
    public static void FadeIn(IReadOnlyList<SceneObject?> pieces, float time, bool realTime = false)
    {
        foreach (var p in pieces)
        {
            if (Rest(p, alphas: true) is not { } o) continue;
            Tween.FadeFrom(o, Tween.Args("alpha", 0f, "time", time, "ignoretimescale", realTime));
        }
    }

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
