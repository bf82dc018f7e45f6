/*
 * Gives the gift-box panel and the daily button one shared ClaimSchedule, so both see the same
 * stored day and time. The rules on when a claim pays live in that class.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.shared.stored;

/// <summary>The daily-bonus schedule of the gift-box panel: 500 a claim (only the first eight are ever paid).</summary>
public static class DailyBonusTimer
{
    /// <summary>
    /// The schedule reads indexes 0 to 7, so fewer than eight entries would make a later claim
    /// throw.
    /// </summary>
    public static readonly int[] daycoins = Enumerable.Repeat(500, 15).ToArray();
    /// <summary>
    /// Must stay below daycoins: static fields are initialised in textual order, and the schedule
    /// would otherwise receive null.
    /// </summary>
    static readonly ClaimSchedule schedule = new(StoredKeys.HomeBonusTime, StoredKeys.HomeBonusDay, daycoins);

    public static ClaimSchedule Schedule => schedule;
    public static string keyy => schedule.keyy;
    public static string levelkey => schedule.levelkey;
    public static DateTime lasttime => schedule.lasttime;

    public static int GetCurrentDay() => schedule.GetCurrentDay();

    public static TimeSpan GetFromLastTimer()
    {
        Log.Info("--Has keyy " + (Settings.HasKey(keyy) ? "True" : "False"));
        return schedule.GetFromLastTimer();
    }

    public static void StartTimer() => schedule.StartTimer();
    public static int CheckDailyCoins() => schedule.CheckDailyCoins();
    public static int AddDailyCoins() => schedule.AddDailyCoins();
    public static void Testprint() => schedule.Testprint();

    /// <summary>
    /// Clears only the time held in memory; the stored claim time and day count remain.
    /// </summary>
    internal static void ResetStatics() => schedule.lasttime = default;
}
