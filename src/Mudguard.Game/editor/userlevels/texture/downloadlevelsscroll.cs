using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.texture;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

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
            var o = OlderTiles.Make(TileTemplate, i, downloadbuttonsholder);
            if (o?.Get<prevDonloaded>() is { } tile) tile.levelName = pieces[i];
        }
    }
}
