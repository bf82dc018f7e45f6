using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Places the built-in level in the level scene; in race mode hands the finish to the race display.</summary>
public class LevelsManager : Component
{
    /// <summary>The built-in level being played: 0-based as the menus set it, 1-based once the level scene exists. Kept in <see cref="RideSession.LevelToLoad"/>.</summary>
    public static int levelToLoad { get => RideSession.LevelToLoad; set => RideSession.LevelToLoad = value; }

    /// <summary>Template paths of the levels of world 1, level n at index n-1.</summary>
    public string[] levels_w1 = Array.Empty<string>();
    SceneObject? gob;

    /// <summary>The placed level.</summary>
    public SceneObject? PlacedLevel => gob;

    protected override void OnCreated()
    {
        Log.Info("ambient " + RenderSettings.Current.AmbientColor);
        // The stored choice is the run's level, so the score, the unlock and the placed level all speak of it.
        RideSession.BeginLevelScene();

        // Races are run in worlds 3 to 5 on the built-in tracks; without this a race would have no track at all.
        if (SelectWorld_ZT.selectedWorld != 1 && !Menu_Zentar.IsMultiPlayer) return;
        if (levelToLoad < 1 || levelToLoad > levels_w1.Length)
        {
            Log.Warn("no built-in level " + levelToLoad);
            return;
        }
        gob = Runtime.Current.Templates.Load(levels_w1[levelToLoad - 1])?.Create();
    }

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

}
