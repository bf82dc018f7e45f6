using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Store;

/// <summary>
/// Every sound of the game, synthesised in code the first time it is asked for and kept.
/// The same seed gives the same samples on every run. Loops (engine, water, ambience, music)
/// join end to start without a click.
/// </summary>
public static partial class Sounds
{
    public const int Rate = 44100;

    /// <summary>
    /// One sound of the catalogue. A clip the made store holds is only held weakly: while a scene
    /// uses it, every scene shares it; once none does (the menu music during a ride), it is let go
    /// and read again if asked for. One that cannot be read again is kept.
    /// </summary>
    sealed class Entry(string name, bool loop, Func<AudioClip> make)
    {
        public string Name => name;
        public bool Loop => loop;
        public Func<AudioClip> Make => make;
        AudioClip? kept;
        WeakReference<AudioClip>? shared;

        public AudioClip Clip
        {
            get
            {
                lock (this)
                {
                    if (kept != null) return kept;
                    if (shared != null && shared.TryGetTarget(out var c)) return c;
                    c = Kept(name, make, out var readAgain);
                    if (readAgain) shared = new(c);
                    else kept = c;
                    return c;
                }
            }
        }
    }

    static MadeStore? store;

    /// <summary>
    /// Where made clips are kept between runs (the desktop's data folder), so a start reads them
    /// instead of making them; a clip depends on its name and the code alone. Left unset, every
    /// clip is made.
    /// </summary>
    public static void KeepIn(MadeStore? made) => store = made;

    static string KeyOf(string name) => "sounds " + name;

    static AudioClip Kept(string name, Func<AudioClip> make, out bool readAgain)
    {
        readAgain = false;
        if (store == null) return make();
        var key = KeyOf(name);
        if (store.LoadSound(key, name) is { } kept) { readAgain = true; return kept; }
        var clip = make();
        store.SaveSound(key, clip);
        readAgain = store.HoldsSound(key);
        return clip;
    }

    static readonly Entry[] catalogue =
    {
        new("engine", true, MakeEngineLoop),
        new("engine_raise", false, MakeEngineRaise),
        new("click", false, MakeClick),
        new("bang", false, MakeBang),
        new("coin", false, MakeCoin),
        new("star", false, MakeStar),
        new("whoosh", false, MakeWhoosh),
        new("water", true, MakeWater),
        new("splash", false, MakeSplash),
        new("ambience", true, MakeAmbience),
        new("level_complete", false, MakeLevelComplete),
        new("level_fail", false, MakeFail),
        new("music_menu", true, MakeMenuMusic),
        new("music_ride", true, MakeRideMusic),
    };

    /// <summary>Single-cylinder four-stroke at a steady speed; set the source's pitch from the revs (about 0.6 idle .. 2 flat out).</summary>
    public static AudioClip EngineLoop => Get("engine");
    /// <summary>The engine revving up and settling, for the start of a scene.</summary>
    public static AudioClip EngineRaise => Get("engine_raise");
    public static AudioClip Click => Get("click");
    /// <summary>Crash: thump, metal clank and rattle.</summary>
    public static AudioClip Bang => Get("bang");
    public static AudioClip Coin => Get("coin");
    public static AudioClip Star => Get("star");
    public static AudioClip Whoosh => Get("whoosh");
    public static AudioClip Water => Get("water");
    public static AudioClip Splash => Get("splash");
    /// <summary>Wind and birds for the level scenes.</summary>
    public static AudioClip Ambience => Get("ambience");
    public static AudioClip LevelComplete => Get("level_complete");
    public static AudioClip LevelFail => Get("level_fail");
    public static AudioClip MenuMusic => Get("music_menu");
    public static AudioClip RideMusic => Get("music_ride");

    public static IEnumerable<string> Names => catalogue.Select(c => c.Name);

    /// <summary>Whether the clip is meant to be played with loop on.</summary>
    public static bool IsLoop(string name) => Find(name).Loop;

    /// <summary>The clip, made on first use (the music loops take a few tenths of a second).</summary>
    public static AudioClip Get(string name) => Find(name).Clip;

    /// <summary>
    /// Makes every clip on worker threads, so no scene waits for its sounds later; at most
    /// <paramref name="threads"/> at once (each clip's working buffers are megabytes). A clip the
    /// made store already holds is left there, read in a few milliseconds when first asked for,
    /// so a sound no scene plays takes no memory.
    /// </summary>
    public static Task WarmUp(int threads = -1) => Task.Run(() =>
        Parallel.ForEach(catalogue.Where(e => store?.HoldsSound(KeyOf(e.Name)) != true)
                .OrderByDescending(e => e.Name.StartsWith("music_")), // the longest first
            new ParallelOptions { MaxDegreeOfParallelism = threads }, e => _ = e.Clip));

    /// <summary>A fresh copy, bypassing the cache (tests check that it comes out the same).</summary>
    internal static AudioClip MakeAgain(string name) => Find(name).Make();

    static Entry Find(string name) =>
        catalogue.FirstOrDefault(c => c.Name == name) ?? throw new KeyNotFoundException($"no sound named {name}");

    // ---- effects ----

    static AudioClip MakeClick()
    {
        var s = Buffer(0.07f);
        var n = new Noise(11);
        for (int i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            s[i] = n.Next() * Synth.Hit(t, 0.0003f, 0.0015f) * 0.6f
                + Synth.Sine(1850.0 * t) * Synth.Hit(t, 0.0005f, 0.008f)
                + Synth.Sine(920.0 * t) * Synth.Hit(t, 0.001f, 0.014f) * 0.5f;
        }
        return Finish("click", s, 0.7f);
    }

    static AudioClip MakeBang()
    {
        var s = Buffer(1.1f);
        var n = new Noise(23);
        var body = new Svf();
        double thumpPhase = 0;
        float[] partials = { 313f, 541f, 797f, 1123f, 1687f };
        for (int i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            // A low thump that falls in pitch, like a body hitting the ground.
            thumpPhase += (40 + 70 * MathF.Exp(-t / 0.05f)) / Rate;
            var thump = Synth.Sine(thumpPhase) * Synth.Hit(t, 0.002f, 0.16f);
            // Crunch: noise whose brightness closes quickly.
            var crunch = body.Run(n.Next(), 300 + 4200 * MathF.Exp(-t / 0.08f), 0.8f, Rate).Low * Synth.Hit(t, 0.001f, 0.22f);
            float clank = 0;
            for (int k = 0; k < partials.Length; k++)
                clank += Synth.Sine(partials[k] * t) * Synth.Hit(t - 0.008f, 0.001f, 0.34f / (1 + k * 0.6f));
            s[i] = thump * 1.1f + crunch * 1.3f + clank * 0.12f;
        }
        // Bits of the bike rattling after the hit.
        for (int k = 0; k < 7; k++)
        {
            var at = 0.12f + n.Unit() * 0.55f;
            var amp = 0.35f * MathF.Exp(-at / 0.35f);
            var f = 900 + n.Unit() * 1800;
            for (int i = 0; i < Rate / 25; i++)
            {
                var t = i / (float)Rate;
                var j = (int)(at * Rate) + i;
                if (j < s.Length) s[j] += (n.Next() * 0.6f + Synth.Sine(f * t)) * amp * Synth.Hit(t, 0.0005f, 0.008f);
            }
        }
        return Finish("bang", s, 0.95f);
    }

    static AudioClip MakeCoin()
    {
        var s = Buffer(0.36f);
        Blip(s, 0f, Synth.Hz(83), 0.075f, 0.5f);   // B5
        Blip(s, 0.075f, Synth.Hz(88), 0.28f, 0.6f); // E6
        return Finish("coin", s, 0.6f);
    }

    /// <summary>A bright square note with a quick sine sparkle on top (pickups).</summary>
    static void Blip(float[] s, float start, float hz, float length, float amp)
    {
        var dt = hz / Rate;
        var from = (int)(start * Rate);
        for (int i = 0; i < (int)(length * Rate) && from + i < s.Length; i++)
        {
            var t = i / (float)Rate;
            var env = Synth.Hit(t, 0.002f, length * 0.35f);
            s[from + i] += (Synth.Square(i * dt, dt) * 0.35f + Synth.Sine(i * dt * 2) * 0.4f) * env * amp;
        }
    }

    static AudioClip MakeStar()
    {
        var s = Buffer(0.9f);
        int[] notes = { 84, 88, 91, 96, 100 };
        for (int k = 0; k < notes.Length; k++) Bell(s, k * 0.055f, Synth.Hz(notes[k]), 0.35f, 0.5f + 0.1f * k);
        var n = new Noise(37);
        var hp = new Svf();
        for (int i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            s[i] += hp.Run(n.Next(), 7000, 0.7f, Rate).High * Synth.Hit(t, 0.05f, 0.25f) * 0.08f;
        }
        return Finish("star", s, 0.65f);
    }

    /// <summary>Struck bell: a sine with an inharmonic overtone that dies faster.</summary>
    static void Bell(float[] s, float start, float hz, float decay, float amp)
    {
        var from = (int)(start * Rate);
        for (int i = 0; from + i < s.Length; i++)
        {
            var t = i / (float)Rate;
            var e = Synth.Hit(t, 0.001f, decay);
            if (e < 1e-4f && t > 0.01f) break;
            s[from + i] += (Synth.Sine(hz * t) + 0.4f * Synth.Sine(hz * 2.76 * t) * MathF.Exp(-t / (decay * 0.3f))) * e * amp;
        }
    }

    static AudioClip MakeWhoosh()
    {
        var s = Buffer(0.7f);
        var n = new Noise(41);
        var f = new Svf();
        for (int i = 0; i < s.Length; i++)
        {
            var u = i / (float)s.Length;
            var bell = MathF.Sin(MathF.PI * u);
            var cutoff = 250 + 2000 * bell * bell;
            s[i] = f.Run(n.Next(), cutoff, 1.6f, Rate).Band * bell * bell;
        }
        return Finish("whoosh", s, 0.6f);
    }

    static AudioClip MakeWater()
    {
        const float seconds = 4f;
        var tr = new Track(seconds, Rate, loop: true, stereo: false);
        var n = new Noise(53);
        for (int i = 0; i < tr.Length; i++)
        {
            var t = i / (float)Rate;
            // Two swells per loop so the loop point falls on the same part of the wave.
            tr.Left[i] = n.Next() * (0.65f + 0.35f * MathF.Sin(2 * MathF.PI * t * 2 / seconds));
        }
        Filter(tr, 900, 0.7f);
        for (int k = 0; k < 26; k++) Bubble(tr, (long)(n.Unit() * tr.Length), 500 + n.Unit() * 900, 0.25f + n.Unit() * 0.3f);
        tr.Normalize(0.5f);
        return tr.ToClip("water");
    }

    /// <summary>A short rising chirp, the sound of an air bubble.</summary>
    static void Bubble(Track tr, long at, float hz, float amp)
    {
        double phase = 0;
        var len = Rate / 30;
        for (int i = 0; i < len; i++)
        {
            var t = i / (float)Rate;
            phase += hz * (1 + 1.2f * t / (len / (float)Rate)) / Rate;
            tr.Add(at + i, Synth.Sine(phase) * Synth.Hit(t, 0.001f, 0.008f) * amp);
        }
    }

    static AudioClip MakeSplash()
    {
        var tr = new Track(1.3f, Rate, loop: false, stereo: false);
        var n = new Noise(59);
        var f = new Svf();
        for (int i = 0; i < tr.Length; i++)
        {
            var t = i / (float)Rate;
            tr.Left[i] = f.Run(n.Next(), 700 + 5000 * MathF.Exp(-t / 0.12f), 0.7f, Rate).Low * Synth.Hit(t, 0.004f, 0.3f);
        }
        for (int k = 0; k < 22; k++)
        {
            var at = MathF.Pow(n.Unit(), 1.8f) * 0.8f;
            Bubble(tr, (long)(at * Rate), 400 + n.Unit() * 1100, 0.4f * MathF.Exp(-at / 0.5f));
        }
        tr.Normalize(0.8f);
        FadeOut(tr.Left, 0.02f);
        return tr.ToClip("splash");
    }

    static AudioClip MakeAmbience()
    {
        const float seconds = 8f;
        var tr = new Track(seconds, Rate, loop: true);
        var n = new Noise(61);
        for (int i = 0; i < tr.Length; i++)
        {
            var t = i / (float)Rate;
            var gust = 0.55f + 0.3f * MathF.Sin(2 * MathF.PI * t / seconds) + 0.15f * MathF.Sin(2 * MathF.PI * 3 * t / seconds + 1f);
            tr.Left[i] = n.Next() * gust;
            tr.Right[i] = n.Next() * gust;
        }
        Filter(tr, 500, 0.6f);
        for (int k = 0; k < 5; k++) Bird(tr, 0.6f + k * 1.55f + n.Unit() * 0.4f, n.Unit() * 1.6f - 0.8f, ref n);
        tr.Normalize(0.35f);
        return tr.ToClip("ambience");
    }

    /// <summary>Two or three quick whistled notes with a wobble.</summary>
    static void Bird(Track tr, float at, float pan, ref Noise n)
    {
        var notes = 2 + (int)(n.Unit() * 2);
        var baseHz = 2600 + n.Unit() * 1200;
        for (int k = 0; k < notes; k++)
        {
            double phase = 0;
            var start = at + k * 0.13f;
            var len = (int)(0.09f * Rate);
            for (int i = 0; i < len; i++)
            {
                var t = i / (float)Rate;
                var hz = baseHz * (1 + 0.25f * t / 0.09f) + 180 * MathF.Sin(2 * MathF.PI * 32 * t);
                phase += hz / Rate;
                tr.Add((long)(start * Rate) + i, Synth.Sine(phase) * MathF.Sin(MathF.PI * i / len) * 0.12f, pan);
            }
        }
    }

    // ---- helpers ----

    static float[] Buffer(float seconds) => new float[Synth.Frames(seconds, Rate)];

    static AudioClip Finish(string name, float[] s, float peak)
    {
        Synth.Normalize(s, peak);
        FadeOut(s, 0.01f);
        return AudioClip.Mono(name, s, Rate);
    }

    /// <summary>Brings the last moments to silence so a one-shot never ends on a click.</summary>
    static void FadeOut(float[] s, float seconds)
    {
        var n = Math.Min(s.Length, Synth.Frames(seconds, Rate));
        for (int i = 0; i < n; i++) s[s.Length - 1 - i] *= i / (float)n;
    }

    /// <summary>
    /// Low-pass over a track. A loop is filtered twice round, keeping the second round, so the
    /// filter's state at the loop point matches on both sides.
    /// </summary>
    static void Filter(Track tr, float cutoff, float q, bool high = false)
    {
        foreach (var ch in tr.Stereo ? new[] { tr.Left, tr.Right } : new[] { tr.Left })
        {
            var f = new Svf();
            var rounds = tr.Loop ? 2 : 1;
            var src = (float[])ch.Clone();
            for (int r = 0; r < rounds; r++)
                for (int i = 0; i < ch.Length; i++)
                {
                    var o = f.Run(src[i], cutoff, q, tr.Rate);
                    if (r == rounds - 1) ch[i] = high ? o.High : o.Low;
                }
        }
    }
}
