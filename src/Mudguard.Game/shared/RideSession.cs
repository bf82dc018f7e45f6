namespace Mudguard.Game.shared;

using Mudguard.Game.shared.stored;

/// <summary>
/// The ride the player has chosen and is on: world, level, race, daily challenge and the race's hold.
/// The statics the rest of the game names read and write these values:
/// <list type="bullet">
/// <item><see cref="SelectWorld_ZT.selectedWorld"/> is <see cref="World"/>;</item>
/// <item><see cref="LevelSelection_Zentar.SelectedLevel"/> is <see cref="FocusedLevel"/>;</item>
/// <item><see cref="LevelsManager.levelToLoad"/> is <see cref="LevelToLoad"/>;</item>
/// <item><see cref="Menu_Zentar.IsMultiPlayer"/> is <see cref="Race"/>;</item>
/// <item><see cref="DailyChallangePage_ZT.isDailyChalLevelPlaying"/> is <see cref="DailyChallenge"/>;</item>
/// <item><see cref="BikeUpgrade.IsGamePaused"/> is <see cref="Paused"/>.</item>
/// </list>
/// How levels are counted:
/// <list type="bullet">
/// <item>the stored "SelectedLevel" (<see cref="StoredLevel"/>) and <see cref="FocusedLevel"/> count from 1;</item>
/// <item><see cref="LevelToLoad"/> is 0-based while a menu sets it (the focus less one) and 1-based once
/// the level scene has begun (<see cref="BeginLevelScene"/> sets it to the stored level);</item>
/// <item>the score tables of <see cref="GameController"/> are read by the 1-based level itself.</item>
/// </list>
/// The level scene always rides the stored level: a menu that starts a level stores it first, and
/// "Next" stores the following one.
/// </summary>
public static class RideSession
{
    /// <summary>The chosen world, 1 to 5.</summary>
    public static int World = 1;

    /// <summary>The level in focus on the level page, 1-based; in the level scene, the level being ridden. 0 until set.</summary>
    public static int FocusedLevel;

    /// <summary>The built-in level to place: 0-based as the menus set it, 1-based in the level scene.</summary>
    public static int LevelToLoad;

    /// <summary>Race mode is on.</summary>
    public static bool Race;

    /// <summary>The level being ridden is the daily challenge's.</summary>
    public static bool DailyChallenge;

    /// <summary>The race holds the bikes: before the countdown ends and once the race result shows.</summary>
    public static bool Paused;

    /// <summary>The stored level choice, 1-based; 0 when nothing is stored.</summary>
    public static int StoredLevel
    {
        get => StoredKeys.SelectedLevel.Get(0);
        set => StoredKeys.SelectedLevel.Set(value);
    }

    /// <summary>Chooses level <paramref name="level"/> (1-based) to ride: focused, stored, and to load from the menus' 0-based count.</summary>
    public static void ChooseLevel(int level)
    {
        FocusedLevel = level;
        LevelToLoad = level - 1;
        StoredLevel = level;
    }

    /// <summary>
    /// The level scene's start. The stored level is the run's: nothing stored yet, the focus (else
    /// level 1) is stored first. The focus follows the stored level, so after "Next" the unlock, the
    /// reward and a crash's penalty all speak of the level placed.
    /// </summary>
    public static int BeginLevelScene()
    {
        if (!StoredKeys.SelectedLevel.Exists) StoredLevel = Math.Max(1, FocusedLevel);
        LevelToLoad = StoredLevel;
        FocusedLevel = LevelToLoad;
        return LevelToLoad;
    }

    /// <summary>"Next" on the complete panel: the following level becomes the stored choice.</summary>
    public static void StoreNextLevel() => StoredLevel = StoredLevel + 1;

    public static void ResetStatics()
    {
        World = 1;
        FocusedLevel = 0;
        LevelToLoad = 0;
        Race = false;
        DailyChallenge = false;
        Paused = false;
    }
}
