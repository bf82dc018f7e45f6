/*
 * Checks the generated sounds by their samples, without playing them. The name lists come from
 * Sounds.Names, split by Sounds.IsLoop, so a new sound is covered as soon as it is listed there.
 * General tests cover level, length and repeatability, loops are checked at their seam and
 * one-shots at their ends, and the engine and music clips have tests of their own.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Audio;

using Mudguard.Game.riding.obstacles;
using Mudguard.Game.shared.looks;

public class SoundsTests
{
    public static TheoryData<string> AllNames() => new(Sounds.Names);
    public static TheoryData<string> LoopNames() => new(Sounds.Names.Where(Sounds.IsLoop));
    public static TheoryData<string> OneShotNames() => new(Sounds.Names.Where(n => !Sounds.IsLoop(n)));

    /// <summary>
    /// Root mean square, a measure of loudness over the whole clip: a single click can have a high
    /// peak but hardly moves this value.
    /// </summary>
    static float Rms(float[] s) => MathF.Sqrt(s.Sum(v => v * v) / s.Length);

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySoundIsAudibleInRangeAndTheSameEachTimeItIsMade(string name)
    {
        var clip = Sounds.Get(name);
        Assert.Same(clip, Sounds.Get(name));
        var samples = clip.ReadSamples();
        Assert.All(samples, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 1f);
        Assert.True(Rms(samples) > 0.02f, $"{name} is nearly silent");
        Assert.InRange(clip.Length, 0.05f, Sounds.IsLoop(name) ? 25f : 3f);
        // Get returns the cached clip, so comparing it with itself would prove nothing. MakeAgain
        // supplies a second clip whose bytes must match.
        Assert.Equal(clip.Pcm, Sounds.MakeAgain(name).Pcm);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LoopsJoinEndToStartWithoutAJump(string name)
    {
        var c = Sounds.Get(name);
        var samples = c.ReadSamples();
        for (int ch = 0; ch < c.Channels; ch++)
        {
            // Samples are interleaved, so one channel's neighbours lie c.Channels apart. The
            // sorted steps show how much this sound normally moves between frames.
            var steps = Enumerable.Range(1, c.Frames - 1)
                .Select(i => MathF.Abs(samples[i * c.Channels + ch] - samples[(i - 1) * c.Channels + ch]))
                .Order().ToArray();
            // The limit comes from the sound itself: a noisy loop may have a larger seam than a
            // smooth one. Using the 99% mark instead of the maximum keeps a few sharp jumps from
            // excusing a click.
            var usual = steps[(int)(steps.Length * 0.99)];
            var seam = MathF.Abs(samples[ch] - samples[(c.Frames - 1) * c.Channels + ch]);
            Assert.True(seam <= usual, $"{name} channel {ch}: seam step {seam} against 99% of steps under {usual}");
        }
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    public void OneShotsStartAndEndInSilence(string name)
    {
        var s = Sounds.Get(name).ReadSamples();
        Assert.True(MathF.Abs(s[0]) < 0.05f, $"{name} starts at {s[0]}");
        // The end has a tighter limit than the start, because stopping away from zero is heard as
        // a click, while an attack may begin quickly.
        Assert.True(MathF.Abs(s[^1]) < 1e-3f, $"{name} ends at {s[^1]}");
    }

    [Fact]
    public void EngineLoopThumpsAtItsFiringRateSoPitchSetsTheRevs()
    {
        var s = Sounds.EngineLoop.ReadSamples();
        // Normalised correlation of the loop with itself shifted by lag samples: 1 means
        // identical, near 0 unrelated. The index wraps round, which suits a loop and keeps the
        // number of terms the same for each lag.
        double Correlation(int lag)
        {
            double num = 0, a = 0, b = 0;
            for (int i = 0; i < s.Length; i++)
            {
                var x = s[i]; var y = s[(i + lag) % s.Length];
                num += x * y; a += x * x; b += y * y;
            }
            return num / Math.Sqrt(a * b);
        }
        // The loop holds 16 firings, so a loop of half a second would give 32 a second.
        var firing = Sounds.Rate * 16 / (double)Sounds.EngineLoop.Frames; // firings a second at pitch 1
        Assert.InRange(firing, 20, 40);
        var period = (int)Math.Round(Sounds.Rate / firing);
        Assert.True(Correlation(period) > 0.6, "one firing should look like the next");
        // The first check alone would pass for a slow hum that resembles itself at any shift; the
        // drop at half a period shows distinct thumps.
        Assert.True(Correlation(period / 2) < Correlation(period) - 0.3, "half a cycle on should look different");
    }

    [Fact]
    public void MusicIsStereoWithPartsPlacedAcrossTheSides()
    {
        foreach (var clip in new[] { Sounds.MenuMusic, Sounds.RideMusic })
        {
            Assert.Equal(2, clip.Channels);
            var s = clip.ReadSamples();
            double diff = 0, sum = 0;
            for (int i = 0; i < clip.Frames; i++)
            {
                diff += Math.Abs(s[2 * i] - s[2 * i + 1]);
                sum += Math.Abs(s[2 * i]) + Math.Abs(s[2 * i + 1]);
            }
            // The ratio is 0 when both sides are identical and 1 when each sound sits on one side
            // only. The range asks for a real spread but still some shared middle.
            Assert.InRange(diff / sum, 0.05, 0.9);
        }
    }
}
