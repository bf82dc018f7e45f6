/*
 * Open and Close schedule each other by name, so the cycle begun in OnCreated keeps itself going,
 * and Set starts the three tweens for either state.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A box whose doors fly open and a fist punches out, then all go back, every <see cref="Timetofinish"/> s.</summary>
public class punchobj : Component
{
    public const float DoorAngle = 115f, DoorTime = 0.25f, PunchOut = -3f, PunchIn = 0.5f, PunchTime = 0.5f;

    public SceneObject? Door1, Door2, punchobjnew;
    /// <summary>
    /// Seconds each state lasts, so a full cycle takes twice this; below PunchTime the next fist
    /// tween starts before the last one ends.
    /// </summary>
    public float Timetofinish = 1f;

    protected override void OnCreated() => Open();

    public void Open()
    {
        Set(DoorAngle, PunchOut);
        CallLater(nameof(Close), Timetofinish);
    }

    public void Close()
    {
        Set(0f, PunchIn);
        CallLater(nameof(Open), Timetofinish);
    }

    void Set(float door, float fist)
    {
        Tween.RotateTo(Door1, Local("y", door, DoorTime));
        // The negated angle mirrors the doors: 115 and -115 when open.
        Tween.RotateTo(Door2, Local("y", -door, DoorTime));
        Tween.MoveTo(punchobjnew, Local("z", fist, PunchTime));
    }

    static TweenArgs Local(string axis, float to, float time)
        => Tween.Args(axis, to, "time", time, "delay", 0f, "easetype", "easeoutback", "islocal", true);
}
