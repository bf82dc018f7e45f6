/*
 * Turns stored lists of level codes into tiles. Two components each read their own stored string,
 * split it with CodeList, have OlderTiles make one tile per piece and write the code into the
 * tile's component. Each publishes itself in its static mee when it starts, so mee is null before
 * that and after ResetStatics.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>An earlier builder of the created-levels tiles of the older page; nothing calls it.</summary>
public class createlevelsscroll : Component
{
    public const string TileTemplate = "Createlvlgroup";
    public static createlevelsscroll? mee;
    public Transform? createbuttonsholder;

    internal static void ResetStatics() => mee = null;

    protected override void OnStart() => mee = this;

    public void setCreatedItems()
    {
        var pieces = CodeList.Split(PlayerPrefManager.getStrVal(UserLevelKeys.Created, ""));
        for (int i = 0; i < pieces.Length; i++)
        {
            // A skipped piece still uses up its index: if the second of three is too short, the
            // tiles are "tile1" and "tile3" with a gap between them.
            if (pieces[i].Length <= 2) continue;
            var o = OlderTiles.Make(TileTemplate, i, createbuttonsholder);
            if (o?.Get<prevCreated>() is { } tile) tile.levelName = pieces[i];
        }
    }
}

/// <summary>An earlier builder of the downloaded-levels tiles of the older page; nothing calls it.</summary>
public class downloadlevelsscroll : Component
{
    public const string TileTemplate = "Downloadlevelsicon";
    /// <summary>The list this earlier builder read; nothing writes it any more.</summary>
    public static readonly string OldListKey = StoredKeys.OlderLevelList;
    public static downloadlevelsscroll? mee;
    public Transform? downloadbuttonsholder;

    internal static void ResetStatics() => mee = null;

    protected override void OnStart() => mee = this;

    public void setDownloadedItems()
    {
        var pieces = CodeList.Split(PlayerPrefManager.getStrVal(OldListKey, ""));
        for (int i = 0; i < pieces.Length; i++)
        {
            // Unlike the created list, no minimum length is applied here.
            var o = OlderTiles.Make(TileTemplate, i, downloadbuttonsholder);
            if (o?.Get<prevDonloaded>() is { } tile) tile.levelName = pieces[i];
        }
    }
}

static class OlderTiles
{
    public static SceneObject? Make(string template, int i, Transform? holder)
    {
        // Position grows with the index: i = 0 gives x 0.01 and i = 5 gives about 0.95.
        var o = Runtime.Current.Templates.Create(template, new Vector3(i / 5.3f + 0.01f, 0.01f, 1f));
        if (o == null)
        {
            Log.Info("no tile template at " + template);
            return null;
        }
        o.Name = "tile" + (i + 1);
        // Without a holder the tile is still returned, just not parented.
        if (holder.Exists()) o.Transform.SetParent(holder, true);
        return o;
    }
}
