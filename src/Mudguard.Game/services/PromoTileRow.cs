/*
 * Spaces the tiles by the first one's width, so tiles of unequal width would sit unevenly, and
 * overwrites each tile's anchored position and scale.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>Lays promotion tiles out in one centred row, shrinking them when the row would not fit.</summary>
public static class PromoTileRow
{
    public const float Gap = 28f;

    public static void Arrange(IReadOnlyList<SceneObject> tiles, Transform? parent)
    {
        if (tiles.Count == 0 || parent == null) return;
        var room = RectTransform.Of(parent.Owner).Size.X;
        var size = RectTransform.Of(tiles[0]).Size;
        var full = tiles.Count * size.X + (tiles.Count - 1) * Gap;
        // A parent width of 0 keeps scale 1. Three 300-wide tiles need 956, so a room of 478 gives
        // 0.5.
        var scale = room > 0 && full > room ? room / full : 1f;
        // Centre of the first tile, half a scaled tile in from the row's left end: -239 + 75 =
        // -164, then 0 and 164.
        var x = -full * scale / 2 + size.X * scale / 2;
        foreach (var t in tiles)
        {
            var rt = RectTransform.Of(t);
            rt.AnchoredPosition = new Vector2(x, 0);
            t.Transform.LocalScale = new Vector3(scale, scale, 1);
            x += (size.X + Gap) * scale;
        }
    }
}
