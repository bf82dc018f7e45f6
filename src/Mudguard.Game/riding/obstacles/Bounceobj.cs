using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.texture_level;

/// <summary>The bounce pad: on "Startnow" it runs the bike's bounce, and a second later it is back in place and its trigger re-armed.</summary>
public class Bounceobj : Component
{
    public const float RearmAfter = 1f;

    public RigidBody2D? Myrigidbody;
    public Vector3 Initpos;
    public SceneObject? Triggerobj;

    protected override void OnCreated()
    {
        Myrigidbody = Get<RigidBody2D>();
        if (Myrigidbody != null) Myrigidbody.IsKinematic = true;
        Triggerobj = TriggerMessages.FindTrigger(Transform.Parent);
        Initpos = Transform.Position;
    }

    public void Startnow()
    {
        // Run on the pad, so the bounce ends early when the pad goes.
        if (RBike.obj.Exists()) StartRoutine(RBike.obj!.Addangularforce());
        CallLater(nameof(Resetpos), RearmAfter);
    }

    public void Resetpos()
    {
        Transform.Position = Initpos;
        TriggerMessages.Rearm(Triggerobj);
    }
}
