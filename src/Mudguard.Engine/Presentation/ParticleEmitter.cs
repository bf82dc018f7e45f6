using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// Emits particles from its position in a cone round its forward, and moves them in game time
/// (a time scale of 0 freezes them). The desktop draws them as camera-facing quads.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    readonly List<Particle> particles = new();
    readonly List<ParticleBurst> bursts = new();
    int nextBurst;
    float emitDebt;
    float playTime;
    Random rng = new(1);

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10f;
    public float Lifetime { get; set; } = 1.5f;
    /// <summary>Random spread of each lifetime, as a fraction (0.2 = ±20 %).</summary>
    public float LifetimeJitter { get; set; } = 0.2f;
    public float Speed { get; set; } = 2f;
    public float SpeedJitter { get; set; } = 0.3f;
    /// <summary>Half angle of the cone of directions round the forward, degrees (180 = all round).</summary>
    public float Spread { get; set; } = 25f;
    /// <summary>Particles start anywhere inside a sphere of this radius.</summary>
    public float EmitRadius { get; set; }
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    /// <summary>Multiplier of the world's gravity (9.81 down); negative rises.</summary>
    public float Gravity { get; set; }
    /// <summary>Share of speed lost per second (air drag).</summary>
    public float Drag { get; set; }
    /// <summary>Spin in degrees per second, random between plus and minus this.</summary>
    public float SpinRange { get; set; }
    public int MaxParticles { get; set; } = 500;
    /// <summary>Seconds of one cycle; when looping, bursts repeat every cycle.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Particles keep their world place when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;
    /// <summary>Glow that adds light (sparks, fire) instead of covering (smoke, dust).</summary>
    public bool Additive { get; set; }
    /// <summary>Picture of one particle; the desktop uses a soft dot when null.</summary>
    public Texture? Texture { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => particles.Count;
    public IReadOnlyList<Particle> Particles => particles;
    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0;

    public void Seed(int seed) => rng = new Random(seed);

    public void AddBurst(float time, int count)
    {
        bursts.Add(new ParticleBurst(time, count));
        bursts.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        playTime = 0; nextBurst = 0; emitDebt = 0;
    }

    /// <summary>Stops emitting; live particles run out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) particles.Clear();
    }

    public void Clear() => particles.Clear();

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(Spawn());
    }

    /// <summary>Colour of a particle at its point of life.</summary>
    public Color ColorAt(in Particle p) => Color.Lerp(StartColor, EndColor, p.Life01);
    public float SizeAt(in Particle p) => MathX.LerpUnclamped(StartSize, EndSize, p.Life01);

    /// <summary>Position of a particle in world space.</summary>
    public Vector3 WorldPosition(in Particle p) => WorldSpace ? p.Position : Transform.TransformPoint(p.Position);

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnFrame() => Simulate(GameTime.DeltaTime);

    /// <summary>Advances emission and motion by a time step.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        Move(dt);
        if (!IsPlaying) return;
        playTime += dt;
        emitDebt += Rate * dt;
        var n = (int)emitDebt;
        emitDebt -= n;
        Emit(n);
        FireBursts();
        if (playTime >= Duration)
        {
            if (Looping)
            {
                playTime -= Duration;
                nextBurst = 0;
                FireBursts();
            }
            else IsPlaying = false;
        }
    }

    /// <summary>Bursts whose time in the cycle has come, each once per cycle.</summary>
    void FireBursts()
    {
        while (nextBurst < bursts.Count && bursts[nextBurst].Time <= playTime)
            Emit(bursts[nextBurst++].Count);
    }

    void Move(float dt)
    {
        var g = new Vector3(0, -9.81f * Gravity, 0);
        var keep = Drag > 0 ? MathF.Max(0, 1f - Drag * dt) : 1f;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { particles.RemoveAt(i); continue; }
            p.Velocity = (p.Velocity + g * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            particles[i] = p;
        }
    }

    Particle Spawn()
    {
        var dir = RandomDirection();
        var offset = EmitRadius > 0 ? RandomInSphere() * EmitRadius : Vector3.Zero;
        var speed = Speed * (1f + Jitter(SpeedJitter));
        Vector3 pos, vel;
        if (WorldSpace)
        {
            pos = Transform.TransformPoint(offset);
            vel = Transform.TransformDirection(dir) * speed;
        }
        else { pos = offset; vel = dir * speed; }
        return new Particle
        {
            Position = pos,
            Velocity = vel,
            Lifetime = MathF.Max(0.01f, Lifetime * (1f + Jitter(LifetimeJitter))),
            Size = StartSize,
            Rotation = (float)rng.NextDouble() * 360f,
            Spin = Jitter(1f) * SpinRange,
        };
    }

    float Jitter(float amount) => amount * ((float)rng.NextDouble() * 2f - 1f);

    Vector3 RandomDirection()
    {
        // Uniform over the spherical cap of the spread angle round +z.
        var cosMax = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * MathX.Deg2Rad);
        var z = 1f - (float)rng.NextDouble() * (1f - cosMax);
        var a = (float)rng.NextDouble() * MathF.PI * 2;
        var r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    Vector3 RandomInSphere()
    {
        while (true)
        {
            var v = new Vector3(Jitter(1), Jitter(1), Jitter(1));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public override bool IsVisible => IsActiveAndEnabled && particles.Count > 0;

    public override float Alpha
    {
        get => StartColor.A;
        set
        {
            StartColor = StartColor.WithAlpha(value);
            EndColor = EndColor.WithAlpha(MathF.Min(EndColor.A, value));
        }
    }
}
