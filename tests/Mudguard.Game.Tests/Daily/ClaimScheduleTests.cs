/*
 * Drives the daily-bonus rules through the claim methods and a clock the test moves, then checks
 * both the coins paid and the keys left in the store. Most tests concern RCCoins, which keeps its
 * day count in BikeDay and its last claim time in RCcoins; one covers DailyBonusTimer, which
 * counts in DayKey. CheckDailyCoins reports what is due, while AddDailyCoins also records the
 * claim, so the order of calls and clock moves matters in each test.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>The daily-bonus claim rule on the stored keys, with a clock the test sets.</summary>
[Collection("Runtime")]
public sealed class ClaimScheduleTests : IDisposable
{
    /// <summary>
    /// Created before the harness and disposed after it, so the test clock is in force for the
    /// harness's whole life.
    /// </summary>
    readonly DailyClock clock = new();
    readonly GameHarness game = new();

    public void Dispose()
    {
        game.Dispose();
        clock.Dispose();
    }

    ISettingsStore Store => game.Settings;

    [Fact]
    public void EachDayPaysTheNextAmountAndTheScheduleEndsAfterEight()
    {
        // Asking does not claim: the first claim in the loop below still pays 1000.
        Assert.Equal(1000, RCCoins.CheckDailyCoins());
        var paid = new List<int>();
        // Ten days for a schedule of eight, so the last two claims show that it ends and does not
        // start over.
        for (int day = 0; day < 10; day++)
        {
            paid.Add(RCCoins.AddDailyCoins());
            clock.Hours(24);
        }
        Assert.Equal(new[] { 1000, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 0, 0 }, paid);
        Assert.Equal(25500, paid.Sum());
        Assert.Equal(8, Store.GetInt("BikeDay"));
        Assert.Equal(0, RCCoins.CheckDailyCoins());
    }

    [Fact]
    public void TheOlderScheduleStopsAtEightClaimsThoughItsTableIsLonger()
    {
        // ToList runs the claims at once. Left lazy, each later pass over the sequence would claim
        // again and move the clock.
        var paid = Enumerable.Range(0, 12).Select(_ => { var c = DailyBonusTimer.AddDailyCoins(); clock.Days(1); return c; }).ToList();
        Assert.Equal(4000, paid.Sum());
        // Eight claims of 500 already make the 4000 above, so the remaining four days paid
        // nothing.
        Assert.All(paid.Take(8), c => Assert.Equal(500, c));
        Assert.Equal(8, Store.GetInt("DayKey"));
        // The two schedules keep separate keys; claiming in this one must not count as a claim in
        // the other.
        Assert.False(Store.HasKey("RCcoins"));
    }

    [Fact]
    public void AFirstClaimStoresTheDayAndTheTime()
    {
        Assert.Equal(1000, RCCoins.AddDailyCoins());
        Assert.Equal(1, Store.GetInt("BikeDay"));
        Assert.Equal(DateTimeText.Write(DailyClock.Start), Store.GetString("RCcoins"));
        Assert.Equal(DailyClock.Start, RCCoins.lasttime);
    }

    /// <summary>
    /// The limit is inclusive: one minute short of 24 hours pays nothing, exactly 24 hours pays.
    /// After five days only the next amount is paid, not one for each missed day.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]          // a second tap at once
    [InlineData(23.0 + 59.0 / 60, 0)]
    [InlineData(24.0, 2000)]
    [InlineData(5 * 24.0, 2000)]  // a gap of days keeps the run going
    public void ASecondClaimNeedsAWholeDay(double hoursLater, int pays)
    {
        RCCoins.AddDailyCoins();
        clock.Hours(hoursLater);
        Assert.Equal(pays, RCCoins.CheckDailyCoins());
        Assert.Equal(pays, RCCoins.AddDailyCoins());
        Assert.Equal(pays > 0 ? 2 : 1, Store.GetInt("BikeDay"));
        // A refused claim must leave the stored time alone, or tapping early would keep pushing
        // the next payment back.
        if (pays == 0) Assert.Equal(DateTimeText.Write(DailyClock.Start), Store.GetString("RCcoins"));
    }

    [Fact]
    public void AfterAGapTheNextClaimIsADayAfterThatClaimNotAfterTheFirst()
    {
        RCCoins.AddDailyCoins();
        clock.Days(5);
        Assert.Equal(2000, RCCoins.AddDailyCoins());
        // Now 5.5 days after the first claim but only 12 hours after the second, and the second is
        // the one that counts.
        clock.Hours(12);
        Assert.Equal(0, RCCoins.AddDailyCoins());
        clock.Hours(12);
        Assert.Equal(2500, RCCoins.AddDailyCoins());
    }

    [Fact]
    public void SettingTheDateBackPaysNothingAndComingBackPaysNothingExtra()
    {
        RCCoins.AddDailyCoins();
        RCCoins.AddDailyCoins(); // nothing
        clock.Days(-3);
        Assert.Equal(0, RCCoins.CheckDailyCoins());
        Assert.Equal(0, RCCoins.AddDailyCoins());
        // The trip back to day -3 must leave no trace: if the refused claim had stored that
        // earlier date, three days would seem to have passed here.
        clock.Days(3); // back to the true date, an instant after the first claim
        Assert.Equal(0, RCCoins.AddDailyCoins());
        Assert.Equal(1, Store.GetInt("BikeDay"));
        Assert.Equal(DateTimeText.Write(DailyClock.Start), Store.GetString("RCcoins"));
        clock.Days(1);
        Assert.Equal(2000, RCCoins.AddDailyCoins());
    }

    [Fact]
    public void AClaimMadeUnderAWrongFutureDateBlocksForOneDayOfTheCorrectedClock()
    {
        clock.Days(3000); // the device's date was years ahead
        RCCoins.AddDailyCoins();
        RCCoins.AddDailyCoins();
        // The stored claim now lies 3000 days ahead of the clock. Waiting for the clock to reach
        // it would lock the bonus for years, so the wait has to be one day of the corrected time.
        clock.Days(-3000); // and is put right
        Assert.Equal(0, RCCoins.AddDailyCoins());
        clock.Hours(23);
        Assert.Equal(0, RCCoins.AddDailyCoins());
        clock.Hours(1);
        Assert.Equal(2000, RCCoins.AddDailyCoins());
        clock.Hours(23);
        Assert.Equal(0, RCCoins.AddDailyCoins());
        clock.Hours(1);
        Assert.Equal(2500, RCCoins.AddDailyCoins());
        // One claim under the wrong date and two after it: the refused calls in between neither
        // advanced nor reset the count.
        Assert.Equal(3, Store.GetInt("BikeDay")); // the run was never lost
    }

    [Fact]
    public void GoingBackAndForthAroundTheTrueDateNeverPaysMoreThanADay()
    {
        RCCoins.AddDailyCoins();
        var paid = 0;
        // Each round ends at the time it began. A rule that measured from the set-back date would
        // see two days pass in each round and pay six times.
        for (int round = 0; round < 6; round++)
        {
            clock.Days(-2);
            paid += RCCoins.AddDailyCoins();
            clock.Days(2);
            paid += RCCoins.AddDailyCoins();
        }
        Assert.Equal(0, paid);
        clock.Days(1);
        Assert.Equal(2000, RCCoins.AddDailyCoins());
    }

    [Theory]
    [InlineData("tomorrow", 2)]   // not a time: taken as a day old
    [InlineData("", 0)]           // empty: no claim yet
    public void AStoredTimeThatDoesNotReadNeverLocksTheBonus(string stored, int day)
    {
        Store.SetInt("BikeDay", day);
        Store.SetString("RCcoins", stored);
        Assert.Equal(RCCoins.daycoins[day], RCCoins.AddDailyCoins());
        // The claim replaces the unreadable text with a proper time, which is why the second claim
        // is refused by the normal one-day rule.
        Assert.Equal(DateTimeText.Write(DailyClock.Start), Store.GetString("RCcoins"));
        Assert.Equal(0, RCCoins.AddDailyCoins());
    }

    [Fact]
    public void ANegativeDayIndexReadsAsTheStart()
    {
        Store.SetInt("BikeDay", -4);
        // The last claim is two days old, so the wait is over and only the handling of the
        // negative index decides the result: it pays the first amount and stores 1, not -3.
        Store.SetString("RCcoins", DateTimeText.Write(DailyClock.Start.AddDays(-2)));
        Assert.Equal(1000, RCCoins.AddDailyCoins());
        Assert.Equal(1, Store.GetInt("BikeDay"));
    }

    [Fact]
    public void TheLastClaimTimeIsReadInAnyCulture()
    {
        // These cultures use calendars other than the Gregorian by default, so a time written or
        // read with the current culture would give a different year. The claim is written under
        // one and read under the other.
        CultureScope.Run("ar-SA", () => RCCoins.AddDailyCoins());
        CultureScope.Run("th-TH", () =>
        {
            clock.Days(1);
            Assert.Equal(2000, RCCoins.AddDailyCoins());
        });
    }

    [Fact]
    public void TheTimeSinceTheLastClaimIsZeroWithNoClaim()
    {
        Assert.Equal(TimeSpan.Zero, RCCoins.GetFromLastTimer());
        // Zero alone could also mean a claim made this instant; the log line tells the two apart.
        Assert.Contains("Not saved time..", game.LogLines);
        RCCoins.AddDailyCoins();
        clock.Hours(5);
        Assert.Equal(TimeSpan.FromHours(5), RCCoins.GetFromLastTimer());
    }

    /// <summary>
    /// The stored value is the highest level already paid, and only a higher one pays. Levels 3 and
    /// 10 both pay 2000 and level 11 pays 2500, so the amount rises in bands. Replaying level 2
    /// with 5 stored pays nothing and must not lower the stored value.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1000)]
    [InlineData(1, 2, 1500)]
    [InlineData(2, 3, 2000)]
    [InlineData(9, 10, 2000)]
    [InlineData(10, 11, 2500)]
    [InlineData(3, 3, 0)]
    [InlineData(5, 2, 0)]
    [InlineData(0, 0, 0)]
    public void FirstClearCoinsPayEachLevelOnce(int stored, int level, int pays)
    {
        Store.SetInt("RLevelCoin", stored);
        Assert.Equal(pays, RCCoins.AddLevelCoins(level));
        Assert.Equal(pays > 0 ? level : stored, Store.GetInt("RLevelCoin"));
        Assert.Equal(0, RCCoins.AddLevelCoins(level));
    }
}
