using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// Path mode: on "Startnow" the piece follows the named path. Point mode: it hops up, then moves to
/// <see cref="Pointmove"/>, and re-arms its trigger after each of the first (Movepos length − 1) starts.
/// </summary>
public class Moveinpath : Component
{
    public const float HopTime = 0.15f;

    /// <summary>false path mode; true point mode.</summary>
    public bool Ismove;
    public string Pathstring = "";
    public float Timetofinish = 3f;
    public SceneObject? Pointmove;
    public float Heightvalue = 2f;
    /// <summary>Only its length counts.</summary>
    public List<System.Numerics.Vector3>? Movepos;
    public int Count;
    public SceneObject? Triggerobj;

    protected override void OnCreated() => Triggerobj = TriggerMessages.FindTrigger(Transform.Parent);

    public void Startnow()
    {
        if (!Ismove)
        {
            Tween.MoveTo(Owner, Tween.Args("path", Pathstring, "time", Timetofinish, "islocal", true, "easetype", "linear"));
            return;
        }
        if (!Pointmove.Exists()) return;
        Tween.MoveTo(Owner, Tween.Args("y", Transform.Position.Y + Heightvalue, "time", HopTime, "easetype", "Linear", "islocal", true));
        Tween.MoveTo(Owner, Tween.Args("position", Pointmove!.Transform.Position, "time", Timetofinish, "delay", HopTime, "easetype", "Linear", "islocal", false));
        if (Count < (Movepos?.Count ?? 0) - 1)
        {
            Count++;
            CallLater(nameof(Resettrigger), Timetofinish + HopTime);
        }
    }

    public void Resettrigger() => TriggerMessages.Rearm(Triggerobj);
}
