using Mudguard.Engine;
using Mudguard.Game.Looks;

namespace Mudguard.Game;

/// <summary>Places the built-in level in the level scene; in race mode hands the finish to the race display.</summary>
public class LevelsManager : Component
{
    /// <summary>The built-in level being played (1-based once the level scene exists).</summary>
    public static int levelToLoad;

    /// <summary>Template paths of the levels of world 1, level n at index n-1.</summary>
    public string[] levels_w1 = Array.Empty<string>();
    /// <summary>The same for worlds 2 to 5.</summary>
    public string[] levels_w2 = Array.Empty<string>(), levels_w3 = Array.Empty<string>(), levels_w4 = Array.Empty<string>(), levels_w5 = Array.Empty<string>();
    SceneObject? gob;

    /// <summary>The placed level.</summary>
    public SceneObject? PlacedLevel => gob;

    protected override void OnCreated()
    {
        Log.Info("ambient " + RenderSettings.Current.AmbientColor);
        // Nothing stored yet: the level page's choice, else level 1, becomes the stored choice, so the
        // score, the unlock and the placed level all speak of the same level.
        // The daily challenge rides the level it drew.
        if (DailyChallangePage_ZT.isDailyChalLevelPlaying && LevelSelection_Zentar.SelectedLevel >= 1)
            Settings.SetInt(GameController.SelectedLevelKey, LevelSelection_Zentar.SelectedLevel);
        if (!Settings.HasKey(GameController.SelectedLevelKey))
            Settings.SetInt(GameController.SelectedLevelKey, Math.Max(1, LevelSelection_Zentar.SelectedLevel));
        levelToLoad = Settings.GetInt(GameController.SelectedLevelKey, 0);
        if (LevelSelection_Zentar.SelectedLevel == 0) LevelSelection_Zentar.SelectedLevel = levelToLoad;

        // Every world places its own track; a race rides the track of the world it was entered in.
        // The level page's choice follows the placed level, so the unlock after a Next speaks of it too.
        var list = LevelsOf(SelectWorld_ZT.selectedWorld);
        if (levelToLoad < 1 || levelToLoad > list.Length)
        {
            Log.Warn("no built-in level " + levelToLoad + " in world " + SelectWorld_ZT.selectedWorld);
            return;
        }
        LevelSelection_Zentar.SelectedLevel = levelToLoad;
        // The pieces that fall with a random push fall the same way on every ride of a level.
        Dice.Seed(1000 * SelectWorld_ZT.selectedWorld + levelToLoad);
        gob = Runtime.Current.Templates.Load(list[levelToLoad - 1])?.Create();
        if (gob != null && SceneObject.FindFirst<changeTexture>() is { } look)
            look.changeAllTextures = look.changeAllTextures.Concat(WorldLooks.Retextured(gob)).ToArray();
    }

    /// <summary>The level templates of a world; none outside worlds 1 to 5.</summary>
    public string[] LevelsOf(int world) => world switch
    {
        1 => levels_w1,
        2 => levels_w2,
        3 => levels_w3,
        4 => levels_w4,
        5 => levels_w5,
        _ => Array.Empty<string>(),
    };

    protected override void OnStart()
    {
        if (!Menu_Zentar.IsMultiPlayer || !BikeUpgrade.Instance.Exists()) return;
        var finish = gob.Exists() ? gob!.GetInChildren<LevelFinishTrigger>(true) : null;
        if (finish == null) return;
        var race = BikeUpgrade.Instance!;
        race.FinalPosition = finish.Transform.Position;
        race.distance = MathF.Abs(race.StartPosition.X - race.FinalPosition.X);
    }

    /// <summary>Has no caller.</summary>
    public static string GetThemeFrmLvl(int level) => "";

    internal static void ResetStatics() => levelToLoad = 0;
}
