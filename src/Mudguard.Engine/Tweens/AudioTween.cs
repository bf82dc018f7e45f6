/*
 * Moves a sound source's volume and pitch in a straight line between start and end values.
 * TweenPrepare picks the source and the given values, TweenCaptureStart then reads where the
 * source stands, and TweenApplyShare relies on both having run. Whichever of the two was not given
 * stays null and is not written to the source.
 */
namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Tweens the volume and, when asked, the pitch of a sound source ("audiosource", else the object's own).</summary>
internal sealed class AudioTween : TweenInstance
{
    IHasVolume source = null!;
    float? volume, pitch;
    float volumeStart, volumeEnd, pitchStart, pitchEnd;
    bool from;

    /// <summary>False when there is no source or neither "volume" nor "pitch" is given.</summary>
    internal bool TweenPrepare(bool isFrom)
    {
        from = isFrom;
        var s = Args["audiosource"] as IHasVolume ?? Owner.Get<IHasVolume>();
        if (s == null) { Log.Warn($"tween: no sound source on {Owner.Name}"); return false; }
        source = s;
        volume = Args.FloatOrNull("volume");
        pitch = Args.FloatOrNull("pitch");
        if (volume == null && pitch == null) return false;
        // A "from" tween ends at the present values, so they are saved before the given ones
        // overwrite them; TweenCaptureStart then reads the overwritten values as the start.
        if (from)
        {
            volumeEnd = source.Volume;
            pitchEnd = source.Pitch;
            if (volume is float v) source.Volume = v;
            if (pitch is float p) source.Pitch = p;
        }
        return true;
    }

    private protected override bool TweenCaptureStart()
    {
        if (source is Component c && !c.Exists()) return false;
        volumeStart = source.Volume;
        pitchStart = source.Pitch;
        if (!from)
        {
            volumeEnd = volume ?? volumeStart;
            pitchEnd = pitch ?? pitchStart;
        }
        return true;
    }

    private protected override void TweenApplyShare(float share)
    {
        if (source is Component c && !c.Exists()) return;
        // From 0.2 to 1, a share of 0.5 sets 0.6.
        if (volume != null) source.Volume = volumeStart + (volumeEnd - volumeStart) * share;
        if (pitch != null) source.Pitch = pitchStart + (pitchEnd - pitchStart) * share;
    }
}
