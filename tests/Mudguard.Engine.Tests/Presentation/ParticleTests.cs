/*
 * Checks how many particles an emitter holds over time, and how they move and change colour. Each
 * test creates a Headless, makes its emitter through Emitter, then steps the game and reads the
 * count or a particle. Steady emission is checked against ranges, because a frame border can shift
 * the count slightly.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class ParticleTests
{
    /// <summary>
    /// With no jitter each particle lives exactly the given time, so the expected counts can be
    /// worked out.
    /// </summary>
    static ParticleEmitter Emitter(float rate = 50, float life = 1, bool loop = true, float duration = 5)
    {
        var e = new SceneObject("fx").Add<ParticleEmitter>();
        e.Rate = rate; e.Lifetime = life; e.LifetimeJitter = 0; e.Looping = loop; e.Duration = duration;
        return e;
    }

    [Fact]
    public void SteadyRateReachesRateTimesLifetimeAndStopLetsThemDieOut()
    {
        var g = new Headless();
        var e = Emitter();
        g.StepSeconds(0.5f);
        // 50 a second for 0.5 s gives about 25; later, births and deaths balance at 50 * 1 s = 50.
        Assert.InRange(e.ParticleCount, 23, 26);
        g.StepSeconds(2f);
        Assert.InRange(e.ParticleCount, 48, 51);

        // Stop ends emission only. Half the particles outlive the next 0.5 s, and after 1.1 s all
        // have passed their 1 s life.
        e.Stop();
        Assert.False(e.IsPlaying);
        Assert.True(e.IsAlive);
        g.StepSeconds(0.5f);
        Assert.InRange(e.ParticleCount, 20, 30);
        g.StepSeconds(0.6f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Fact]
    public void BurstsFireOncePerCycleAndAOneShotEmitterEnds()
    {
        var g = new Headless();
        var e = Emitter(rate: 0, life: 0.3f, loop: false, duration: 1);
        e.AddBurst(0, 20);
        e.AddBurst(0.5f, 10);
        g.Step();
        Assert.Equal(20, e.ParticleCount);
        g.StepSeconds(0.5f);
        // The first 20 died at about 0.3 s, so only the second burst is left.
        Assert.Equal(10, e.ParticleCount);
        g.StepSeconds(1f);
        Assert.False(e.IsPlaying);
        Assert.Equal(0, e.ParticleCount);

        e.Emit(7);
        Assert.Equal(7, e.ParticleCount);
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void LoopingRepeatsBurstsAndTheCapHolds()
    {
        var g = new Headless();
        var e = Emitter(rate: 0, life: 10, loop: true, duration: 1);
        e.AddBurst(0.1f, 30);
        e.MaxParticles = 80;
        g.StepSeconds(2.2f);
        // Bursts at 0.1, 1.1 and 2.1 s would make 90, and none dies within 10 s, so the cap
        // decides.
        Assert.Equal(80, e.ParticleCount);
    }

    [Fact]
    public void ParticlesMoveInGameTimeUnderGravityAndFreezeAtScaleZero()
    {
        var g = new Headless();
        var e = Emitter(rate: 0, life: 5);
        e.Speed = 0; e.SpeedJitter = 0; e.Gravity = 1;
        e.StartColor = Color.White; e.EndColor = Color.Black;
        e.Transform.Position = new Vector3(0, 10, 0);
        g.Step();
        e.Emit(1);
        g.StepSeconds(1f);
        var p = e.Particles[0];
        // One second of free fall is about 4.9 units, which puts the particle near 5.1.
        Assert.InRange(e.WorldPosition(p).Y, 10 - 5.2f, 10 - 4.6f);
        // At 1 s of a 5 s life, white has gone a fifth of the way to black: 0.8.
        Assert.Equal(0.8f, e.ColorAt(p).R, 1);

        GameTime.Scale = 0;
        g.StepSeconds(1f);
        Assert.Equal(p.Position, e.Particles[0].Position);
    }
}
