/*
 * Checks fades and sound tweens: which parts they reach, where they start and end, and what they
 * must leave alone. The To forms run from the present value to the one given; the From forms jump
 * to the given value at once and run back to what was there before. Quarter-second steps and
 * linear progress make the expected values simple fractions.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

[Collection("Runtime")]
public class FadeAndSoundTests
{
    /// <summary>
    /// Two faders on one object, a grandchild and an inactive child are all included, so the search
    /// can't stop at the first part, the first level or the active objects.
    /// </summary>
    [Fact]
    public void FadeReachesEveryPartOfTheObjectAndItsChildren()
    {
        var g = Quarters();
        var root = Make("panel", Vector3.Zero);
        var child = Make("child", Vector3.Zero, root);
        var grandchild = Make("grandchild", Vector3.Zero, child);
        var hidden = Make("hidden", Vector3.Zero, root);
        hidden.SetActive(false);
        var parts = new[] { root.Add<Fader>(), root.Add<Fader>(), child.Add<Fader>(), grandchild.Add<Fader>(), hidden.Add<Fader>() };
        Tween.FadeTo(root, Tween.Args("alpha", 0f));
        g.Step(2);
        Assert.All(parts, p => Assert.Equal(0.5f, p.Alpha, 4));
        g.Step(2);
        Assert.All(parts, p => Assert.Equal(0f, p.Alpha));
    }

    /// <summary>
    /// Each part needs an end value of its own: half way back, 0.8 and 0.4 give 0.4 and 0.2. One
    /// shared end value would spoil one of them.
    /// </summary>
    [Fact]
    public void FadeFromSetsAllAtOnceAndBringsEachBackToItsOwnAlpha()
    {
        var g = Quarters();
        var root = Make("box", Vector3.Zero);
        var a = root.Add<Fader>();
        var b = Make("text", Vector3.Zero, root).Add<Fader>();
        a.Alpha = 0.8f;
        b.Alpha = 0.4f;
        Tween.FadeFrom(root, Tween.Args("a", 0, "time", 1.0));
        Assert.Equal(0f, a.Alpha);
        Assert.Equal(0f, b.Alpha);
        g.Step(2);
        Assert.Equal(0.4f, a.Alpha, 4);
        Assert.Equal(0.2f, b.Alpha, 4);
        g.Step(2);
        Assert.Equal(0.8f, a.Alpha, 4);
        Assert.Equal(0.4f, b.Alpha, 4);
    }

    [Fact]
    public void AudioTweensSetVolumeAndOnlyTheAskedPitch()
    {
        var g = Quarters();
        var o = Make("idle", Vector3.Zero);
        var s = o.Add<Speaker>();
        s.Pitch = 1.2f;
        Tween.AudioTo(o, Tween.Args("volume", 0f, "time", 1f, "delay", 0.5f));
        // Two of the four steps are used up by the delay, so the one-second fade is only half
        // done.
        g.Step(4);
        Assert.Equal(0.5f, s.Volume, 4);
        Assert.Equal(1.2f, s.Pitch);
        g.Step(2);
        Assert.Equal(0f, s.Volume);
        // Set by hand once the first tween has ended. If the pitch tween wrote the volume as well,
        // this 0.7 would not survive.
        s.Volume = 0.7f;
        Tween.AudioTo(o, Tween.Args("pitch", 2f, "time", 0.5f));
        g.Step(2);
        Assert.Equal(2f, s.Pitch);
        Assert.Equal(0.7f, s.Volume);
    }

    /// <summary>
    /// The tween belongs to one object but drives a speaker on another, named by audiosource. It
    /// jumps to 1, stands at 0.8 after half of the two seconds and ends at the speaker's own 0.6.
    /// </summary>
    [Fact]
    public void AudioFromJumpsAndReturnsToTheSourcesVolume()
    {
        var g = Quarters();
        var o = Make("raise", Vector3.Zero);
        var other = Make("holder", Vector3.Zero).Add<Speaker>();
        other.Volume = 0.6f;
        Tween.AudioFrom(o, Tween.Args("audiosource", other, "volume", 1f, "time", 2f));
        Assert.Equal(1f, other.Volume);
        g.Step(4);
        Assert.Equal(0.8f, other.Volume, 4);
        g.Step(4);
        Assert.Equal(0.6f, other.Volume, 4);
    }
}
