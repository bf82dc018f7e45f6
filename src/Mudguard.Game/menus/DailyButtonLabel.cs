using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>
/// The main menu's DAILY button says what the daily page's schedule says: "DAILY" while a gift is
/// waiting, else when the next one is due, so a press that opens nothing is not a surprise.
/// </summary>
public class DailyButtonLabel : Component
{
    public const string Ready = "DAILY", AllClaimed = "ALL CLAIMED";

    public Text? label;
    float nextCheck;

    protected override void OnEnabled() => nextCheck = 0;

    protected override void OnFrame()
    {
        if (GameTime.UnscaledTime < nextCheck || !label.Exists()) return;
        nextCheck = GameTime.UnscaledTime + 1f;
        label!.Content = Say();
    }

    public static string Say()
    {
        if (DailyBonusTimer.CheckDailyCoins() > 0) return Ready;
        if (DailyBonusTimer.GetCurrentDay() > 7) return AllClaimed;
        var left = TimeSpan.FromDays(1) - DailyBonusTimer.Schedule.GetFromLastTimer();
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return "NEXT IN " + (int)left.TotalHours + ":" + left.Minutes.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
