using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// A volume whose own tag and name say what the front wheel riding in does: a camera view, a boost,
/// a one-off volume, or a fire effect with its whoosh. It acts on every entry.
/// </summary>
public class Checkcamtrigger : Component, ITrigger2DHandler
{
    public const string Longview = "Longview", Longview2 = "Longview2", Longview3 = "Longview3", Normalview = "Normalview";
    public const string Booster = "Booster", CaptureImg = "CaptureImg", FirePrefix = "Fire_trigger";
    /// <summary>The whoosh on effect source 2.</summary>
    public const int FireClip = 8;

    public string orginalName = "";

    protected override void OnCreated()
    {
        var r = Get<Renderer>();
        if (r != null && !Owner.CompareTag(Booster)) r.Enabled = false;
    }

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name != RideNames.FrontWheelCollider) return;
        var cam = SmoothFollowCs.mee.Exists() ? SmoothFollowCs.mee : null;
        if (cam != null)
        {
            if (Owner.CompareTag(Longview)) Views(cam, true, false, false);
            if (Owner.CompareTag(Longview2)) Views(cam, false, true, false);
            if (Owner.CompareTag(Longview3)) Views(cam, false, false, true);
            if (Owner.CompareTag(Normalview)) Views(cam, false, false, false);
        }
        if (Owner.CompareTag(Booster) && RBike.obj.Exists()) RBike.obj!.SetBoosterForce();
        if (Owner.CompareTag(CaptureImg))
        {
            var own = Get<Collider2D>();
            if (own != null) own.Enabled = false;
        }
        Fire();
    }

    static void Views(SmoothFollowCs cam, bool a, bool b, bool c)
    {
        cam.Islongview = a; cam.Islongview2 = b; cam.Islongview3 = c;
    }

    void Fire()
    {
        orginalName = Owner.Name;
        if (!orginalName.StartsWith(FirePrefix, StringComparison.Ordinal)) return;
        var effect = SceneObject.Find(orginalName + "a");
        if (effect != null)
            foreach (var e in effect.GetAllInChildren<ParticleEmitter>()) e.Play();
        if (SoundManager.obj.Exists()) SoundManager.obj!.PlaySource2Clip(FireClip, 0);
    }
}
