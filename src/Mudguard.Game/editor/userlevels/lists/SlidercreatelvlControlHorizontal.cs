/*
 * Builds a strip of tiles for the levels the player has made, from the codes stored under
 * UserLevelKeys.Created. UserLevels_ZT calls setCreatedItems through the static mee when it opens
 * the created-levels popup. The first call after OnCreated builds the tiles; later ones only
 * reread the codes. Each prevCreated tile receives its code, plays, creator and picture from
 * stored values, and ShowPublished then sets which of its buttons are visible.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>The created-levels list: one tile per code of "createulevels", built once per scene visit.</summary>
public class SlidercreatelvlControlHorizontal : Component
{
    public static SlidercreatelvlControlHorizontal? mee;
    /// <summary>Tiles were built since the list came up in this scene.</summary>
    public static bool levelsCreated;
    /// <summary>The last tile built was of an unpublished level.</summary>
    public static bool createlvledit;

    public SceneObject? sliderpager;
    /// <summary>Tile template carrying a <see cref="prevCreated"/>.</summary>
    public Template? refObj;
    /// <summary>One tile picture per theme.</summary>
    public Sprite?[] aa = Array.Empty<Sprite?>();
    public Scrollbar? _scroller;
    public string[] allCreatedItes = Array.Empty<string>();
    public int totalButtons = 5;
    public float tileSpacing = 290f;

    internal static void ResetStatics()
    {
        mee = null;
        levelsCreated = false;
        createlvledit = false;
    }

    protected override void OnCreated()
    {
        mee = this;
        // The flag is static and would otherwise keep its value from an earlier visit, leaving the
        // new strip without tiles.
        levelsCreated = false;
        CallLater(nameof(SetScrolValToZero), 0.5f);
    }

    public void SetScrolValToZero()
    {
        if (_scroller.Exists()) _scroller!.Value = 0f;
    }

    public void setCreatedItems()
    {
        allCreatedItes = StoredCodes.Read(UserLevelKeys.Created);
        totalButtons = allCreatedItes.Length;
        // Past this point the work is done once, so a code stored later gets its tile only after
        // the next OnCreated.
        if (levelsCreated) return;
        levelsCreated = true;
        if (refObj == null || !sliderpager.Exists()) return;
        for (int i = 0; i < allCreatedItes.Length; i++)
        {
            var code = allCreatedItes[i];
            var o = refObj.Create(parent: sliderpager!.Transform);
            o.Name = "Button" + i;
            TileStrip.Place(o, sliderpager.Transform, i, tileSpacing);
            // A template without a prevCreated still yields a placed object, but one with no level
            // attached.
            if (o.Get<prevCreated>() is not { } tile) continue;
            tile.levelName = code;
            if (tile.totalPlays.Exists()) tile.totalPlays!.Content = PlayerPrefManager.getStrVal(UserLevelKeys.PlayCount(code), "");
            tile.NameStringUname = PlayerPrefManager.getStrVal(UserLevelKeys.CreatorName(code), "");
            if (tile.createlvlGui.Exists() && aa.Length > 0) tile.createlvlGui!.Sprite = aa[StoredCodes.ThemeIndex(code, aa.Length)];
            // Only the exact text "true" counts as published; a level with nothing stored reads as
            // "" and so gets the edit button.
            var published = PlayerPrefManager.getStrVal(UserLevelKeys.IsPublished(code), "") == "true";
            createlvledit = !published;
            tile.ShowPublished(published);
        }
    }
}
