using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The pictures of the older level game's screens, each drawn at the size it is shown.</summary>
public static class OlderLooks
{
    /// <summary>Made once per process and shared, as every code-drawn picture is.</summary>
    static Texture Keep(string key, Func<Texture> make) => TextureMaker.Keep("older " + key, make);

    public static Texture Button(Color color, int w, int h) => TextureMaker.Button(color, w, h, Math.Min(22, h / 3), 3).Texture;

    /// <summary>A see-through card with a warm border.</summary>
    public static Texture Card(int w, int h) => Keep($"card {w} {h}", () =>
    {
        var c = new PixelCanvas("older card", w, h);
        var box = new Rect(1.5f, 1.5f, w - 3, h - 3);
        c.Fill(RoundRect(box, 24), Vertical(box, Palette.Tint(Palette.Panel, 0.08f), Palette.Panel));
        c.Stroke(RoundRect(box, 24), 3, Palette.PanelBorder);
        return c.Texture;
    });

    /// <summary>One colour, for backdrops and fades.</summary>
    public static Texture Plain(Color color) => Keep($"plain {color}", () =>
    {
        var t = new Texture("older plain", 4, 4) { Repeat = false };
        var c = new PixelCanvas(t);
        c.Fill(_ => -10, color);
        return t;
    });

    public static Texture PauseButton() => Keep("pause", () =>
    {
        const int s = 96;
        var c = new PixelCanvas("older pause", s, s);
        var m = new Vector2(s / 2f);
        c.Fill(Circle(m, s * 0.46f), Palette.ButtonGrey);
        c.Fill(Circle(m, s * 0.39f), Palette.Shade(Palette.ButtonGrey, 0.6f));
        c.Fill(RoundRect(new Rect(s * 0.33f, s * 0.28f, s * 0.11f, s * 0.44f), 3), Palette.Text);
        c.Fill(RoundRect(new Rect(s * 0.56f, s * 0.28f, s * 0.11f, s * 0.44f), 3), Palette.Text);
        return c.Texture;
    });

    /// <summary>A fat arrow pointing down, in the top <paramref name="arrowHeight"/> pixels of a picture h tall.</summary>
    public static Texture Arrow(int w, int h, int arrowHeight, Color color) => Keep($"arrow {w} {h} {arrowHeight} {color}", () =>
    {
        var c = new PixelCanvas("older arrow", w, h);
        // Rows run from the top, so the arrow's shaft starts at 0 and its tip lies at arrowHeight.
        float tip = arrowHeight, head = arrowHeight * 0.5f;
        var shape = Union(
            RoundRect(new Rect(w * 0.34f, 2, w * 0.32f, head), 6),
            Polygon(new[] { new Vector2(w * 0.08f, head), new Vector2(w * 0.92f, head), new Vector2(w * 0.5f, tip - 2) }));
        c.Fill(p => shape(p) - 3, Palette.Black.WithAlpha(0.7f));
        c.Fill(shape, color);
        return c.Texture;
    });

    /// <summary>A gold coin for the cash line of the result screens.</summary>
    public static Texture Coin() => TextureMaker.Coin(96);
}
