/*
 * Forwards the daily bonus to one shared ClaimSchedule, built from two stored keys and the amounts
 * table, and works out the coins for first clears itself. AddLevelCoins keeps its progress in the
 * settings under the schedule's levelkey.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Settings;
using Mudguard.Game.shared.stored;

/// <summary>The daily-bonus schedule of the day-tile popup: eight rising amounts.</summary>
public static class RCCoins
{
    public static readonly int[] daycoins = { 1000, 2000, 2500, 3000, 3500, 4000, 4500, 5000 };
    /// <summary>
    /// Static fields initialise in textual order, so daycoins has to stay above this line or the
    /// schedule would receive null.
    /// </summary>
    static readonly ClaimSchedule schedule = new(StoredKeys.GarageBonusTime, StoredKeys.GarageBonusDay, daycoins);

    public static ClaimSchedule Schedule => schedule;
    public static string keyy => schedule.keyy;
    public static string levelkey => schedule.levelkey;
    public static DateTime lasttime => schedule.lasttime;

    public static int GetCurrentDay() => schedule.GetCurrentDay();
    public static TimeSpan GetFromLastTimer() => schedule.GetFromLastTimer();
    public static void StartTimer() => schedule.StartTimer();
    public static int CheckDailyCoins() => schedule.CheckDailyCoins();
    public static int AddDailyCoins() => schedule.AddDailyCoins();
    public static void Testprint() => schedule.Testprint();

    /// <summary>The coins for first clearing a level, each level once, in order.</summary>
    public static int AddLevelCoins(int levelno)
    {
        if (!Settings.HasKey(levelkey)) Settings.SetInt(levelkey, 0);
        // The stored number is the highest level paid, so with 5 stored, levels 1 to 5 return 0
        // and level 6 returns 2000. The caller gets the amount; no balance changes here.
        if (Settings.GetInt(levelkey, 0) >= levelno || levelno < 1) return 0;
        var coins = levelno switch
        {
            1 => 1000,
            2 => 1500,
            <= 10 => 2000,
            _ => 2500,
        };
        Settings.SetInt(levelkey, levelno);
        return coins;
    }

    internal static void ResetStatics() => schedule.lasttime = default;
}
