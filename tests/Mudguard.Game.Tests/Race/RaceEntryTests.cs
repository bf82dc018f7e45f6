/*
 * Follows the way from the home scene's race page into a race: the fee check, the matchmaking page
 * with its stake count, the payment and the loading of the level. The tests open the page with
 * OpenRaceWorlds, choose a world with Enter and then advance game time by fixed amounts. Those
 * amounts hang on the matchmaking timers: 3 s of searching, 3 s of counting and 1 s before the fee
 * is taken. The race flag, the selected world and the settings are static, and the assertions read
 * them directly.
 */
using Mudguard.Engine.UI;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because the clock, the
/// settings and the menu state are static.
/// </summary>
[Collection("Runtime")]
public class RaceEntryTests : RaceRoadRig
{
    /// <summary>
    /// 5000 is exactly the fee of world 4, more than the 2000 of world 3 and too little for world
    /// 5, so one balance serves the equal, the covered and the short case.
    /// </summary>
    public RaceEntryTests() : base(coins: 5000) { }

    [Fact]
    public void CoinsEqualToTheFeeEnterTheRaceAndTheStakeCountRunsTheFeeIntoThePot()
    {
        OpenRaceWorlds();
        Enter(4);
        Assert.True(Menu_Zentar.IsMultiPlayer);
        Assert.Equal(4, SelectWorld_ZT.selectedWorld);
        Assert.True(Shown("ConnectingPlayers"));
        Assert.Equal(("5000", "5000"), (TextOf("ConnectingPlayers/YourStake/Value"), TextOf("ConnectingPlayers/OpponentStake/Value")));
        Assert.Equal(5000, Coins);
        Assert.False(Shown("ConnectingPlayers/OpponentImage"));

        // The scene finds the opponent after 3 s; then 3 s of counting.
        game.StepSeconds(3.02f);
        // The step before ended just after the opponent was found, so this lands near the middle
        // of the 3 s count, where about half of the 5000 is left.
        game.StepSeconds(1.5f);
        var mid = (int.Parse(TextOf("ConnectingPlayers/YourStake/Value")), int.Parse(TextOf("ConnectingPlayers/Pot/ConnectText")));
        Assert.InRange(mid.Item1, 2300, 2700);
        // The pot holds what has left both stakes, and both run down alike: with 2500 still shown,
        // it reads (5000 - 2500) * 2 = 5000.
        Assert.Equal((5000 - mid.Item1) * 2, mid.Item2);
        game.StepSeconds(1.6f);
        Assert.Equal("Connected", TextOf("ConnectingPlayers/Pot/ConnectText"));
        Assert.Equal(("0", "0"), (TextOf("ConnectingPlayers/YourStake/Value"), TextOf("ConnectingPlayers/OpponentStake/Value")));
        // The count only changes labels. The stakes show 0 here while the wallet still holds the
        // full 5000.
        Assert.Equal(5000, Coins);
        Assert.Equal(MainMenuScene.SceneName, game.Scene);

        // A second later the fee leaves the wallet and the race level loads through "Loading".
        Assert.True(game.StepUntil(() => game.Scene == "Loading", 1.2f));
        Assert.Equal(0, Coins);
        Assert.Equal("InGameNew", LoadingCs.nextlevel);
        Assert.True(game.StepUntil(() => game.Scene == "InGameNew", 10f));
        Assert.True(Menu_Zentar.IsMultiPlayer);
        Assert.Equal(4, SelectWorld_ZT.selectedWorld);
    }

    [Fact]
    public void ShortOfTheFeeTheStoreOpensAndNothingElseChanges()
    {
        OpenRaceWorlds();
        game.TakeLog();
        Enter(5);
        Assert.True(Shown("StorePage"));
        // The one store of the home, over the race page, where it takes taps.
        var store = Assert.Single(game.Runtime.AllObjects, o => o.Name == "StorePage" && !o.IsDestroyed);
        game.StepSeconds(1.5f);
        Assert.True(UiTestDriver.IsTappable(store.Transform.FindDeep("CloseButton")!.Owner), "the store opened under another page");
        Assert.False(Shown("ConnectingPlayers"));
        Assert.True(Shown("SelectMultiPlayerWorld"));
        Assert.False(Menu_Zentar.IsMultiPlayer);
        // The refused world 5 must not be kept as the selection, so the value is still 1.
        Assert.Equal(1, SelectWorld_ZT.selectedWorld);
        Assert.Equal(5000, Coins);
        Assert.Contains("error: Not enough coins , Open store5000", game.TakeLog());
    }

    [Fact]
    public void TheFeeIsTakenOnceHoweverOftenTheCountIsStarted()
    {
        OpenRaceWorlds();
        Enter(3);
        game.StepSeconds(1.2f);
        // At 1.2 s the page is still searching, so these calls start the count early, and twice.
        // Together with the doubled load calls below they must cost one fee: 5000 - 2000 = 3000,
        // not 1000.
        Matchmaking.CollectCoins();
        Matchmaking.CollectCoins();
        game.StepSeconds(3.1f);
        Matchmaking.LoadLevelWithDelay();
        Matchmaking.LoadLevelWithDelay();
        Assert.Equal(3000, Coins);
        // Waits out the one-second delay, so that a second payment by a timer still pending would
        // show in the balance.
        game.StepSeconds(1.2f);
        Assert.Equal(3000, Coins);
    }

    [Theory]
    [InlineData("CANCEL")]
    [InlineData("the back key")]
    public void CancellingBeforeTheRaceLeavesTakesNothingAndStartsNothing(string by)
    {
        OpenRaceWorlds();
        Enter(3);
        // 3 s of searching and 3 s of counting leave half a second of the last wait, so the cancel
        // comes after "Connected" but before the fee is taken.
        game.StepSeconds(6.5f);
        Assert.Equal("Connected", TextOf("ConnectingPlayers/Pot/ConnectText"));
        if (by == "CANCEL") Tap("ConnectingPlayers/CancelButton");
        else
        {
            game.Headless.HoldKey(Key.Escape);
            game.Step();
            game.Headless.ReleaseKey(Key.Escape);
            game.Step();
        }
        // Back on the race world page it was opened from, not a page further back.
        Assert.False(Shown("ConnectingPlayers"));
        Assert.True(Shown("SelectMultiPlayerWorld"));
        // Longer than the wait that was left, so a load that outlived the cancel would have
        // changed the scene and the coins by now.
        game.StepSeconds(2f);
        Assert.Equal(MainMenuScene.SceneName, game.Scene);
        Assert.Equal(5000, Coins);
    }

    [Fact]
    public void TheSearchingDotsCycleEveryFifthOfASecondAndResumeWhereTheyStopped()
    {
        OpenRaceWorlds();
        Enter(3);
        string Status() => TextOf("ConnectingPlayers/Pot/ConnectText");
        // The extra hundredth keeps each sample just behind a change of the dots instead of on it.
        game.StepSeconds(1.01f);
        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            seen.Add(Status());
            game.StepSeconds(0.2f);
        }
        Assert.Equal(new[] { "SEARCHING.", "SEARCHING..", "SEARCHING...", "SEARCHING." }, seen);

        Tap("ConnectingPlayers/CancelButton");
        // count is the index of the text to be shown next. It must stand still while the page is
        // closed, and the reopened page goes on from it: a count of 2 gives "SEARCHING..." first.
        var next = Matchmaking.count;
        game.StepSeconds(1f);
        Assert.Equal(next, Matchmaking.count);
        Enter(3);
        game.StepSeconds(1.01f);
        Assert.Equal(new[] { "SEARCHING.", "SEARCHING..", "SEARCHING..." }[next], Status());
    }

    [Fact]
    public void EachVisitDrawsAPlayerAvatarUpTo29AndADifferentOpponent()
    {
        OpenRaceWorlds();
        // The fixed seed makes the draws repeatable. Even independent draws would seldom give both
        // sides the same avatar, hence the many visits.
        Dice.Seed(7);
        for (int i = 0; i < 200; i++)
        {
            Matchmaking.Open();
            var (player, opponent) = (Settings.GetInt(ConnectingPlayers.PlayerIndexKey, -1), Settings.GetInt(ConnectingPlayers.OpponentIndexKey, -1));
            Assert.InRange(player, 0, 29);
            Assert.InRange(opponent, 0, 99);
            Assert.NotEqual(player, opponent);
            Matchmaking.Close();
        }
    }

    /// <summary>
    /// Null stores no claim time and -1 stores unreadable text; both show the banner. 23 h 59 min
    /// hides it and exactly 24 h shows it again, so the limit itself counts as a full day.
    /// </summary>
    [Theory]
    [InlineData(null, false, true, "Free Cash")]
    [InlineData(23 * 60 + 59, false, false, "Free Cash")]
    [InlineData(24 * 60, false, true, "Free Cash")]
    [InlineData(30 * 60, true, true, "Claim")]
    [InlineData(-1, false, true, "Free Cash")]
    public void TheFreeCashBannerHidesForADayAfterAClaim(int? minutesAgo, bool installing, bool shown, string text)
    {
        var now = new DateTime(2024, 5, 10, 12, 0, 0);
        Clock.Source = () => now;
        // Clock.Source is static, so it is put back even when an assertion fails; otherwise later
        // tests would run at the frozen noon.
        try
        {
            if (minutesAgo == -1) Settings.SetString(SelectMultiPlayerWorld.FreeCashAddedTime, "not a time");
            else if (minutesAgo is { } m) Settings.SetString(SelectMultiPlayerWorld.FreeCashAddedTime, DateTimeText.Write(now.AddMinutes(-m)));
            if (installing) Settings.SetInt(SelectMultiPlayerWorld.IsGameInstalling, 1);
            OpenRaceWorlds();
            Assert.Equal(shown, Shown("SelectMultiPlayerWorld/FreeCashBanner"));
            Assert.Equal(text, TextOf("SelectMultiPlayerWorld/FreeCashText"));
        }
        finally { Clock.Source = () => DateTime.Now; }
    }

    [Fact]
    public void BackFromTheRacePageGoesToTheWorldPageAndWorldsOutsideTheRaceTableAreRefused()
    {
        OpenRaceWorlds();
        // 2 and 6 lie just outside the race worlds 3 to 5. SelectWorld is called directly, so the
        // refusal has to come from the page's own check.
        Worlds.SelectWorld(2);
        Worlds.SelectWorld(6);
        Assert.False(Menu_Zentar.IsMultiPlayer);
        Assert.False(Shown("ConnectingPlayers"));

        Tap("SelectMultiPlayerWorld/BackButton");
        Assert.False(Shown("SelectMultiPlayerWorld"));
        Assert.True(Shown("SelectWorldPage"));
    }
}
