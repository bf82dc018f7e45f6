/*
 * Keeps the shared flag that says whether the daily challenge is open, plus a stored time of its
 * own. Daily_New sets the flag from its clock, and DailyChallangePage_ZT reads it to choose
 * between the play offer and the waiting notice.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>Holds whether the daily challenge may be played now; the finished challenge clears it.</summary>
public class DailyChallengeTimer : Component
{
    /// <summary>
    /// Starts true, so the challenge counts as open until a check closes it.
    /// </summary>
    public static bool DailyChallangeActive = true;
    public static DailyChallengeTimer? mee;
    public static readonly string keyy = StoredKeys.DailyChallengeTime;
    public static DateTime lasttime;
    public static TimeSpan currentdiff;

    public int remainingTime = 23, remainingMinutes = 60, remainingDay = 1, dailyTime;

    protected override void OnStart() => mee = this;

    public void StartTimer()
    {
        lasttime = Clock.Now;
        Settings.SetString(keyy, DateTimeText.Write(lasttime));
    }

    /// <summary>
    /// Measures from the stored text, not from lasttime; a missing or unreadable text gives zero,
    /// the same as a stamp made this instant.
    /// </summary>
    public TimeSpan GetFromLastTimer()
    {
        if (DateTimeText.TryRead(Settings.GetString(keyy, ""), out var last)) return Clock.Now - last;
        Log.Info("Not saved time..");
        return TimeSpan.Zero;
    }

    public bool IsDayChanged()
    {
        currentdiff = GetFromLastTimer();
        return false;
    }

    public void validateDailyChallange() { }

    internal static void ResetStatics()
    {
        DailyChallangeActive = true;
        mee = null;
        lasttime = default;
        currentdiff = default;
    }
}
