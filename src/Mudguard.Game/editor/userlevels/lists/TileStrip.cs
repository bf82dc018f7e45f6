using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Engine.Core;

/// <summary>Lays the tiles of a list side by side along its scroll content, left to right, and widens the content to hold them.</summary>
public static class TileStrip
{
    public static void Place(SceneObject tile, Transform content, int index, float spacing)
    {
        var rt = RectTransform.Of(tile);
        rt.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(spacing * (index + 0.5f), 0);
        tile.Transform.LocalScale = Vector3.One;
        tile.Transform.LocalRotation = Quaternion.Identity;
        var c = RectTransform.Of(content.Owner);
        c.SizeDelta = new Vector2(MathF.Max(c.SizeDelta.X, spacing * (index + 1)), c.SizeDelta.Y);
    }
}
