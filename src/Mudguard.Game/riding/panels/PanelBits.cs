using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>Pieces the level panels share on top of the popup looks: star rows, a clock line, a bar, an outlined button.</summary>
public static class PanelBits
{
    /// <summary>A hidden-at-first root that covers the screen, with the dimmed backdrop.</summary>
    public static (SceneObject Root, Image Dim) Screen(string name, Transform canvas)
    {
        var root = PopupLooks.Root(name, canvas);
        var dim = PopupLooks.Dim(root.Transform);
        return (root, dim);
    }

    /// <summary>Three stars in a row over three empty slots; returns the filled stars.</summary>
    public static SceneObject?[] StarRow(string name, Transform parent, float size, float gap, Vector2 at)
    {
        var row = Ui.Element(name, parent, new Vector2(3 * gap, size), at).Transform;
        var filled = new SceneObject?[3];
        for (int i = 0; i < 3; i++)
        {
            var x = (i - 1) * gap;
            var lift = i == 1 ? size * 0.12f : 0f;
            var slot = PopupLooks.Icon("Slot" + i, row, TextureMaker.Star(false, 128), size, new Vector2(x, lift));
            slot.Color = new Color(1, 1, 1, 0.35f);
            filled[i] = PopupLooks.Icon("Star" + i, row, TextureMaker.Star(true, 128), size, new Vector2(x, lift)).Owner;
        }
        return filled;
    }

    public static Text Label(string name, Transform parent, string text, float size, Vector2 at, Color color, float width = 600)
    {
        var t = Ui.Text(name, parent, text, size, new Vector2(width, size * 1.5f), at);
        t.Color = color;
        t.Bold = true;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A horizontal bar that empties to the left; returns its fill.</summary>
    public static Image Bar(string name, Transform parent, Vector2 size, Vector2 at, Color color)
    {
        var track = Ui.Image(name, parent, TextureMaker.Button(Palette.Black.WithAlpha(0.7f), 48, 24, 10, 0), size, at);
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        var fill = Ui.Image("Fill", track.Transform, TextureMaker.Button(color, 48, 24, 10, 0), size - new Vector2(8, 8), Vector2.Zero);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>A round icon button for the head-up display.</summary>
    public static Button RoundButton(string name, Transform parent, Color color, string glyph, Vector2 at, Action onClick)
    {
        var b = Ui.Button(name, parent, TextureMaker.Button(color, 72, 72, 36, 4), new Vector2(70, 70), at, PopupLooks.Clicked(onClick), new Vector2(1, 1));
        var t = Ui.Text("Glyph", b.Transform, glyph, 34, new Vector2(70, 70), new Vector2(0, 3));
        t.Bold = true;
        t.Color = Palette.Text;
        t.RaycastTarget = false;
        return b;
    }
}
