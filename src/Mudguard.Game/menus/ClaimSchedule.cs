using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>
/// A daily-bonus schedule: the first claim pays the first amount, every claim a whole day after the
/// last paying one pays the next, and after the eighth nothing more is paid. A missed day does not
/// break the run. Dates come from <see cref="Clock"/>.
/// </summary>
public sealed class ClaimSchedule
{
    /// <summary>A claim with the day index above this pays nothing.</summary>
    public const int LastPayingDay = 7;

    public ClaimSchedule(string keyy, string dayKey, int[] daycoins)
    {
        this.keyy = keyy;
        this.dayKey = dayKey;
        this.daycoins = daycoins;
        gate = new DayGate(keyy);
    }

    /// <summary>Key of the last paying claim's time.</summary>
    public readonly string keyy;
    /// <summary>Key of the number of paying claims.</summary>
    public readonly string dayKey;
    public readonly int[] daycoins;
    public readonly string levelkey = StoredKeys.BonusLevel;
    /// <summary>When this run last stamped a claim.</summary>
    public DateTime lasttime;
    readonly DayGate gate;

    public DayGate Gate => gate;

    public int GetCurrentDay() => Settings.GetInt(dayKey, 0);

    /// <summary>Now minus the stored claim time, as the clock reads; zero when none is stored.</summary>
    public TimeSpan GetFromLastTimer()
    {
        if (DateTimeText.TryRead(Settings.GetString(keyy, ""), out var last)) return Clock.Now - last;
        Log.Info("Not saved time..");
        return TimeSpan.Zero;
    }

    public void StartTimer()
    {
        lasttime = Clock.Now;
        gate.Stamp(lasttime);
    }

    /// <summary>What a claim would pay now.</summary>
    public int CheckDailyCoins()
    {
        var d = Day();
        if (d > LastPayingDay) return 0;
        var since = gate.Since(Clock.Now);
        if (since == null) return daycoins[0];
        return since.Value.Days >= 1 ? daycoins[d] : 0;
    }

    /// <summary>Makes a claim and returns what it pays; the caller pays it.</summary>
    public int AddDailyCoins()
    {
        var d = Day();
        if (d > LastPayingDay) return 0;
        var since = gate.Since(Clock.Now);
        if (since == null)
        {
            Settings.SetInt(dayKey, 0);
            var first = daycoins[0];
            Settings.SetInt(dayKey, 1);
            StartTimer();
            return first;
        }
        if (since.Value.Days < 1) return 0;
        var coins = daycoins[d];
        Settings.SetInt(dayKey, d + 1);
        StartTimer();
        return coins;
    }

    public void Testprint() => Log.Info("Check:" + CheckDailyCoins());

    /// <summary>A day index below zero can only be a damaged value; it reads as the start.</summary>
    int Day() => Math.Max(0, GetCurrentDay());
}
