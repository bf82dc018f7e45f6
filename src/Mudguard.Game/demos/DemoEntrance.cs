/*
 * Plays a one-time entrance when the component starts: each tween runs from an offset or zero size
 * back to the object's present state, so placement, scale and both fields must be set beforehand.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;

/// <summary>The widgets scene's entrance: the header drops in and the pages grow into place.</summary>
public sealed class DemoEntrance : Component
{
    public SceneObject? header;
    public SceneObject[] grow = Array.Empty<SceneObject>();

    protected override void OnStart()
    {
        if (header != null)
            Tween.MoveFrom(header, Tween.Args("y", header.Transform.LocalPosition.Y + 120f, "islocal", true, "time", 0.6f, "easetype", "easeOutBack"));
        // Array order is the order of appearance: the first three delays are 0.15, 0.23 and 0.31
        // seconds.
        for (int i = 0; i < grow.Length; i++)
            Tween.ScaleFrom(grow[i], Tween.Args("scale", Vector3.Zero, "time", 0.5f, "delay", 0.15f + 0.08f * i, "easetype", "easeOutBack"));
    }
}
