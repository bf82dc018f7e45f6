using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>
/// A group held in the air: the first 2D body of each direct child is kinematic until half a second
/// after "Startnow", then the pieces fall. <see cref="Resetagain"/> puts them back and re-arms the trigger.
/// </summary>
public class Enablegravity : Component
{
    public const float FallDelay = 0.5f;

    public List<Vector3> pos = new(), rot = new();
    public List<RigidBody2D> allrigids = new();
    public Vector3 Initialpos, Initialrot;
    public SceneObject? Triggerobj;

    protected override void OnCreated()
    {
        var root = Transform.Root;
        Initialpos = root.Position;
        Initialrot = root.EulerAngles;
        foreach (var body in FirstBodies())
        {
            body.IsKinematic = true;
            pos.Add(body.Transform.Position);
            rot.Add(body.Transform.EulerAngles);
            allrigids.Add(body);
        }
        Triggerobj = TriggerMessages.FindTrigger(root);
    }

    /// <summary>The first 2D body under each direct child, the child included; deeper bodies are left alone.</summary>
    IEnumerable<RigidBody2D> FirstBodies()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            var body = child.Owner.GetInChildren<RigidBody2D>();
            if (body != null) yield return body;
        }
    }

    public void Startnow() => CallLater(nameof(AfterDelay), FallDelay);

    public void AfterDelay()
    {
        foreach (var body in FirstBodies()) body.IsKinematic = false;
    }

    public void Resetagain()
    {
        var root = Transform.Root;
        root.Position = Initialpos;
        root.EulerAngles = Initialrot;
        Log.Info("Count is " + allrigids.Count);
        for (var i = 0; i < allrigids.Count; i++)
        {
            var body = allrigids[i];
            if (!body.Exists()) continue;
            body.IsKinematic = true;
            // A held piece that kept its fall speed would drift off its shelf.
            body.LinearVelocity = Vector2.Zero;
            body.AngularVelocity = 0;
            body.Transform.Position = pos[i];
            body.Transform.EulerAngles = rot[i];
        }
        TriggerMessages.Rearm(Triggerobj);
    }
}
