using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

public partial class Leveltarget
{
    /// <summary>Game time at which the older level clock last started.</summary>
    public static float startTime;
    /// <summary>Seconds left at the last tick.</summary>
    public static float restSeconds;
    /// <summary>The ceiling of <see cref="restSeconds"/>; the result screens rate its absolute value.</summary>
    public static int roundedRestSeconds;

    /// <summary>Restarts the older level clock.</summary>
    public static void ResetTimer() => startTime = GameTime.Time;

    /// <summary>One tick of the ride clock, counting down from <paramref name="countDownSeconds"/> and up again past zero.</summary>
    public static void Tick(float countDownSeconds)
    {
        restSeconds = countDownSeconds - (GameTime.Time - startTime);
        roundedRestSeconds = (int)MathF.Ceiling(restSeconds);
    }

    /// <summary>The clock text of a whole number of seconds: minutes and seconds, two digits each.</summary>
    public static string ClockText(int rounded)
    {
        var seconds = Math.Abs(rounded % 60);
        var minutes = Math.Abs(rounded / 60);
        return string.Format("{0:00}:{1:00}", minutes, seconds);
    }
}
