/*
 * Starts a delayed tween for each listed part on enabling, so the groups arrive in overlapping
 * waves. Four lists slide in through From, which turns an offset into a start coordinate; the
 * fifth grows from zero scale.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>The fly-in of a group of track parts each time its object is enabled: each jumps away and tweens back.</summary>
public class Trackstweener : Component
{
    public const float Time = 0.5f, Step = 0.1f, RightStep = 0.2f, RightFar = 1000f;

    public List<SceneObject?> movefrom_obj = new(), fromLeft_obj = new(), scalefrom_obj = new(), fromDown_obj = new(), fromRight_obj = new();
    public int val = 500;

    protected override void OnEnabled()
    {
        // Empty entries are skipped but still take their place in the count.
        for (var i = 0; i < movefrom_obj.Count; i++)
            From(movefrom_obj[i], "y", +val, 0.2f + Step * i, null);
        // Continues the count of the first list: after 3 parts there, the first one here waits 0.2
        // + 0.1 * 3 = 0.5 s.
        for (var i = 0; i < fromLeft_obj.Count; i++)
            From(fromLeft_obj[i], "x", -val, 0.2f + Step * (movefrom_obj.Count + i), null);
        for (var i = 0; i < scalefrom_obj.Count; i++)
            if (scalefrom_obj[i].Exists())
                Tween.ScaleFrom(scalefrom_obj[i], Tween.Args("Scale", Vector3.Zero, "time", Time, "delay", 0.8f + Step * i, "easetype", EaseType.EaseOutBack));
        for (var i = 0; i < fromDown_obj.Count; i++)
            From(fromDown_obj[i], "y", -val, 0.4f + Step * i, EaseType.EaseOutSine);
        // Uses the fixed RightFar instead of val, so changing val leaves this group's distance
        // alone.
        for (var i = 0; i < fromRight_obj.Count; i++)
            From(fromRight_obj[i], "x", RightFar, 0.6f + RightStep * i, null);
    }

    static void From(SceneObject? o, string axis, float by, float delay, EaseType? ease)
    {
        if (!o.Exists()) return;
        var p = o!.Transform.Position;
        // MoveFrom wants an absolute start, hence the sum: a part at y = 2 with by = 500 starts at
        // 502 and returns to 2. Anything but "x" reads Y, so pass only "x" or "y".
        var args = Tween.Args(axis, (axis == "x" ? p.X : p.Y) + by, "time", Time, "delay", delay);
        if (ease.HasValue) args.Add("easetype", ease.Value);
        Tween.MoveFrom(o, args);
    }
}
