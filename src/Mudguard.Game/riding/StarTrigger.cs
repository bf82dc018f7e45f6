/*
 * Turns the rider's body touching a star into a pickup: the star's model gives way to its
 * particles, the number read from the object's own name goes to StarsManager, and the object then
 * switches itself off.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>One of the three star pickups of a level ("star1Trigger" to "star3Trigger"); taken once.</summary>
public class StarTrigger : Component, ITrigger2DHandler
{
    public SceneObject? starModel;
    public SceneObject? starParticle;
    public AudioSource? starSound;

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name != RideNames.BodyCollider || RideNames.IsOpponent(other.Owner)) return;
        Log.Info("collided with star");
        if (starModel.Exists()) starModel!.SetActive(false);
        if (starParticle.Exists()) starParticle!.SetActive(true);
        var stars = StarsManager._instance.Exists() ? StarsManager._instance : null;
        // Any other name gives 0, which skips the count and the sound but still hides the star.
        var number = Owner.Name switch { "star1Trigger" => 1, "star2Trigger" => 2, "star3Trigger" => 3, _ => 0 };
        if (number > 0)
        {
            stars?.Collected(number);
            if (starSound.Exists()) starSound!.Play();
        }
        Owner.SetActive(false);
    }
}
