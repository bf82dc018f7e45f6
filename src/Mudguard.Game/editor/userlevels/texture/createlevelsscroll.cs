/*
 * Reads the stored created-level codes, has OlderTiles make a tile for each usable piece and
 * writes the code into its prevCreated component.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.texture;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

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
            // Skipping does not renumber: the next tile keeps its own index, leaving a gap in
            // position and name.
            if (pieces[i].Length <= 2) continue;
            var o = OlderTiles.Make(TileTemplate, i, createbuttonsholder);
            if (o?.Get<prevCreated>() is { } tile) tile.levelName = pieces[i];
        }
    }
}
