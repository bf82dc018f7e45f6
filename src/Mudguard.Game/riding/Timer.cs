using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;
using Mudguard.Game.riding.panels;

/// <summary>
/// The level clock of the head-up display, counting up in whole seconds of game time, so a pause
/// holds it. It stops where the ride ends, at the finish or the fail, and then shows the time the
/// result panel shows.
/// </summary>
public class Timer : Component
{
    public Text? timerTxt;
    public static float Minutes;
    /// <summary>Seconds within the minute; one ahead of the shown value once the clock runs.</summary>
    public static float Seconds;

    bool stopped;

    protected override void OnStart()
    {
        Minutes = 0;
        Seconds = 0;
        CallRepeating(nameof(CountDown), 0f, 1f);
    }

    protected override void OnEnabled()
    {
        GameController.levelCompleteEvent += RideEnded;
        GameController.levelFailEvent += RideEnded;
        LevelEditorController.levelCompleteEvent += RideEnded;
        LevelEditorController.levelFailEvent += RideEnded;
    }

    protected override void OnDisabled()
    {
        GameController.levelCompleteEvent -= RideEnded;
        GameController.levelFailEvent -= RideEnded;
        LevelEditorController.levelCompleteEvent -= RideEnded;
        LevelEditorController.levelFailEvent -= RideEnded;
    }

    // A race the opponent wins ends the ride with no notice of its own.
    protected override void OnFrame()
    {
        if (!stopped && GameController.isLevelCompleted && GameController.Instance.Exists()) RideEnded();
    }

    /// <summary>The ride is over: the clock stands at the whole second the ride was in.</summary>
    void RideEnded()
    {
        if (stopped) return;
        stopped = true;
        CancelCall(nameof(CountDown));
        if (timerTxt.Exists()) timerTxt!.Content = LevelComplte_Zentar.ClockText(Minutes, Seconds);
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
