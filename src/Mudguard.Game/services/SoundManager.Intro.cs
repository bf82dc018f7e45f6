using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

/// <summary>The bike-and-water intro a scene's sound service plays when it is created.</summary>
public partial class SoundManager
{
    /// <summary>
    /// First entry: the engine revs up, settles into idle and drops back, the water comes in.
    /// Times are from the creation of the service. Silent while music is muted.
    /// </summary>
    public void Raisenow()
    {
        if (ismutemusic) return;
        var raise = SourceOn(Bikeraisesound);
        var idle = SourceOn(Bikeidlesound);
        var water = SourceOn(Watersound);
        raise?.Play();
        if (idle != null)
        {
            idle.Play();
            if (raise != null)
            {
                Tween.AudioFrom(Bikeraisesound, Fade(1f, 2f, 0f));
                Tween.AudioTo(Bikeraisesound, Fade(0f, 1f, 2f));
            }
            idle.Volume = 0f;
            Tween.AudioTo(Bikeidlesound, Fade(1f, 1f, 2f));
            // The same kind of tween waiting behind the rise takes over from it at 5 s.
            Tween.AudioTo(Bikeidlesound, Fade(0.2f, 1f, 5f));
            if (water != null)
            {
                water.Volume = 0f;
                Tween.AudioTo(Watersound, Fade(1f, 1f, 4f));
            }
        }
        SourceOn(Watersplashsound)?.PlayDelayed(1f);
        water?.Play();
    }

    /// <summary>Later entries in the run: the idle sound drops back and the water fades in. Runs whatever the mute flags say.</summary>
    void ReturnVisit()
    {
        var water = SourceOn(Watersound);
        if (SourceOn(Bikeidlesound) != null)
        {
            Tween.AudioTo(Bikeidlesound, Fade(0.2f, 1f, 5f));
            if (water != null)
            {
                water.Volume = 0f;
                Tween.AudioTo(Watersound, Fade(1f, 1f, 1f));
            }
        }
        SourceOn(Watersplashsound)?.PlayDelayed(1f);
        water?.Play();
    }

    static TweenArgs Fade(float volume, float time, float delay)
        => Tween.Args("volume", volume, "time", time, "delay", delay, "easetype", "linear");
}
