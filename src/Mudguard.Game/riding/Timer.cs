using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>The level clock of the head-up display, counting up in whole seconds of game time.</summary>
public class Timer : Component
{
    public Text? timerTxt;
    public static float Minutes;
    /// <summary>Seconds within the minute; one ahead of the shown value once the clock runs.</summary>
    public static float Seconds;

    protected override void OnStart()
    {
        Minutes = 0;
        Seconds = 0;
        CallRepeating(nameof(CountDown), 0f, 1f);
    }

    public void CountDown()
    {
        if (Minutes >= 0) PlusSeconds();
        if (Seconds >= 60)
        {
            Seconds = 0;
            Minutes += 1;
        }
        if (Minutes <= 0 && Seconds <= 0) Log.Info("Time Up");
    }

    void PlusSeconds()
    {
        var text = Minutes.ToString(System.Globalization.CultureInfo.InvariantCulture)
                   + (Seconds < 10 ? ":0" : ":") + Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (timerTxt.Exists()) timerTxt!.Content = text;
        Seconds += 1;
    }

    public static void StopTimer()
    {
        Minutes = 0;
        Seconds = 0;
    }

    public void PlusMinute() => Minutes += 1;
    public void MinusMinute() => Minutes -= 1;
    public void MinusSeconds() => Seconds -= 1;

    internal static void ResetStatics() => StopTimer();
}
