using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding;
using Mudguard.Game.shared;
using Mudguard.Game.shared.looks;

/// <summary>Places the built-in level in the level scene; in race mode hands the finish to the race display.</summary>
public class LevelsManager : Component
{
    /// <summary>The built-in level being played: 0-based as the menus set it, 1-based once the level scene exists. Kept in <see cref="RideSession.LevelToLoad"/>.</summary>
    public static int levelToLoad { get => RideSession.LevelToLoad; set => RideSession.LevelToLoad = value; }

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
        // The stored choice is the run's level, so the score, the unlock and the placed level all speak of it.
        RideSession.BeginLevelScene();

        if (Menu_Zentar.IsMultiPlayer && SelectMultiPlayerWorld.FeeOf(SelectWorld_ZT.selectedWorld) != null)
        {
            // A race rides a track of the world it was entered for, not the last level chosen.
            PlaceTrack(RaceTrack(SelectWorld_ZT.selectedWorld));
            return;
        }
        // Every world places its own track (outside the race worlds a race rides the stored level too).
        var list = LevelsOf(SelectWorld_ZT.selectedWorld);
        if (levelToLoad < 1 || levelToLoad > list.Length)
        {
            Log.Warn("no built-in level " + levelToLoad + " in world " + SelectWorld_ZT.selectedWorld);
            return;
        }
        // The pieces that fall with a random push fall the same way on every ride of a level.
        Dice.Seed(1000 * SelectWorld_ZT.selectedWorld + levelToLoad);
        PlaceTrack(list[levelToLoad - 1]);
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

    /// <summary>The template path of level <paramref name="level"/> of world <paramref name="world"/>.</summary>
    public static string TrackPath(int world, int level) => "LEVELS/World" + world + "/Level" + level;

    /// <summary>The tracks of a world that the game holds, in level order.</summary>
    public static IReadOnlyList<string> TracksOf(int world)
    {
        var templates = Runtime.Current.Templates;
        var list = new List<string>();
        for (int n = 1; templates.Has(TrackPath(world, n)); n++) list.Add(TrackPath(world, n));
        return list;
    }

    /// <summary>One of the chosen world's tracks, drawn for each race; world 1's while that world has none.</summary>
    public static string? RaceTrack(int world)
    {
        var tracks = TracksOf(world);
        if (tracks.Count == 0)
        {
            Log.Warn("no tracks in world " + world + "; the race rides one of world 1");
            tracks = TracksOf(1);
        }
        return tracks.Count == 0 ? null : tracks[Dice.Range(0, tracks.Count)];
    }

    void PlaceTrack(string? path)
    {
        PlacedPath = path;
        gob = path == null ? null : Runtime.Current.Templates.Load(path)?.Create();
        // The ground takes the world's texture.
        if (gob != null && SceneObject.FindFirst<changeTexture>() is { } look)
            look.changeAllTextures = look.changeAllTextures.Concat(WorldLooks.Retextured(gob)).ToArray();
    }

    /// <summary>The template path of the placed track.</summary>
    public string? PlacedPath { get; private set; }

    /// <summary>
    /// Where the level's finish line is. Asked while the scene is still being made (the dresser wakes
    /// in the middle of the track's creation), so it looks for the line rather than the placed track.
    /// </summary>
    public static Vector3? FinishOfPlacedLevel()
        => SceneObject.FindAll<LevelFinishTrigger>().FirstOrDefault(t => !t.isEditor)?.Transform.Position;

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
