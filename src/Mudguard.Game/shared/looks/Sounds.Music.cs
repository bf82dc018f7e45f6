/*
 * Synthesizes two looping music tracks and two one-shot jingles, each from notes and patterns
 * written out in code. A Make method turns beats into seconds, calls the part methods of a Song
 * (Pad, Bass, Lead, drums and so on) and finishes with Mix. Those part methods compute no sound
 * themselves: each queues a closure on one of five buses, and Mix runs the queues, one bus per
 * parallel pass, before it adds the echo, sums, soft-limits and normalizes. Every part must
 * therefore be queued before Mix, and a Song is meant to be mixed once, since the renders add into
 * buses that are not cleared.
 */
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Audio;

public static partial class Sounds
{
    /// <summary>One note of a part: start in beats, MIDI note, length in beats.</summary>
    readonly record struct Note(double Beat, int Midi, double Beats);

    /// <summary>
    /// Menu loop: G major at 96 beats a minute, eight bars of G D Em C G D C D: a soft pad,
    /// a round bass, a light beat, a plucked arpeggio and, in the second half, a bell tune with echo.
    /// </summary>
    static AudioClip MakeMenuMusic()
    {
        // One beat is 60 / 96 = 0.625 s, so a bar lasts 2.5 s and the eight-bar loop 20 s.
        const double bpm = 96;
        var beat = 60 / bpm;
        var song = new Song(8 * 4 * beat, seed: 71);
        int[][] chords = { G, D, Em, C, G, D, C, D };
        int[] roots = { 43, 38, 40, 36, 43, 38, 36, 38 };
        for (int bar = 0; bar < 8; bar++)
        {
            var b0 = bar * 4 * beat;
            // The pad holds for the full bar and then releases for 0.6 s, so its tail overlaps the
            // swell of the next bar's chord and hides the change.
            song.Pad(b0, 4 * beat, chords[bar], 0.11f);
            song.Bass(b0, roots[bar], 1.6 * beat, 0.55f);
            song.Bass(b0 + 2 * beat, roots[bar], 1.2 * beat, 0.45f);
            // A short note an octave up on the last eighth of the bar leads into the next root.
            song.Bass(b0 + 3.5 * beat, roots[bar] + 12, 0.45 * beat, 0.35f);
            for (int q = 0; q < 4; q++)
            {
                if (q % 2 == 0) song.Kick(b0 + q * beat, 0.7f);
                else song.Snare(b0 + q * beat, 0.25f);
            }
            for (int e = 0; e < 8; e++) song.Hat(b0 + e * beat / 2, e % 2 == 0 ? 0.10f : 0.06f, 0.03f);
            // Indexes into the bar's chord, one per eighth, so each chord used here needs at least
            // three notes. For G the pattern plays 67, 74, 71, 74 after the octave shift below.
            int[] arp = { 0, 2, 1, 2, 0, 2, 1, 2 };
            for (int e = 0; e < 8; e++)
            {
                var midi = chords[bar][arp[e]] + 12;
                // The arpeggio drops from 0.16 to 0.1 at bar 4, where the bell tune enters, and
                // alternates sides on every eighth.
                song.Pluck(b0 + e * beat / 2, midi, 0.9 * beat, bar < 4 ? 0.16f : 0.1f, e % 2 == 0 ? -0.35f : 0.35f);
            }
        }
        // Beats count from the start of the loop, not of the bar: 16 is the first beat of the
        // fifth bar. The last note starts at 31 and lasts one beat, ending on beat 32, the loop's
        // length.
        Note[] tune =
        {
            new(16, 71, 1), new(17, 74, 1), new(18, 79, 1.5), new(19.5, 78, 0.5),
            new(20, 78, 1), new(21, 76, 0.5), new(21.5, 74, 0.5), new(22, 69, 2),
            new(24, 76, 1), new(25, 79, 1), new(26, 76, 0.5), new(26.5, 74, 0.5), new(27, 72, 1),
            new(28, 74, 1.5), new(29.5, 72, 0.5), new(30, 71, 1), new(31, 69, 1),
        };
        foreach (var nt in tune) song.Lead(nt.Beat * beat, nt.Midi, nt.Beats * beat, 0.22f, bell: true);
        return song.Mix("music_menu", echoBeats: 0.75 * beat);
    }

    /// <summary>
    /// Ride loop: A minor at 124 beats a minute, eight bars of Am F C G Am F G E: driving bass
    /// in eighths, four-to-the-floor kick with snare and open hats, chord stabs and a square lead riff.
    /// </summary>
    static AudioClip MakeRideMusic()
    {
        // One beat is about 0.484 s, which makes the eight bars about 15.5 s long.
        const double bpm = 124;
        var beat = 60 / bpm;
        var song = new Song(8 * 4 * beat, seed: 83);
        int[][] chords = { Am, F, C, G, Am, F, G, E };
        int[] roots = { 45, 41, 48, 43, 45, 41, 43, 40 };
        // Semitones above the bar's root, one per eighth: 12 is the octave and 7 the fifth. With
        // root 45 the bar runs 45, 45, 57, 45, 45, 45, 57, 52.
        int[] bassLine = { 0, 0, 12, 0, 0, 0, 12, 7 };
        for (int bar = 0; bar < 8; bar++)
        {
            var b0 = bar * 4 * beat;
            if (bar % 4 == 0) song.Crash(b0, 0.2f);
            song.Pad(b0, 4 * beat, chords[bar], 0.06f);
            for (int e = 0; e < 8; e++) song.Bass(b0 + e * beat / 2, roots[bar] + bassLine[e], 0.42 * beat, e % 4 == 0 ? 0.6f : 0.45f, bright: true);
            for (int q = 0; q < 4; q++)
            {
                song.Kick(b0 + q * beat, 0.85f);
                if (q % 2 == 1) song.Snare(b0 + q * beat, 0.5f);
                song.Hat(b0 + q * beat + beat / 2, 0.13f, 0.09f);
            }
            // Odd sixteenths fall between the eighths, so these quiet ticks never land on a kick
            // or on the louder off-beat hats above.
            for (int s = 0; s < 16; s++) if (s % 2 == 1) song.Hat(b0 + s * beat / 4, 0.035f, 0.02f);
            // Stabs on the "and" of the second and fourth beats, an octave above the pad.
            foreach (var stab in new[] { 1.5, 3.5 })
                foreach (var m in chords[bar]) song.Pluck(b0 + stab * beat, m + 12, 0.35 * beat, 0.07f, 0.25f);
        }
        (double Slot, int Midi, double Len)[][] riff =
        {
            new[] { (0.0, 69, 1.0), (1, 72, 1), (2, 76, 2), (4, 74, 1), (5, 72, 1), (6, 69, 2) },
            new[] { (0.0, 69, 1.0), (1, 72, 1), (2, 77, 2), (4, 76, 1), (5, 74, 1), (6, 72, 2) },
            new[] { (0.0, 67, 1.0), (1, 72, 1), (2, 76, 2), (4, 79, 2), (6, 76, 2) },
            new[] { (0.0, 74, 2.0), (2, 71, 1), (3, 74, 1), (4, 79, 3), (7, 78, 1) },
            null!, null!,
            new[] { (0.0, 74, 1.0), (1, 79, 1), (2, 83, 2), (4, 81, 1), (5, 79, 1), (6, 74, 2) },
            new[] { (0.0, 76, 2.0), (2, 80, 2), (4, 83, 2), (6, 80, 1), (7, 76, 1) },
        };
        // Bars 4 and 5 repeat bars 0 and 1 by sharing their arrays. This must come before the loop
        // below, which would throw on the null entries.
        riff[4] = riff[0];
        riff[5] = riff[1];
        for (int bar = 0; bar < 8; bar++)
            foreach (var (slot, midi, len) in riff[bar])
                song.Lead(bar * 4 * beat + slot * beat / 2, midi, len * beat / 2 * 0.9, 0.2f, bell: false);
        return song.Mix("music_ride", echoBeats: 0.75 * beat);
    }

    /// <summary>A rising fanfare ending on a held C major chord with a cymbal.</summary>
    static AudioClip MakeLevelComplete()
    {
        var song = new Song(2.6, seed: 97, loop: false);
        Note[] fanfare = { new(0, 67, 0.12), new(0.13, 72, 0.12), new(0.26, 76, 0.12), new(0.39, 79, 0.28), new(0.72, 76, 0.12), new(0.85, 79, 1.4) };
        // Start and length go through unscaled here, so in this piece the Note fields are seconds
        // rather than beats.
        foreach (var nt in fanfare) song.Lead(nt.Beat, nt.Midi, nt.Beats, 0.3f, bell: false);
        foreach (var nt in fanfare) song.Lead(nt.Beat, nt.Midi + 12, nt.Beats, 0.08f, bell: true);
        song.Pad(0.85, 1.4, new[] { 60, 64, 67, 72 }, 0.12f);
        song.Bass(0.85, 36, 1.3, 0.6f);
        song.Kick(0.85, 0.8f);
        song.Crash(0.85, 0.35f);
        // A snare roll of six hits, 0.09 s apart from 0.3 to 0.75 s, growing from 0.12 to 0.32 and
        // leading into the final chord at 0.85 s.
        for (int k = 0; k < 6; k++) song.Snare(0.3 + k * 0.09, 0.12f + k * 0.04f);
        return song.Mix("level_complete", echoBeats: 0.18);
    }

    /// <summary>Four falling notes, each with a closing wah, the last one sagging and wobbling.</summary>
    static AudioClip MakeFail()
    {
        var song = new Song(2.2, seed: 101, loop: false);
        int[] notes = { 67, 66, 65, 64 };
        for (int k = 0; k < 4; k++)
        {
            var last = k == 3;
            // Notes start every 0.32 s but the first three last 0.28 s, which separates them. The
            // fourth starts at 0.96 s, together with the kick below, and is held.
            song.Wah(k * 0.32, notes[k], last ? 1.1 : 0.28, 0.35f, vibrato: last);
            song.Bass(k * 0.32, notes[k] - 24, last ? 1.0 : 0.28, 0.4f);
        }
        song.Kick(0.96, 0.5f);
        // Zero skips the echo step in Mix altogether.
        return song.Mix("level_fail", echoBeats: 0);
    }

    /// <summary>
    /// Chords are voiced close together, with the root not always lowest (D is 54, 57, 62), so few
    /// notes move far between bars. The arrays are shared and the pad reads them when Mix runs, so
    /// they must not be modified.
    /// </summary>
    static readonly int[] G = { 55, 59, 62 }, D = { 54, 57, 62 }, Em = { 55, 59, 64 }, C = { 55, 60, 64 };
    static readonly int[] Am = { 57, 60, 64 }, F = { 57, 60, 65 }, E = { 56, 59, 64 };

    /// <summary>A short piece being written: one bus per kind of part, filtered and mixed at the end.</summary>
    /// <remarks>
    /// Notes are queued per bus and the buses are rendered side by side when the song is mixed;
    /// each bus has its own seeded noise, so the result is the same whatever the thread timing.
    /// </remarks>
    sealed class Song
    {
        /// <summary>
        /// Each number indexes buses, work and noises alike, so a new bus needs all three arrays
        /// enlarged and an entry in Mix's gain list.
        /// </summary>
        const int PadBus = 0, BassBus = 1, DrumBus = 2, LeadBus = 3, PluckBus = 4;
        readonly Track[] buses = new Track[5];
        readonly List<Action>[] work = new List<Action>[5];
        readonly Noise[] noises = new Noise[5];
        readonly double seconds;
        readonly bool loop;

        /// <summary>
        /// Length is fixed here for all buses and the master. Each bus gets its own noise seed:
        /// seed 71 gives 2201 to 2205, and multiplying by 31 keeps the ranges of neighbouring seeds
        /// apart.
        /// </summary>
        public Song(double seconds, uint seed, bool loop = true)
        {
            this.seconds = seconds;
            this.loop = loop;
            for (int b = 0; b < buses.Length; b++)
            {
                buses[b] = new Track((float)seconds, Rate, loop);
                work[b] = new List<Action>();
                noises[b] = new Noise(seed * 31 + (uint)b);
            }
        }

        Track pad => buses[PadBus];
        Track bass => buses[BassBus];
        Track drums => buses[DrumBus];
        Track lead => buses[LeadBus];
        Track pluck => buses[PluckBus];

        /// <summary>
        /// Renders on one bus run in the order they were queued. Noise is drawn in that order too,
        /// so inserting a drum hit changes the noise of the hits after it.
        /// </summary>
        void Queue(int bus, Action render) => work[bus].Add(render);

        /// <summary>
        /// Seconds to the nearest frame. Starts are worked out from the beginning of the piece, so
        /// rounding errors do not add up from note to note.
        /// </summary>
        static long At(double s) => (long)Math.Round(s * Rate);

        /// <summary>Two slightly detuned saws per chord note with a slow swell; filtered as a whole later.</summary>
        public void Pad(double start, double length, int[] notes, float amp)
        {
            Queue(PadBus, () =>
            {
                var release = 0.6;
                var voice = new float[At(length + release)];
                for (int k = 0; k < notes.Length; k++)
                {
                    // The buffer is reused for each chord note, so the previous note has to be
                    // wiped before the saws are added.
                    Array.Clear(voice);
                    foreach (var cents in new[] { -7f, 7f })
                    {
                        // A MIDI step is 100 cents, so the two saws sit 0.07 of a semitone below
                        // and above the note and beat slowly against each other.
                        var dt = Synth.Hz(notes[k] + cents / 100f) / Rate;
                        double phase = noises[PadBus].Unit();
                        for (int i = 0; i < voice.Length; i++)
                        {
                            voice[i] += Synth.Saw(phase, dt);
                            phase += dt;
                            if (phase >= 1) phase -= 1;
                        }
                    }
                    for (int i = 0; i < voice.Length; i++)
                        voice[i] *= Synth.Gate(i / (float)Rate, 0.35f, (float)length, (float)release) * amp;
                    // Spreads the notes evenly about the centre: three notes get pan -0.5, 0 and
                    // 0.5, four get -0.75, -0.25, 0.25 and 0.75. Five would reach -1 and 1.
                    pad.AddBlock(At(start), voice, (k - (notes.Length - 1) / 2f) * 0.5f);
                }
            });
        }

        public void Bass(double start, int midi, double length, float amp, bool bright = false)
        {
            Queue(BassBus, () =>
            {
                var dt = Synth.Hz(midi) / Rate;
                var f = new Svf();
                // The extra 0.08 s matches the release given to Gate below; change both together
                // or the tail is cut off.
                var frames = At(length + 0.08);
                var cutoff = 0f;
                for (long i = 0; i < frames; i++)
                {
                    var t = (float)(i / (double)Rate);
                    var env = Synth.Gate(t, 0.004f, (float)length, 0.08f) * (0.6f + 0.4f * MathF.Exp(-t / 0.2f));
                    var saw = Synth.Saw(i * dt, dt);
                    // The cutoff is refreshed every 32 frames to save work, and frame 0 is
                    // included, so the initial zero is never used. It falls from 1900 to 500 Hz
                    // when bright, otherwise from 760 to 260.
                    if ((i & 31) == 0) cutoff = (bright ? 500 : 260) + (bright ? 1400 : 500) * MathF.Exp(-t / 0.06f);
                    // The sine at the same pitch bypasses the filter, so the fundamental stays
                    // firm as the saw gets duller.
                    var v = f.Run(saw, cutoff, 1.2f, Rate).Low * 0.8f + Synth.Sine(i * dt) * 0.6f;
                    bass.Add(At(start) + i, v * env * amp);
                }
            });
        }

        /// <summary>Plucked string: harmonics that die away faster the higher they are.</summary>
        public void Pluck(double start, int midi, double length, float amp, float pan)
        {
            Queue(PluckBus, () =>
            {
                const int harmonics = 6;
                var hz = Synth.Hz(midi);
                var frames = At(length + 0.3);
                // Each harmonic is a turning phasor that shrinks a little every frame: no sine calls per sample.
                Span<double> re = stackalloc double[harmonics], im = stackalloc double[harmonics];
                Span<double> cos = stackalloc double[harmonics], sin = stackalloc double[harmonics];
                for (int h = 0; h < harmonics; h++)
                {
                    var w = 2 * Math.PI * hz * (h + 1) / Rate;
                    // Decay per second is 9 for the fundamental and 34 for the sixth harmonic, so
                    // the tone starts bright and quickly mellows.
                    var shrink = Math.Exp(-(4.0 + 5.0 * (h + 1)) / Rate);
                    cos[h] = Math.Cos(w) * shrink;
                    sin[h] = Math.Sin(w) * shrink;
                    re[h] = 1.0 / (h + 1);
                    // The imaginary part is what gets summed, so starting it at zero makes the
                    // string begin from silence without a click.
                    im[h] = 0;
                }
                for (long i = 0; i < frames; i++)
                {
                    var t = (float)(i / (double)Rate);
                    double v = 0;
                    for (int h = 0; h < harmonics; h++)
                    {
                        // Held in a temporary because the next line still needs the old real part;
                        // writing re[h] first would distort the rotation.
                        var r = re[h] * cos[h] - im[h] * sin[h];
                        im[h] = re[h] * sin[h] + im[h] * cos[h];
                        re[h] = r;
                        v += im[h];
                    }
                    var env = Synth.Gate(t, 0.002f, (float)length, 0.3f);
                    pluck.Add(At(start) + i, (float)v * env * amp, pan);
                }
            });
        }

        /// <summary>Tune line: a bell, or a soft square through a closing filter.</summary>
        public void Lead(double start, int midi, double length, float amp, bool bell)
        {
            Queue(LeadBus, () =>
            {
                var hz = Synth.Hz(midi);
                var dt = hz / Rate;
                var f = new Svf();
                // A bell rings by its own decay, so for it the length only decides how long it is
                // rendered. The square lead is closed by Gate, whose 0.12 s release matches the
                // tail here.
                var frames = At(length + (bell ? 0.8 : 0.12));
                var cutoff = 0f;
                for (long i = 0; i < frames; i++)
                {
                    var t = (float)(i / (double)Rate);
                    float v;
                    // The overtone at 3.01 times the pitch is slightly off a true harmonic and
                    // fades sooner than the main tone, which gives the metallic strike.
                    if (bell)
                        v = (Synth.Sine(hz * t) + 0.35f * Synth.Sine(hz * 3.01 * t) * MathF.Exp(-t / 0.15f)) * Synth.Hit(t, 0.003f, 0.5f);
                    else
                    {
                        var vib = 1 + 0.004f * MathF.Sin(2 * MathF.PI * 5.5f * t) * MathF.Min(1, t / 0.25f);
                        var sq = Synth.Square(i * dt * vib, dt);
                        if ((i & 31) == 0) cutoff = 900 + 2600 * MathF.Exp(-t / 0.12f);
                        v = f.Run(sq, cutoff, 1.1f, Rate).Low
                            * Synth.Gate(t, 0.006f, (float)length, 0.12f);
                    }
                    lead.Add(At(start) + i, v * amp);
                }
            });
        }

        /// <summary>A trombone-like saw whose filter opens and closes ("wah").</summary>
        public void Wah(double start, int midi, double length, float amp, bool vibrato)
        {
            Queue(LeadBus, () =>
            {
                var f = new Svf();
                double phase = 0;
                var frames = At(length + 0.1);
                var cutoff = 0f;
                for (long i = 0; i < frames; i++)
                {
                    var t = (float)(i / (double)Rate);
                    // Bend in semitones: a sag reaching -0.6 at the note's end, plus a 6 Hz wobble
                    // of 0.25 that fades in over 0.3 s. Smooth clamps its input, so the release
                    // stays at the sagged pitch.
                    var bend = vibrato ? -0.6f * Smooth(t / (float)length) + 0.25f * MathF.Sin(2 * MathF.PI * 6 * t) * MathF.Min(1, t / 0.3f) : 0f;
                    var dt = Synth.Hz(midi + bend) / Rate;
                    // The step changes from frame to frame, so the phase is summed to keep the
                    // wave unbroken while the pitch bends.
                    phase += dt;
                    // Half a sine over the note: 350 Hz at the start, 2150 in the middle, back to
                    // 350 at the end. Min keeps it closed during the release.
                    if ((i & 31) == 0) cutoff = 350 + 1800 * MathF.Sin(MathF.PI * MathF.Min(1, t / (float)length));
                    var v = f.Run(Synth.Saw(phase, dt), cutoff, 2.5f, Rate).Low;
                    lead.Add(At(start) + i, v * Synth.Gate(t, 0.02f, (float)length, 0.1f) * amp);
                }
            });
        }

        public void Kick(double start, float amp)
        {
            Queue(DrumBus, () =>
            {
                double phase = 0;
                for (long i = 0; i < At(0.35); i++)
                {
                    var t = (float)(i / (double)Rate);
                    // The pitch drops from 158 Hz towards 48 Hz within a few hundredths of a
                    // second, which makes the thump.
                    phase += (48 + 110 * MathF.Exp(-t / 0.03f)) / Rate;
                    drums.Add(At(start) + i, Synth.Sine(phase) * Synth.Hit(t, 0.001f, 0.16f) * amp);
                }
            });
        }

        public void Snare(double start, float amp)
        {
            Queue(DrumBus, () =>
            {
                var f = new Svf();
                for (long i = 0; i < At(0.25); i++)
                {
                    var t = (float)(i / (double)Rate);
                    // Band-passed noise is the rattle of the wires; the 190 Hz body below dies
                    // sooner, so the hit ends in noise.
                    var rattle = f.Run(noises[DrumBus].Next(), 2400, 0.9f, Rate).Band * Synth.Hit(t, 0.001f, 0.07f);
                    var body = Synth.Sine(190.0 * t) * Synth.Hit(t, 0.001f, 0.04f);
                    drums.Add(At(start) + i, (rattle * 1.6f + body * 0.6f) * amp, 0.1f);
                }
            });
        }

        public void Hat(double start, float amp, float decay)
        {
            Queue(DrumBus, () =>
            {
                var f = new Svf();
                // Render time follows the decay: 0.03 gives a closed hat of 0.15 s, 0.09 an open
                // one of 0.45 s.
                for (long i = 0; i < At(decay * 5); i++)
                {
                    var t = (float)(i / (double)Rate);
                    drums.Add(At(start) + i, f.Run(noises[DrumBus].Next(), 8000, 0.7f, Rate).High * Synth.Hit(t, 0.0005f, decay) * amp, 0.3f);
                }
            });
        }

        public void Crash(double start, float amp)
        {
            Queue(DrumBus, () =>
            {
                var f = new Svf();
                for (long i = 0; i < At(1.6); i++)
                {
                    var t = (float)(i / (double)Rate);
                    var v = f.Run(noises[DrumBus].Next(), 5500, 0.6f, Rate).High * Synth.Hit(t, 0.002f, 0.5f) * amp;
                    drums.Add(At(start) + i, v, -0.3f);
                    // A quieter copy 37 frames later on the opposite side makes the cymbal sound
                    // wide.
                    drums.Add(At(start) + i + 37, v * 0.7f, 0.4f);
                }
            });
        }

        /// <summary>Filters the pad, adds an echo to the lead and sums everything.</summary>
        public AudioClip Mix(string name, double echoBeats)
        {
            // Safe side by side only while a render touches just its own bus's track and noise;
            // keep new parts to that rule. Parallel.For returns when all buses are done, so the
            // mixing below reads finished tracks.
            Parallel.For(0, buses.Length, b =>
            {
                foreach (var render in work[b]) render();
                // Filtering after the whole queue has run means one pass over the summed pad
                // instead of one per chord.
                if (b == PadBus) Filter(pad, 1500, 0.8f);
            });
            var master = new Track((float)seconds, Rate, loop);
            if (echoBeats > 0)
            {
                var d = At(echoBeats);
                var echo = new float[lead.Length];
                for (int i = 0; i < echo.Length; i++) echo[i] = lead.Left[i] * 0.3f;
                master.AddBlock(d, echo, 0.6f);
                // The buffer is scaled in place, so the first repeat must already be added. The
                // repeats come out at 0.3 and 0.12 of the lead, one and two delays late, on
                // opposite sides.
                for (int i = 0; i < echo.Length; i++) echo[i] *= 0.4f;
                master.AddBlock(2 * d, echo, -0.6f);
            }
            foreach (var (bus, gain) in new[] { (pad, 1f), (bass, 0.9f), (drums, 1f), (lead, 1f), (pluck, 1f) })
                for (int i = 0; i < bus.Length; i++)
                {
                    master.Left[i] += bus.Left[i] * gain;
                    master.Right[i] += bus.Right[i] * gain;
                }
            for (int i = 0; i < master.Length; i++)
            {
                // Soft limiting bends the waveform, so it has to act on the full sum; normalizing
                // comes after it to set the final level.
                master.Left[i] = Synth.Soft(master.Left[i] * 1.2f);
                master.Right[i] = Synth.Soft(master.Right[i] * 1.2f);
            }
            master.Normalize(0.7f);
            // One-shots fade over their last 0.05 s so a cut tail does not click. A loop is left
            // alone, as a fade would be heard as a dip at each repeat.
            if (!loop) { FadeOut(master.Left, 0.05f); FadeOut(master.Right, 0.05f); }
            return master.ToClip(name);
        }
    }
}
