using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The daily challenge's clock: the stored key holds the moment the challenge opens again, a day
/// after it was last offered. Each time it is shown it decides whether the challenge is open and
/// writes the time left.
/// </summary>
public class Daily_New : Component
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public Text? timeTxt;
    public TimeSpan remainingTime;

    static DayGate Gate => new(PlayerPrefManager.dailyCTime, Day);

    protected override void OnEnabled() => CheckAvailability();

    public void CheckAvailability()
    {
        var stored = PlayerPrefManager.getStrVal(PlayerPrefManager.dailyCTime, "");
        Log.Info("---  " + stored);
        if (stored != "") ValidateDailyTime();
        else DailyChallengeTimer.DailyChallangeActive = true;
    }

    public void ValidateDailyTime()
    {
        var now = Clock.Now;
        var gate = Gate;
        // An empty text is no time, as a missing key is.
        if (!gate.HasStamp) gate.Stamp(now);
        remainingTime = Day - (gate.Since(now) ?? TimeSpan.Zero);
        Log.Info(" remainig time span " + remainingTime + " Days" + remainingTime.Days + " hrs " + remainingTime.TotalHours);
        if (remainingTime.TotalHours <= 0)
        {
            DailyChallengeTimer.DailyChallangeActive = true;
            gate.Stamp(now);
            return;
        }
        DailyChallengeTimer.DailyChallangeActive = false;
        if (timeTxt.Exists()) timeTxt!.Content = Countdown(remainingTime);
    }

    /// <summary>Hours, minutes and seconds without leading zeros, such as 23:5:9; a whole day reads 24:0:0.</summary>
    public static string Countdown(TimeSpan left) => (int)left.TotalHours + ":" + left.Minutes + ":" + left.Seconds;
}
