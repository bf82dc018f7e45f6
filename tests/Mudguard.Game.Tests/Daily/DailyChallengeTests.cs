/*
 * Drives the home scene's challenge page by taps on a hand-moved clock, then checks which of its
 * two pops shows, the countdown, the stored next time and what a ride leaves behind. The tests
 * share the pattern of opening the page, closing it or riding and restarting, moving the clock,
 * and opening it again. They work through one DailyHome, whose settings store outlives a restart
 * of the game, so what is seen after a restart comes from the stored keys. Tests that need other
 * stored values or a changed level build a second home first.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.controls;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Home;
using Mudguard.Game.texture_menus;

/// <summary>The daily challenge: the draw, offer or notice by the stored time, the road to the level and after.</summary>
[Collection("Runtime")]
public sealed class DailyChallengeTests : IDisposable
{
    /// <summary>
    /// Not readonly, because several tests replace it. The old rig must be disposed before the new
    /// one is built: its disposal puts the real clock back, which would otherwise undo the test
    /// clock the new rig has just set.
    /// </summary>
    DailyHome rig = new();

    public void Dispose() => rig.Dispose();

    string Stored => rig.Store.GetString(PlayerPrefManager.dailyCTime);
    /// <summary>
    /// The offer and the wait are separate objects, so tests that check both flags prove that one
    /// is shown and the other hidden.
    /// </summary>
    bool Offered => rig.Challenge.YesPop!.ActiveSelf;
    bool Waiting => rig.Challenge.NoPop!.ActiveSelf;
    string Countdown => rig.Challenge.dailyTimerRef!.timeTxt!.Content;

    void Open() => rig.Open();
    void Close() => rig.Close();

    /// <summary>RIDE on the offer, then the game quit and started again.</summary>
    void RideAndComeBack()
    {
        rig.Ride();
        rig.Restart();
    }

    [Fact]
    public void AFirstOpeningOffersTheRideAndStartingItStartsTheWait()
    {
        // A race of world 3 begun and left while it looks for a rider: the challenge rides world 1 outside a race.
        rig.Dispose();
        rig = new DailyHome(s => { HomeRig.AllWorldsOpen(s); s.SetInt(PlayerPrefManager.totalCoinsHave, 20000); });
        RaceEntrance.BeginAndCancel(rig.Home, 3);
        // At most four presses of back, ending as soon as the menu shows. The two asserts after
        // the loop tell a wrong scene from a menu that never came up.
        for (int i = 0; i < 4 && !rig.Menu.Owner.ActiveSelf; i++) rig.Back();
        Assert.Equal(MainMenuScene.SceneName, rig.Game.Scene);
        Assert.True(rig.Menu.Owner.ActiveSelf, "back did not reach the home's menu");
        Open();
        Assert.True(Offered);
        Assert.False(Waiting);
        Assert.False(rig.Menu.Owner.ActiveSelf);
        Assert.False(Menu_Zentar.IsMultiPlayer);
        Assert.Equal(1, SelectWorld_ZT.selectedWorld);
        // The same range the draw theory below expects for fifteen levels.
        Assert.InRange(rig.Challenge.dailyChalLevel, 5, 13);
        Assert.Equal(rig.Challenge.dailyChalLevel, LevelSelection_Zentar.SelectedLevel);
        Assert.Equal("LEVEL " + rig.Challenge.dailyChalLevel, rig.Challenge.levelTxt!.Content);
        // With no time stored, opening the page writes nothing. The wait starts with the ride,
        // which stores the clock's time plus one day.
        Assert.Equal("", Stored);

        rig.Ride();
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
        Assert.False(DailyChallengeTimer.DailyChallangeActive);
        rig.Restart();
        Open();
        Assert.True(Waiting);
        Close();
        // The stored time is 24 hours after the start, so one second later 23:59:59 is left.
        rig.Clock.Move(TimeSpan.FromSeconds(1));
        Open();
        Assert.True(Waiting);
        Assert.False(Offered);
        Assert.Equal("23:59:59", Countdown);
    }

    [Fact]
    public void ATimeThatHasComeOffersTheRideAndMovesTheTimeADayOnEvenWithoutRiding()
    {
        rig.Dispose();
        // Stored as 18:25 while the clock stands at 18:30, so the time has come. The new time is
        // 18:30 tomorrow, counted from the moment of opening and not from the old stored time.
        rig = new DailyHome(s => s.SetString(PlayerPrefManager.dailyCTime, DateTimeText.Write(DailyClock.Start.AddMinutes(-5))));
        Open();
        Assert.True(Offered);
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
        Close();
        rig.Clock.Hours(2);
        Open();
        Assert.True(Waiting);
        // 24 hours less the 2 that passed. The parts of the countdown carry no leading zeros.
        Assert.Equal("22:0:0", Countdown);
    }

    [Fact]
    public void AFinishedChallengeWaitsForTheNextDayThenIsOfferedAgain()
    {
        Open();
        RideAndComeBack();
        rig.Clock.Hours(23);
        Open();
        Assert.True(Waiting);
        Assert.Equal("1:0:0", Countdown);
        Close();
        // Lands exactly on the stored time, which already counts as come.
        rig.Clock.Hours(1);
        Open();
        Assert.True(Offered);
    }

    [Fact]
    public void SettingTheDateBackNeitherOpensTheChallengeNorLocksItForLonger()
    {
        Open();
        RideAndComeBack();
        // The stored time is now four days ahead, but the countdown is held to 24 hours.
        rig.Clock.Days(-3);
        Open();
        Assert.True(Waiting);
        Assert.Equal("24:0:0", Countdown); // not the 96 hours to the stored time
        Close();
        rig.Clock.Days(3); // back to the true date: still today's challenge used
        Open();
        Assert.True(Waiting);
        Close();
        // Only now is the stored time reached. Had the trip into the past stored an earlier time,
        // the offer would have come at the previous opening.
        rig.Clock.Days(1);
        Open();
        Assert.True(Offered);
    }

    [Fact]
    public void AStoredTimeThatDoesNotReadOffersTheRideAndIsReplaced()
    {
        rig.Dispose();
        // Neither the day nor the hour exists, so the text cannot be read as a time. It is handled
        // like a time that has come: offered, and replaced on opening.
        rig = new DailyHome(s => s.SetString(PlayerPrefManager.dailyCTime, "31/02/2031 25:00"));
        Open();
        Assert.True(Offered);
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
    }

    /// <summary>
    /// Fifteen levels give 5 to 13 and seven leave 5 alone. Three levels do not reach 5, so the
    /// whole world is drawn from.
    /// </summary>
    [Theory]
    [InlineData(15, 5, 13)]
    [InlineData(7, 5, 5)]
    [InlineData(3, 1, 3)]
    public void TheDrawnLevelStaysInsideTheWorld(int levels, int lowest, int highest)
    {
        // The seed makes the draws repeatable. Comparing sets checks both directions: no level
        // outside the range, and each level inside it drawn at least once in 400 tries.
        Dice.Seed(7);
        var drawn = Enumerable.Range(0, 400).Select(_ => DailyChallangePage_ZT.DrawLevel(levels)).ToHashSet();
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1).ToHashSet(), drawn);
    }

    [Fact]
    public void RidingLoadsTheDrawnLevelThroughTheOverlayAsTheChallenge()
    {
        rig.Dispose();
        // Level 1 is below the drawn range, so finding the drawn level under this key shows that
        // the tap wrote it.
        rig = new DailyHome(s => s.SetInt(GameController.SelectedLevelKey, 1));
        Dice.Seed(3);
        Open();
        var level = rig.Challenge.dailyChalLevel;
        // Taps the button directly instead of calling Ride, which would step on to the level scene
        // before the loading operation could be checked.
        rig.Home.TapIn(DailyHome.PageName, "PlayButton");
        Assert.True(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.Equal(level, rig.Store.GetInt(GameController.SelectedLevelKey));
        Assert.NotNull(loading.asyncObject);
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == InGameNewScene.SceneName, 10));
        rig.Game.Step(2);
        Assert.Equal(level, LevelsManager.levelToLoad);
        Assert.NotNull(SceneObject.FindFirst<LevelsManager>()!.PlacedLevel);
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
    }

    [Fact]
    public void ACompletedChallengeUnlocksNothingAndPaysTheChallengeOnly()
    {
        // Level 6 drawn with six levels open; its track made short, the finish in reach of a held throttle.
        var seed = Enumerable.Range(1, 500).First(n => { Dice.Seed(n); return DailyChallangePage_ZT.DrawLevel(CreateLevelButtons_ZT.totalLevelsInGameW1) == 6; });
        rig.Dispose();
        // The second delegate runs after the harness exists and before the home scene loads, so
        // the short track is registered with the new game's templates.
        rig = new DailyHome(s => s.SetInt(PlayerPrefManager.levelsUnlocked, 6), () =>
            Runtime.Current.Templates.Register(BuiltInLevels.PathOf(6), () => LevelBuilder.Build(LevelLayout.Parse("Level6", "ground -30 200 0\nfinish 34 0"))));
        // Seeded again just before opening, so that the page's draw is the first after the seed,
        // as it was in the search above.
        Dice.Seed(seed);
        Open();
        Assert.Equal(6, rig.Challenge.dailyChalLevel);
        rig.Ride();
        rig.Game.StepSeconds(0.5f);
        var pad = SceneObject.FindFirst<ControlPads>()!.PixelOf("ForwardInput")!.Value;
        // The finger stays on the throttle until it is lifted below, so the bike drives through
        // all the steps in between.
        rig.Game.Headless.Do(s => s.SetFinger(1, pad));
        Assert.True(rig.Game.StepUntil(() => GameController.isLevelCompleted, 30f), "the short track was not finished");
        rig.Game.Headless.Do(s => s.SetFinger(1, null));
        Assert.True(rig.Game.StepUntil(() => rig.Game.Object("LevelComplete") is { ActiveSelf: true }, 5f));
        rig.Game.StepSeconds(0.5f);
        // Level 6 is the last open one, so finishing it is where a further level could open. The
        // count stays at six.
        Assert.Equal(6, rig.Store.GetInt(PlayerPrefManager.levelsUnlocked));
        // The panel's completion and challenge coins, and no unlock reward.
        Assert.Equal(5000 + LevelComplte_Zentar.CompletionCoins + LevelComplte_Zentar.DailyChallengeCoins, StoreManager.GetCoins());
    }
}
