using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;

/// <summary>
/// The start trigger: an invisible volume that, when the front wheel rides in, starts the obstacles
/// on <see cref="Refobj"/> and its parents. It fires once until an obstacle sends "Reset".
/// Right Control fires it too, for trying a level out.
/// </summary>
public class Checktriggeraction : Component, ITrigger2DHandler
{
    /// <summary>false armed; true fired and waiting for "Reset".</summary>
    public bool Isaction;
    public SceneObject? Refobj;

    protected override void OnCreated()
    {
        var r = Get<Renderer>();
        if (r != null) r.Enabled = false;
    }

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name == RideNames.FrontWheelCollider) Fire();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.RightControl)) Fire();
    }

    void Fire()
    {
        if (Isaction) return;
        Isaction = true;
        if (Refobj.Exists()) Refobj!.SendUp(TriggerMessages.Startnow);
    }

    public void Reset() => Isaction = false;
}
