/*
 * Runs a list of level tiles from one stored number, the count of open levels. OnStart makes sure
 * the number exists, labels the tiles and marks the locked ones; SelectLevel checks the number
 * again when a level is chosen, notes the level for the ride and loads the loading scene. Levels
 * count from 1 and tiles from 0, so tile i stands for level i + 1.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.template;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.shared.stored;

/// <summary>The template menu's level list: a tile per level, locked beyond "LevelsUnlocked"; an open tile starts its level.</summary>
public class LevelSelectionCs : Component
{
    public static readonly string LevelsUnlockedKey = StoredKeys.LevelsUnlocked;

    /// <summary>The tiles in order; child 0 of a tile is its lock mark, child 1 holds its label.</summary>
    public SceneObject?[] Levels = Array.Empty<SceneObject?>();
    public SceneObject?[] lockimg = Array.Empty<SceneObject?>();
    public Sprite? Lock;
    /// <summary>
    /// A copy taken at the start; CheckLocks and SelectLevel read the setting itself.
    /// </summary>
    public int unlockedLevels;

    /// <summary>The number of open levels, stored as 1 when missing.</summary>
    public static int Unlocked()
    {
        if (!Settings.HasKey(LevelsUnlockedKey)) Settings.SetInt(LevelsUnlockedKey, 1);
        return Settings.GetInt(LevelsUnlockedKey, 1);
    }

    protected override void OnStart()
    {
        // Read with 0 as the fallback, before Unlocked stores a 1, so a first run logs 0.
        Log.Info("unlocked levels " + Settings.GetInt(LevelsUnlockedKey, 0));
        unlockedLevels = Unlocked();
        for (int i = 0; i < Levels.Length; i++)
        {
            var label = Tile(i, 1)?.Owner.GetInChildren<Text>(true);
            if (label != null) label.Content = "Level " + (i + 1);
        }
        CheckLocks();
        AdManager.Instance?.ShowInterstitial();
    }

    /// <summary>
    /// Only turns marks on: with 3 open levels, tiles 3 and up get theirs, while tiles 0 to 2 keep
    /// the state they have.
    /// </summary>
    public void CheckLocks()
    {
        var open = Settings.GetInt(LevelsUnlockedKey, 1);
        for (int i = 0; i < Levels.Length; i++)
            if (open < i + 1) Tile(i, 0)?.Owner.SetActive(true);
    }

    public void SelectLevel(int level)
    {
        if (level < 1 || Settings.GetInt(LevelsUnlockedKey, 1) < level)
        {
            Log.Info("level is locked");
            return;
        }
        RideSession.StoredLevel = level;
        LoadingCs.nextlevel = RaceRoad.LevelScene;
        Runtime.Current.Scenes.Load("Loading");
    }

    /// <summary>
    /// Gives null for an empty slot or a tile with too few children, and the callers then skip that
    /// tile.
    /// </summary>
    Transform? Tile(int i, int child)
    {
        var tile = Levels[i];
        if (!tile.Exists() || tile!.Transform.Children.Count <= child) return null;
        return tile.Transform.Children[child];
    }
}
