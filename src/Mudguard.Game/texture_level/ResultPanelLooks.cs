using System.Collections.Concurrent;
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Pictures of the older result panels, drawn in code and kept: rounded buttons, the panel box, the
/// header ribbon and the terms checkbox. <see cref="Load"/> answers the resource paths the panels
/// name; a picture's name is the last part of its path.
/// </summary>
public static class ResultPanelLooks
{
    public static Texture? Load(string path) => path switch
    {
        Levelcomplete.PublishPath => Button("Publish", Palette.ButtonGreen, 180, 64),
        Levelcomplete.EditlevelPath => Button("Editlevel", Palette.ButtonBlue, 180, 64),
        Levelcomplete.NewlevelscoreGuiPath => Button("NewlevelscoreGui", Palette.Gold, 435, 96),
        Levelcomplete.SelectPath => Checkbox(true),
        Levelcomplete.DeselectPath => Checkbox(false),
        _ => null,
    };

    // Made once per process and frozen, like the other code-drawn pictures; kept apart from theirs
    // because a panel tells its pictures by name ("Select"), which the shared store replaces by its key.
    static readonly ConcurrentDictionary<string, Lazy<Texture>> cache = new();

    static Texture Cached(string key, Func<Texture> make) => cache.GetOrAdd(key, _ => new Lazy<Texture>(() => make().Freeze())).Value;

    /// <summary>A raised rounded button of the given size, named <paramref name="name"/>.</summary>
    public static Texture Button(string name, Color color, int w, int h) => Cached($"{name} {color} {w} {h}", () =>
    {
        var c = new PixelCanvas(name, w, h);
        var r = MathF.Min(w, h) * 0.3f;
        c.Fill(RoundRect(new Rect(2, 4, w - 4, h - 6), r), Palette.Black.WithAlpha(0.45f));
        c.Fill(RoundRect(new Rect(2, 1, w - 4, h - 7), r), Vertical(new Rect(0, 0, w, h), Color.Lerp(color, Palette.White, 0.3f), color));
        c.Stroke(RoundRect(new Rect(2, 1, w - 4, h - 7), r), 2f, Palette.White.WithAlpha(0.5f));
        return c.Texture;
    });

    /// <summary>The dark panel behind the result rows.</summary>
    public static Texture Box(int w, int h) => Cached($"box {w} {h}", () =>
    {
        var c = new PixelCanvas("Box", w, h);
        c.Fill(RoundRect(new Rect(0, 0, w, h), 28), Palette.Panel);
        c.Stroke(RoundRect(new Rect(2, 2, w - 4, h - 4), 26), 3f, Palette.Gold.WithAlpha(0.8f));
        return c.Texture;
    });

    /// <summary>A flat shade over the whole screen.</summary>
    public static Texture Shade() => Cached("shade", () =>
    {
        var c = new PixelCanvas("Bg", 8, 8);
        c.Fill(_ => -1f, Palette.Black);
        return c.Texture;
    });

    /// <summary>The terms box, ticked ("Select") or empty ("Deselect").</summary>
    static Texture Checkbox(bool ticked) => Cached($"check {ticked}", () =>
    {
        const int s = 64;
        var c = new PixelCanvas(ticked ? "Select" : "Deselect", s, s);
        c.Fill(RoundRect(new Rect(4, 4, s - 8, s - 8), 12), Palette.White);
        c.Stroke(RoundRect(new Rect(6, 6, s - 12, s - 12), 10), 3f, Palette.SteelDark);
        if (ticked)
            c.Fill(Union(Segment(new Vector2(16, 34), new Vector2(28, 46), 7), Segment(new Vector2(28, 46), new Vector2(50, 18), 7)), Palette.ButtonGreen);
        return c.Texture;
    });
}
