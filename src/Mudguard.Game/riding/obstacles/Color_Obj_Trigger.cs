using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;

/// <summary>
/// Rotation mode: the front wheel riding in sends "RotateObject" to <see cref="Refobj"/>, once.
/// Roller mode: anything riding in frees <see cref="Refobj"/>'s held 2D body and the volume switches off.
/// </summary>
public class Color_Obj_Trigger : Component, ITrigger2DHandler
{
    public SceneObject? Refobj;
    public bool isTriggered;
    public bool isRoller;

    RigidBody2D? Roller => Refobj.Exists() ? Refobj!.Get<RigidBody2D>() : null;

    protected override void OnCreated()
    {
        var r = Get<Renderer>();
        if (r != null) r.Enabled = false;
        if (isRoller && Roller is { } body) body.IsKinematic = true;
    }

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (isRoller)
        {
            if (Roller is not { } body) return;
            body.IsKinematic = false;
            var box = Get<BoxCollider2D>();
            if (box != null) box.Enabled = false;
            return;
        }
        if (other.Owner.Name != RideNames.FrontWheelCollider || isTriggered || !Refobj.Exists()) return;
        Refobj!.Send(TriggerMessages.RotateObject);
        isTriggered = true;
    }
}
