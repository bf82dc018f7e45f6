using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;

/// <summary>
/// A wall that bursts a second after the front wheel enters its volume (Space does it too, for
/// testing): each brick gets a light body and is blown out with a puff of dust.
/// </summary>
public class enablerigids : Component, ITrigger3DHandler
{
    public const float Delay = 1f, BrickMass = 0.1f, Strength = 50f, Radius = 1000f, Lift = 10000f, EffectLife = 1f;
    public static readonly Vector3 BlastPoint = new(0, 0, -1);

    public Transform? blastobj;
    /// <summary>The effect copied at each brick.</summary>
    public Template? blasteffect;

    public void OnTriggerEnter3D(Collider3D other)
    {
        if (other.Owner.Tag == RideNames.FrontWheelTag) StartRoutine(Burst());
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space)) StartRoutine(Burst());
    }

    IEnumerator Burst()
    {
        yield return Wait.Seconds(Delay);
        if (!blastobj.Exists()) yield break;
        foreach (var child in blastobj!.Children.ToList())
        {
            var fx = blasteffect?.Create(child.Position, child.Rotation);
            SceneObject.Destroy(fx, EffectLife);
            var brick = child.Owner;
            var body = brick.Get<Body3D>() ?? brick.Add<Body3D>();
            body.Mass = BrickMass;
            body.Interpolate = true;
            var col = brick.Get<Collider3D>();
            if (col != null) col.Enabled = true;
            body.AddExplosionForce(Strength, BlastPoint, Radius, Lift);
        }
    }
}
