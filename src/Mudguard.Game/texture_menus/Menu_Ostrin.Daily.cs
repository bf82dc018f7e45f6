using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

public partial class Menu_Ostrin
{
    public const string DailyTimeKey = "dailyTime", DailyDayKey = "dailyDay", DailyMonthKey = "dailyMinute", DailyYearKey = "dailyYear";
    public const string ProceedText = "Proceed";

    /// <summary>
    /// The daily gate, once per start: open from the recorded hour on any later day, and at any
    /// hour two days or more after the last play. The last play is a whole date, so month and
    /// year ends count as they should.
    /// </summary>
    public void validateDailyChallange()
    {
        foreach (var key in new[] { DailyTimeKey, DailyDayKey, DailyMonthKey })
            if (!PlayerPrefManager.hasKey(key)) PlayerPrefManager.setIntVal(key, 0);
        dailyTime = PlayerPrefManager.getIntVal(DailyTimeKey, 0);
        var now = Clock.Now;
        canPlayChallenge = IsOpen(now, dailyTime, LastPlay(now));
        if (canPlayChallenge)
        {
            if (dailyTimerText.Exists()) dailyTimerText!.Content = ProceedText;
            return;
        }
        calculateRemainingTime();
    }

    static bool IsOpen(DateTime now, int hour, DateTime? last)
    {
        if (last is not { } day) return true;
        if (now.Date != day && now.Hour >= hour) return true;
        return now.Date > day.AddDays(1);
    }

    /// <summary>The date of the last recorded play; none before the first.</summary>
    static DateTime? LastPlay(DateTime now)
    {
        int day = PlayerPrefManager.getIntVal(DailyDayKey, 0), month = PlayerPrefManager.getIntVal(DailyMonthKey, 0);
        if (month is < 1 or > 12 || day < 1 || day > 31) return null;
        var year = PlayerPrefManager.getIntVal(DailyYearKey, 0);
        if (year < 1)
        {
            // Recorded before the year was kept: the last such date not after today.
            year = now.Year;
            if (day > DateTime.DaysInMonth(year, month) || new DateTime(year, month, day) > now.Date) year--;
        }
        if (year < 1 || day > DateTime.DaysInMonth(year, month)) return null;
        return new DateTime(year, month, day);
    }

    public void calculateRemainingTime()
    {
        dailyTime = PlayerPrefManager.getIntVal(DailyTimeKey, 0);
        if (dailyTime == 0) dailyTime = 24;
        var h = Clock.Now.Hour;
        remainingTime = h < dailyTime ? dailyTime - 1 - h : dailyTime + 23 - h;
        if (remainingTime >= 2 && dailyTimerText.Exists()) dailyTimerText!.Content = "Wait " + remainingTime + " Hr's";
    }

    /// <summary>Records a daily play now.</summary>
    public void StoreTheTimings()
    {
        var now = Clock.Now;
        PlayerPrefManager.setIntVal(DailyTimeKey, now.Hour);
        PlayerPrefManager.setIntVal(DailyDayKey, now.Day);
        PlayerPrefManager.setIntVal(DailyMonthKey, now.Month);
        PlayerPrefManager.setIntVal(DailyYearKey, now.Year);
    }
}
