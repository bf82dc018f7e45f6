/*
 * Checks how the home scene turns stored star texts, coins and bought stars into open worlds,
 * level locks and the pictures on the tiles. Nearly every test writes settings through a HomeRig
 * callback, lets the home scene start on them, and then opens the worlds view or taps through to
 * the levels. ShowWorlds brings the star totals up to date and stores the count of open worlds, so
 * assertions on either come after it. One test goes further and rides a level to its finish, to
 * see what the home scene shows on the way back.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.services;

/// <summary>
/// The tests read static state such as QN_Menu.AllStarCount, SelectWorld_ZT.selectedWorld and
/// Runtime.Current. Sharing a collection keeps xUnit from running them in parallel with the other
/// classes of that collection, which would overwrite those values.
/// </summary>
[Collection("Runtime")]
public class StarUnlockTests
{
    /// <summary>
    /// Builds thirty digits, two worlds of fifteen levels, whose sum is the total. It can hold at
    /// most 90; a larger total gives thirty threes.
    /// </summary>
    static string Stars(int total)
    {
        // Threes first, then the rest, in world 1 and on into world 2.
        var chars = new char[30];
        for (int i = 0; i < 30; i++)
        {
            // What is left after i levels of three stars, held to one level's range. For 29,
            // levels 0 to 8 get 3, level 9 gets 29 - 27 = 2 and the rest get 0.
            var d = Math.Clamp(total - 3 * i, 0, 3);
            chars[i] = (char)('0' + d);
        }
        return new string(chars);
    }

    /// <summary>
    /// The cases sit on both sides of the thresholds at 30 and 50, and at 75, 100 and the full 225
    /// (5 worlds of 15 levels with 3 stars). A null means that the key is not written at all, which
    /// leaves world 1 alone open.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(29, null)]
    [InlineData(30, 2)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    [InlineData(75, 4)]
    [InlineData(100, 5)]
    [InlineData(225, 5)]
    public void EarnedStarsOpenWorldsAtTheirThresholdsWhenTheWorldsViewOpens(int earned, int? opened)
    {
        var all = Stars(Math.Min(earned, 90));
        // Whatever worlds 1 and 2 can't hold spills into worlds 3 to 5, 45 stars each. With 100
        // earned, 90 fill the first two and 10 go to world 3 as 3, 3, 3, 1; with 225, the rest of
        // 135 fills all three.
        var rest = earned - Math.Min(earned, 90);
        using var home = new HomeRig(s =>
        {
            s.SetString("LevelStarsData1", all[..15]);
            s.SetString("LevelStarsData2", all[15..]);
            s.SetString("LevelStarsData3", Stars(rest)[..15]);
            s.SetString("LevelStarsData4", Stars(Math.Max(0, rest - 45))[..15]);
            s.SetString("LevelStarsData5", Stars(Math.Max(0, rest - 90))[..15]);
        });
        // The check at the stage's start sees no counts yet.
        Assert.False(home.Settings.HasKey(PlayerPrefManager.levels_Wa_Unlocked));

        home.Stage.ShowWorlds();
        Assert.Equal(earned, QN_Menu.AllStarCount);
        // A missing key is read as null and not as a number, so the 0 and 29 cases fail if the
        // view stores any count.
        Assert.Equal(opened, home.Settings.HasKey(PlayerPrefManager.levels_Wa_Unlocked) ? home.Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0) : null);
        Assert.Equal(earned + " / 225", home.Stage.TotalStarCount!.Text);
        for (int w = 1; w <= 5; w++)
        {
            var world = home.Obj("World_" + w).Get<selectingWorld>()!;
            // Worlds above the stored count are locked: with 3 stored, worlds 4 and 5. The lock
            // picture on the next line has to agree with the flag.
            Assert.Equal(w > (opened ?? 1), world.isLocked);
            Assert.Equal(world.isLocked, home.Obj("World_" + w).Transform.Find("Lock_N_Unlock")!.Owner.ActiveSelf);
        }
    }

    /// <summary>
    /// Coins are added whole once they exceed the earned stars, and are left out otherwise. First
    /// 20 coins against 30 earned give 30 + 20 bought = 50, so three worlds; then 60 coins give 30
    /// + 60 + 20 = 110, so all five.
    /// </summary>
    [Fact]
    public void SavedCoinsCountOnlyAboveTheEarnedStarsAndBoughtStarsAlwaysCount()
    {
        using var home = new HomeRig(s =>
        {
            s.SetString("LevelStarsData1", "333333333300000"); // 30
            s.SetInt(StoreManager.SavedGameCoins, 20);
            s.SetInt(StoreManager.InAppStarCount, 20);
        });
        home.Stage.ShowWorlds();
        Assert.Equal(50, QN_Menu.UnlockStarCount);
        Assert.Equal(3, home.Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0));

        home.Settings.SetInt(StoreManager.SavedGameCoins, 60);
        home.Stage.ShowWorlds();
        Assert.Equal(110, QN_Menu.UnlockStarCount);
        Assert.Equal(5, home.Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0));
    }

    /// <summary>
    /// Thirty stars alone would open two worlds, so the 4 survives only if the view raises the
    /// stored count and doesn't overwrite it.
    /// </summary>
    [Fact]
    public void AStoredCountOfOpenWorldsIsNeverLowered()
    {
        using var home = new HomeRig(s =>
        {
            s.SetString("LevelStarsData1", "333333333300000");
            s.SetInt(PlayerPrefManager.levels_Wa_Unlocked, 4);
        });
        home.Stage.ShowWorlds();
        Assert.Equal(4, home.Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0));
    }

    [Fact]
    public void StarTextsArePaddedToFifteenAndOnlyOneToThreeCount()
    {
        using var home = new HomeRig(s =>
        {
            s.SetString("LevelStarsData1", "3");
            s.SetString("LevelStarsData2", "33333333333333333333");
            s.SetString("LevelStarsData3", "12x9-3");
        });
        // Starting the home scene has already rewritten the stored texts: a short one is filled up
        // with zeros, a longer one keeps its 20 digits, and a missing one becomes fifteen zeros.
        Assert.Equal("3" + new string('0', 14), home.Settings.GetString("LevelStarsData1", ""));
        Assert.Equal(new string('3', 20), home.Settings.GetString("LevelStarsData2", ""));
        Assert.Equal(new string('0', 15), home.Settings.GetString("LevelStarsData5", ""));
        home.Stage.CheckstarFun();
        // World 2 counts only its first 15 digits, 45 and not 60. In world 3 the 1, 2 and 3 add up
        // to 6, while x, 9 and the dash add nothing.
        Assert.Equal(new[] { 3, 45, 6, 0, 0 }, home.Stage.TotalaStarCount);
    }

    [Fact]
    public void ANewPlayerSeesWorldOneOpenAndTheStarsTheOthersNeed()
    {
        using var home = new HomeRig();
        // The fallbacks here and on the next two lines differ from the expected values, so a key
        // that was never written fails the test.
        Assert.Equal(1, home.Settings.GetInt("QnLevelData1", 0));
        Assert.Equal(0, home.Settings.GetInt(StoreManager.AllStarCount, -1));
        Assert.Equal(0, home.Settings.GetInt(StoreManager.InAppStarCount, -1));
        home.Stage.ShowWorlds();
        home.Game.StepSeconds(1.1f);
        string Label(int w) => home.Obj("World_" + w).Get<selectingWorld>()!.starTxt!.Text;
        Assert.Equal("0/45", Label(1));
        Assert.Equal("Unlock with \n30 Stars", Label(2));
        Assert.Equal("Unlock with \n50 Stars", Label(3));
        Assert.Equal("0 / 225", home.Stage.TotalStarCount!.Text);
        Assert.False(home.Obj("World_1").Get<selectingWorld>()!.isLocked);
        Assert.True(home.Obj("World_2").Transform.Find("Lock_N_Unlock")!.Owner.ActiveSelf);
    }

    [Fact]
    public void TilesShowTheChosenWorldsStarsAndLocks()
    {
        // 21 stars in world 1 and 9 in world 2 open world 2.
        using var home = new HomeRig(s =>
        {
            s.SetString("LevelStarsData1", "333333300000000");
            s.SetString("LevelStarsData2", "3210300000");
            s.SetInt("QnLevelData2", 3);
            s.SetInt("QnLevelData1", 0);
        });
        home.Game.StepSeconds(3.1f);
        home.TapUi("PlayButton");
        home.TapStage("World_2");
        home.Game.StepSeconds(0.3f);
        Assert.Equal(2, SelectWorld_ZT.selectedWorld);
        // Gives 1 for each star picture that is active. This local function hides the class's
        // Stars inside this test.
        int[] Stars(int n) => new[] { "Star1", "Star2", "Star3" }.Select(s => home.Obj("Level_" + n).Transform.Find(s)!.Owner.ActiveSelf ? 1 : 0).ToArray();
        Assert.Equal(new[] { 1, 1, 1 }, Stars(1));
        Assert.Equal(new[] { 1, 1, 0 }, Stars(2));
        Assert.Equal(new[] { 1, 0, 0 }, Stars(3));
        Assert.Equal(new[] { 0, 0, 0 }, Stars(4));
        Assert.Equal(3, home.Obj("Level_5").Get<LoadLevel>()!.StarCount);
        // Finds the tile by name at each call, so the same helper serves for world 2 here and for
        // world 1 further down.
        bool Locked(int n) => home.Obj("Level_" + n).Get<LoadLevel>()!.isLocked;
        // The stored count of 3 for world 2 opens levels 1 to 3. Level 5 stays locked although its
        // text gives it three stars, so the stars don't open a level.
        Assert.Equal(new[] { false, false, false, true, true }, Enumerable.Range(1, 5).Select(Locked));

        // World 1 with a count of 0 still has its first level open: back to the worlds, and world 1.
        // The page stack's pop, which the ride's exit popup's STAY makes; with the complete panel open over its
        // X no tap reaches that popup, so the pop is called as STAY calls it.
        home.Game.Headless.Do(_ => BackNavController.BackNavigationCheck());
        home.Game.StepSeconds(0.5f);
        home.TapStage("World_1");
        home.Game.StepSeconds(0.3f);
        Assert.Equal(1, SelectWorld_ZT.selectedWorld);
        Assert.False(Locked(1));
        Assert.True(Locked(2));
    }

    /// <summary>The finish a few seconds of full throttle from the start.</summary>
    const string ShortTrack = """
        ground -30 200 0
        finish 14 0
        """;

    /// <summary>
    /// Riding the last open level opens the next one: 3 becomes 4, and the lock of level 4 is still
    /// shown so that it can fly off. Level 15 has no successor, so the count stays and its lock is
    /// simply hidden.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(15, 15, false)]
    public void BackFromARideTheLockOfTheNewlyOpenedLevelFliesAway(int ridden, int open, bool flies)
    {
        // World 2's level ridden to the finish, then a step back from the complete panel: home on world 2's levels.
        using var home = new HomeRig(s =>
        {
            HomeRig.AllWorldsOpen(s);
            s.SetInt("QnLevelData2", ridden);
        }, () =>
        {
            // All of world 2's levels get the short track, so whichever level the case rides ends
            // within the 20 seconds allowed below.
            foreach (var path in BuiltInLevels.PathsOf(2))
                Runtime.Current.Templates.Register(path, () => LevelBuilder.Build(LevelLayout.Parse(path, ShortTrack), 2));
        });
        home.RideLevel(2, ridden);
        home.Game.Headless.HoldKey(Key.Up);
        Assert.True(home.Game.StepUntil(() => GameController.isLevelCompleted, 20), "the ride did not reach the finish");
        home.Game.Headless.ReleaseKey(Key.Up);
        home.Game.StepSeconds(GameController.PanelDelay + 0.5f);
        Assert.Equal(open, home.Settings.GetInt("QnLevelData2", 0));
        // The page stack's pop, which the ride's exit popup's STAY makes; with the complete panel open over its
        // X no tap reaches that popup, so the pop is called as STAY calls it.
        home.Game.Headless.Do(_ => BackNavController.BackNavigationCheck());
        Assert.True(home.Game.StepUntil(() => home.Game.Scene == MainMenuScene.SceneName, 10), "the back key did not lead home");
        home.Game.Step();

        Assert.True(home.Obj("Levels_water").ActiveSelf);
        Assert.False(QN_Menu.isNextLevelClicked);
        var lockPic = home.Obj("Level_" + open).Transform.Find("Lock_N_Unlock")!.Owner;
        // The height is taken before the animation has run, as the base for the rise of more than
        // 100 checked after 1.5 seconds.
        var y = lockPic.Transform.LocalPosition.Y;
        Assert.Equal(flies, lockPic.ActiveSelf);
        home.Game.StepSeconds(1.5f);
        Assert.Equal(flies, lockPic.Transform.LocalPosition.Y > y + 100);
        if (open < 15)
            Assert.All(Enumerable.Range(open + 1, 15 - open), n => Assert.True(home.Obj("Level_" + n).Transform.Find("Lock_N_Unlock")!.Owner.ActiveSelf));
    }

    /// <summary>
    /// The number comes from the object's name, and a text of fifteen digits has none for level 16.
    /// The order of the children matters: Star1 is hidden, but Other stands before Star2 and ends
    /// the run, so Star2 stays visible.
    /// </summary>
    [Fact]
    public void ATileNumberedBeyondTheStarTextHidesItsStarsUpToItsFirstOtherPicture()
    {
        using var home = new HomeRig();
        var tile = new SceneObject("Level_16");
        foreach (var name in new[] { "Star1", "Other", "Star2" }) new SceneObject(name, tile.Transform);
        var load = tile.Add<LoadLevel>();
        home.Game.Step();
        Assert.Equal(16, load.clevel);
        Assert.False(tile.Transform.Find("Star1")!.Owner.ActiveSelf);
        Assert.True(tile.Transform.Find("Star2")!.Owner.ActiveSelf);
    }
}
