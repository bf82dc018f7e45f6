using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// A bridge plank on a kinematic 3D body: when the rear wheel leaves it, a blast goes off and the
/// plank drops; 6.3 s after it began to fall it is back where it started.
/// </summary>
public class Bridge : Component, IContact3DHandler
{
    public const float FallAfter = 0.1f, FirstWait = 1.3f, SecondWait = 5f, BlastLife = 1.25f;

    /// <summary>Marks the place of the blast; hidden at start.</summary>
    public SceneObject? effect;
    public Template? Blast;
    public Vector3 startpos;
    public Quaternion startrot;
    public Vector3 effectpos;

    protected override void OnCreated()
    {
        startpos = Transform.Position;
        startrot = Transform.Rotation;
        if (effect.Exists())
        {
            effectpos = effect!.Transform.Position;
            effect.SetActive(false);
        }
    }

    public void OnContactEnd3D(Contact3D contact)
    {
        var other = contact.OtherObject;
        // Objects on the no-water layer never drop a plank.
        if (other.Tag != RideNames.RearWheelTag || other.Layer == RideNames.NotWaterLayer) return;
        var fx = Blast?.Create(effectpos, Quaternion.Identity);
        SceneObject.Destroy(fx, BlastLife);
        StartRoutine(FallAndReturn());
    }

    IEnumerator FallAndReturn()
    {
        yield return Wait.Seconds(FallAfter);
        SetFalling(true);
        yield return Wait.Seconds(FirstWait);
        yield return Wait.Seconds(SecondWait);
        Transform.SetPose(startpos, startrot);
        SetFalling(false);
    }

    void SetFalling(bool on)
    {
        var body = Get<Body3D>();
        if (body == null) return;
        body.IsKinematic = !on;
        body.UseGravity = on;
    }
}
