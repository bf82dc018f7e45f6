using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// Builds the level tiles of worlds 1 and 2 each time the strip opens, with their pictures and the
/// stored lock state, and removes all but the first when it closes.
/// </summary>
public class LevelButtonsCreator_ZT : Component
{
    public SliderControllerNew? sliderScriptRef;
    /// <summary>The first tile (level 1), already in the scene.</summary>
    public LevelSObject? tile;
    /// <summary>Makes the copies of the first tile.</summary>
    public Template? tileTemplate;
    public float spaceBetween = 5f;
    public int total_W1 = 15, total_W2 = 15;
    public Sprite?[] themsSkins = Array.Empty<Sprite?>(), themsSkins_W2 = Array.Empty<Sprite?>();
    public int[] spritesOrder_W1 = { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 1, 2, 3, 4, 5 };
    public int[] spritesOrder_W2 = { 4, 4, 2, 3, 2, 2, 4, 2, 2, 6, 6, 0, 2, 1, 3, 5 };
    public Sprite?[]? _sprits;
    public List<LevelSObject> lvlButtons = new();
    public float currentLevelDistance;
    public int totalLvls = 1;

    protected override void OnEnabled()
    {
        int n;
        switch (SelectWorld_ZT.selectedWorld)
        {
            case 1: n = total_W1; _sprits = Pictures(n, spritesOrder_W1, themsSkins); break;
            case 2: n = total_W2; _sprits = Pictures(n, spritesOrder_W2, themsSkins_W2); break;
            default: return;
        }
        CreateTiles(n);
        if (sliderScriptRef.Exists()) sliderScriptRef!.maxLeft = MathF.Round(-(spaceBetween * (n - 1)));
    }

    static Sprite?[] Pictures(int n, int[] order, Sprite?[] skins)
        => Enumerable.Range(0, n).Select(i => i < order.Length && order[i] >= 0 && order[i] < skins.Length ? skins[order[i]] : null).ToArray();

    /// <summary>
    /// The open levels of the chosen world. World 2 keeps its own count; world 1's is the one the
    /// level run raises (the world-1 key of the stage counts worlds, not levels).
    /// </summary>
    public int UnlockedCount(int total)
    {
        var key = SelectWorld_ZT.selectedWorld == 2 ? PlayerPrefManager.levels_Wb_Unlocked : PlayerPrefManager.levelsUnlocked;
        return Math.Clamp(PlayerPrefManager.getIntVal(key, 1), 1, Math.Max(1, total));
    }

    public void CreateTiles(int total)
    {
        totalLvls = 1;
        var u = UnlockedCount(total);
        lvlButtons.Clear();
        if (!tile.Exists()) return;
        tile!.isLock = 0;
        lvlButtons.Add(tile);
        for (int i = 1; i < total; i++)
        {
            var copy = tileTemplate?.Create(tile.Transform.Position, tile.Transform.Rotation);
            var s = copy?.GetInChildren<LevelSObject>(true);
            if (copy == null || s == null) break;
            var at = copy.Transform.Position;
            copy.Transform.SetParent(Transform);
            copy.Transform.LocalPosition = new Vector3(at.X + spaceBetween * i, at.Y, at.Z);
            if (s.lvlNumber != null) s.lvlNumber.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            s.isLock = i >= u ? 1 : 0;
            s.levelsBtnCreatorRef = this;
            s.objToCheck ??= tile.objToCheck;
            lvlButtons.Add(s);
        }
        if (sliderScriptRef.Exists())
        {
            sliderScriptRef!.isReady = true;
            currentLevelDistance = -(spaceBetween * (u - 1));
            var strip = sliderScriptRef.Slider;
            if (strip.Exists())
            {
                var p = strip!.Transform.Position;
                strip.Transform.Position = new Vector3(currentLevelDistance, p.Y, p.Z);
            }
        }
        tile.UpdateSprite();
    }

    protected override void OnDisabled() => DestroyLevels();

    public void DestroyLevels()
    {
        if (tile.Exists()) Engine.Tweens.Tween.Stop(tile!.Owner);
        foreach (var t in lvlButtons.Skip(1))
            if (t.Exists()) SceneObject.Destroy(t.Owner);
        lvlButtons.Clear();
        _sprits = null;
    }
}
