/*
 * Paints the stretchable button and panel backgrounds and the round shadow used by the interface.
 * Each method builds a key from its arguments and hands it to the sized Cached overload with a
 * painter, which runs only when the picture is first shown or read. Button and Panel then wrap the
 * shared frozen texture in a new Sprite on each call.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

public static partial class TextureMaker
{
    /// <summary>
    /// A raised button: rounded, lighter at the top, a darker lip at the bottom and a border.
    /// Its sprite border keeps the corners unscaled when stretched.
    /// </summary>
    public static Sprite Button(Color color, int width = 96, int height = 96, int radius = 26, int border = 4)
    {
        // Every argument that changes the pixels must be in the key, or two different buttons
        // would share one picture.
        var t = Cached($"button {color} {width} {height} {radius} {border}", width, height, () =>
        {
            var c = new PixelCanvas("", width, height);
            var lip = height * 0.1f;
            var outer = new Rect(0.5f, 0.5f, width - 1, height - 1);
            var face = new Rect(outer.X + border, outer.Y + border, outer.Width - border * 2, outer.Height - border * 2 - lip);
            c.Fill(PixelCanvas.RoundRect(outer, radius), Palette.Shade(color, 0.45f));
            // Body reaches one lip height below face, so painting face over it leaves a darker
            // strip at the bottom: 9.6 pixels at the default height.
            var body = new Rect(face.X, face.Y, face.Width, face.Height + lip);
            c.Fill(PixelCanvas.RoundRect(body, radius - border), Palette.Shade(color, 0.72f));
            c.Fill(PixelCanvas.RoundRect(face, radius - border), PixelCanvas.Vertical(face, Palette.Tint(color, 0.22f), Palette.Shade(color, 0.92f)));
            // A gloss band across the upper half.
            var gloss = new Rect(face.X + radius * 0.4f, face.Y + 2, face.Width - radius * 0.8f, face.Height * 0.36f);
            c.Fill(PixelCanvas.RoundRect(gloss, gloss.Height / 2), new Color(1, 1, 1, 0.16f));
            return c.Texture;
        });
        // The second margin also covers the lip, so it is not stretched: 39.6 against 30 for the
        // others at the defaults.
        return new Sprite(t) { Border = (radius + border, radius + border + height * 0.1f, radius + border, radius + border) };
    }

    /// <summary>A panel behind a group of controls: dark, see-through, with a warm border.</summary>
    public static Sprite Panel(Color? fill = null, Color? border = null, int size = 96, int radius = 22, int borderWidth = 3)
    {
        var f = fill ?? Palette.Panel; var b = border ?? Palette.PanelBorder;
        var t = Cached($"panel {f} {b} {size} {radius} {borderWidth}", size, size, () =>
        {
            var c = new PixelCanvas("", size, size);
            var box = new Rect(0.5f, 0.5f, size - 1, size - 1);
            c.Fill(PixelCanvas.RoundRect(box, radius), PixelCanvas.Vertical(box, Palette.Tint(f, 0.06f), Palette.Shade(f, 0.85f)));
            // The path is inset by half the border width, and its radius shrinks equally, to keep
            // the stroke inside the box.
            c.Stroke(PixelCanvas.RoundRect(new Rect(box.X + borderWidth / 2f, box.Y + borderWidth / 2f, box.Width - borderWidth, box.Height - borderWidth), radius - borderWidth / 2f), borderWidth, b);
            return c.Texture;
        });
        return new Sprite(t) { Border = (radius + borderWidth, radius + borderWidth, radius + borderWidth, radius + borderWidth) };
    }

    /// <summary>A soft round shadow to lay under objects or icons.</summary>
    public static Texture Shadow(int size = 64) => Cached($"shadow {size}", size, size, () =>
    {
        var t = new Texture("", size, size) { Repeat = false };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                // Distance is 1 at the middle of each side and about 1.41 towards the corners,
                // where the clamp gives zero alpha. Halfway out, alpha is 0.5 * 0.5 * 0.8 = 0.2.
                var a = Math.Clamp(1 - d, 0, 1);
                t[x, y] = new Color(0, 0, 0, a * a * 0.8f);
            }
        return t;
    });
}
