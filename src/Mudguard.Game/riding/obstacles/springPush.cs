using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;

/// <summary>
/// A spring pad: its first 3D touch raises it 10 units; every touch by "motorcycle mm" throws
/// <see cref="bikeBody"/> with a blast from the toucher, and a softer one when it enters the pad's volume.
/// </summary>
public class springPush : Component, IContact3DHandler, ITrigger3DHandler
{
    public const float Rise = 10f, ThrowRadius = 20f, VolumeForce = 5f, VolumeRadius = 5f;

    public float totalTime = 1f, Delay;
    public SceneObject? bikeBody;
    public float force;
    public bool colOnce = true;

    public void OnContactBegin3D(Contact3D contact)
    {
        if (colOnce)
        {
            Tween.MoveTo(Owner, Tween.Args("y", Transform.Position.Y + Rise, "time", totalTime, "delay", Delay, "easetype", "spring"));
            colOnce = false;
        }
        if (contact.OtherObject.Name == RideNames.Body3D)
            Throw(force, contact.OtherTransform.Position, ThrowRadius);
    }

    public void OnTriggerEnter3D(Collider3D other)
    {
        if (other.Owner.Name == RideNames.Body3D) Throw(VolumeForce, other.Transform.Position, VolumeRadius);
    }

    void Throw(float strength, System.Numerics.Vector3 from, float radius)
    {
        var body = bikeBody.Exists() ? bikeBody!.Get<Body3D>() : null;
        body?.AddExplosionForce(strength, from, radius);
    }
}
