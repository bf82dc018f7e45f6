/*
 * Checks what Checkcamtrigger does for the different tags and names of its volume. Most tests
 * build a scene through TriggerFixtures and call OnTriggerBegin2D directly with a wheel or another
 * part, so no ride or physical overlap is needed. The effect is then read from the follow camera's
 * flags, the bike, the volume's collider, or the flames and the sound source. SoundManager.obj is
 * reached statically, so the fire tests add the sound service to their scene before entering the
 * volume.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.services;

/// <summary>The view, boost, one-off and fire volumes, and the roller and rotation triggers.</summary>
[Collection("Runtime")]
public class CamTriggerTests
{
    /// <summary>
    /// Each volume uses its tag as object name and dictionary key, so a test can name the views to
    /// enter in order. The caller owns the returned harness and must dispose of it.
    /// </summary>
    static (GameHarness, SmoothFollowCs, Dictionary<string, Checkcamtrigger>) Views()
    {
        SmoothFollowCs cam = null!;
        var triggers = new Dictionary<string, Checkcamtrigger>();
        var g = TriggerFixtures.Open(() =>
        {
            var c = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            c.Add<Camera>();
            cam = c.Add<SmoothFollowCs>();
            foreach (var tag in new[] { Checkcamtrigger.Longview, Checkcamtrigger.Longview2, Checkcamtrigger.Longview3, Checkcamtrigger.Normalview })
                triggers[tag] = TriggerPieces.CamTrigger(tag, tag, 0);
        });
        return (g, cam, triggers);
    }

    /// <summary>
    /// The flags exclude one another: entering Longview and then Longview2 leaves only the second
    /// set, and Normalview clears them. Entering the same view twice keeps it on, so an entry sets
    /// the flag and does not toggle it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Longview" }, true, false, false)]
    [InlineData(new[] { "Longview2" }, false, true, false)]
    [InlineData(new[] { "Longview3" }, false, false, true)]
    [InlineData(new[] { "Longview", "Longview2" }, false, true, false)]
    [InlineData(new[] { "Longview3", "Normalview" }, false, false, false)]
    [InlineData(new[] { "Longview", "Longview" }, true, false, false)] // every entry applies again
    public void ViewVolumesSetTheFollowCamerasFlags(string[] entered, bool one, bool two, bool three)
    {
        var (g, cam, triggers) = Views();
        using var _ = g;
        var wheel = TriggerFixtures.FrontWheel();
        foreach (var tag in entered) triggers[tag].OnTriggerBegin2D(wheel);
        Assert.Equal((one, two, three), (cam.Islongview, cam.Islongview2, cam.Islongview3));
    }

    [Fact]
    public void OtherPartsAndAMissingCameraChangeNothing()
    {
        var (g, cam, triggers) = Views();
        using var _ = g;
        triggers["Longview"].OnTriggerBegin2D(TriggerFixtures.Part(RideNames.RearWheelCollider));
        Assert.False(cam.Islongview);
        // The camera object goes, but its C# reference can still be read. The front wheel would
        // normally set the flag, so this entry must cope with the missing camera without throwing.
        SceneObject.DestroyNow(cam.Owner);
        triggers["Longview"].OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.False(cam.Islongview);
        Assert.False(triggers["Longview"].Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void TheBoostStripShowsAndBoostsTheBikeOnEveryEntry()
    {
        // The strip lies at x 30 while the bike stays near 0, so the only entry is the one made by
        // hand. Unlike a view volume, it keeps its renderer enabled.
        Checkcamtrigger boost = null!;
        using var r = new RideRig("boost", RideRig.Flat("boost", new Vector3(0, 0.42f, 0), () => boost = TriggerPieces.CamTrigger("Strip", Checkcamtrigger.Booster, 30)));
        Assert.True(boost.Get<MeshRenderer>()!.Enabled);
        r.Step(20);
        boost.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        r.Step();
        Assert.True(r.Bike.Isbooster);
        // No throttle is held, so a gain of more than 1 over the next ten steps must come from the
        // boost.
        var v = r.Velocity.X;
        r.Step(10);
        Assert.True(r.Velocity.X > v + 1, "the boost pushes along the bike");
    }

    [Fact]
    public void CaptureImgSwitchesItselfOff()
    {
        // The rear wheel goes first and must leave the collider on. In the other order the
        // collider would already be off and the check would prove nothing.
        Checkcamtrigger t = null!;
        using var g = TriggerFixtures.Open(() => t = TriggerPieces.CamTrigger("Capture", Checkcamtrigger.CaptureImg, 0));
        t.OnTriggerBegin2D(TriggerFixtures.Part("coll_rear_wheel"));
        Assert.True(t.Get<Collider2D>()!.Enabled);
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.False(t.Get<Collider2D>()!.Enabled);
    }

    /// <summary>
    /// The effect is found by adding "a" to the volume's name, so Fire_trigger7 lights
    /// Fire_trigger7a. Plain Fire is too short to match. Bonfire_trigger holds the same words in
    /// lower case, so it would light if the match ignored case and position.
    /// </summary>
    [Theory]
    [InlineData("Fire_trigger", "Fire_triggera", true)]
    [InlineData("Fire_trigger7", "Fire_trigger7a", true)]
    [InlineData("Fire", "Firea", false)]
    [InlineData("Bonfire_trigger", "Bonfire_triggera", false)]
    public void FireVolumesLightTheEffectNamedAfterThem(string name, string effectName, bool lit)
    {
        Checkcamtrigger t = null!;
        ParticleEmitter flames = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            SoundService.AddTo();
            t = TriggerPieces.CamTrigger(name, "Untagged", 0);
            var fx = new SceneObject(effectName);
            flames = shared.looks.TrackLooks.FireBurst(new SceneObject("Flames", fx.Transform));
        });
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.Equal(name, t.orginalName);
        Assert.Equal(lit, flames.IsPlaying);
        var whoosh = SoundManager.obj!.SOURCE2!;
        // The source must be playing and its clip must be the whoosh, so an unlit case passes when
        // either is missing.
        Assert.Equal(lit, whoosh.IsPlaying && whoosh.Clip?.Name == "whoosh");
    }

    [Fact]
    public void AFireVolumeWithoutItsEffectStillPlaysTheWhoosh()
    {
        Checkcamtrigger t = null!;
        // No object named Fire_trigger2a is created, so the lookup of the effect finds nothing and
        // the sound must not depend on it.
        using var g = TriggerFixtures.Open(() => { SoundService.AddTo(); t = TriggerPieces.CamTrigger("Fire_trigger2", "Untagged", 0); });
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.True(SoundManager.obj!.SOURCE2!.IsPlaying);
    }
}
