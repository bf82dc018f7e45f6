using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.ScreenGui;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;
using Mudguard.Game.Looks;

namespace Mudguard.Game;

/// <summary>Switches the widgets scene between its page strip and its tile strip, one answering at a time.</summary>
public sealed class StripModeSwitch : Component
{
    public swipeDetection? pages;
    public swipeHorizontal? tiles;
    public Image? pagesTab, tilesTab;

    public void ShowPages() => Select(true);
    public void ShowTiles() => Select(false);

    public void Select(bool pagesMode)
    {
        if (pages != null) pages.Enabled = pagesMode;
        if (tiles != null) { tiles.Enabled = !pagesMode; tiles.swipingisOut(); }
        if (pagesTab != null) pagesTab.Sprite = Tab(pagesMode);
        if (tilesTab != null) tilesTab.Sprite = Tab(!pagesMode);
    }

    public static Sprite Tab(bool on) => TextureMaker.Button(on ? Palette.ButtonGreen : Palette.ButtonGrey, 96, 64, 22);
}

/// <summary>Lights the dot of the page the strip shows.</summary>
public sealed class PageDots : Component
{
    public Transform? strip;
    public SpriteRenderer[] dots = Array.Empty<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (strip == null || dots.Length < 2) return;
        var second = strip.Position.X < swipeDetection.MinX / 2;
        dots[0].Color = second ? Palette.TextDim.WithAlpha(0.5f) : Palette.Gold;
        dots[1].Color = second ? Palette.Gold : Palette.TextDim.WithAlpha(0.5f);
    }
}

/// <summary>Sizes the screen textures under its object to the screen width, as the game's control overlays do.</summary>
public sealed class FitControls : Component
{
    /// <summary>Labels put on the middle of the fitted texture of the same index.</summary>
    public ScreenText?[] labels = Array.Empty<ScreenText?>();

    protected override void OnStart()
    {
        Guitexscale.FitChildren(Transform);
        var textures = Transform.Children.Select(c => c.Owner.Get<ScreenTexture>()).ToList();
        for (int i = 0; i < labels.Length && i < textures.Count; i++)
        {
            if (labels[i] is not { } label || textures[i] is not { } t) continue;
            var c = t.GetScreenRect().Center;
            label.Transform.Position = new Vector3(c.X / Screen.Width, c.Y / Screen.Height, label.Transform.Position.Z);
        }
    }
}

/// <summary>
/// Shows the screen the scene was fitted for and the fitter's ratio; once the window has been resized
/// since, it says so, since fitting happens only when the scene is built.
/// </summary>
public sealed class FitReadout : Component
{
    static Color Stale => Palette.ButtonOrange;

    int fittedW, fittedH;
    string fitted = "";

    protected override void OnStart()
    {
        fittedW = Screen.Width;
        fittedH = Screen.Height;
        var ratio = SceneObject.FindFirst<UIResolutionSet>()?.currentAspectRatio ?? 0;
        fitted = $"{fittedW}×{fittedH}   ratio {ratio:0.000}   × {UIResolutionSet.Multiplier:0.000}";
        OnFrame();
    }

    protected override void OnFrame()
    {
        var t = Get<ScreenText>();
        if (t == null) return;
        var stale = Screen.Width != fittedW || Screen.Height != fittedH;
        t.Content = stale ? $"now {Screen.Width}×{Screen.Height}  ·  press REFIT" : fitted;
        t.Color = stale ? Stale : Palette.GoldLight;
    }
}

/// <summary>Sizes a screen text's font with the screen width, as its background texture is sized.</summary>
public sealed class FitFontSize : Component
{
    protected override void OnStart()
    {
        if (Get<ScreenText>() is { } t) t.FontSize *= Screen.Width / Guitexscale.PageWidth;
    }
}

/// <summary>
/// Widens a drag strip's range by the screen fitter's ratio, to match a strip moved by
/// <see cref="adjustToScreen"/>: the first tile stays by the left edge and the last can reach the right.
/// </summary>
public sealed class FitDragRange : Component
{
    /// <summary>Where the strip's left end rests and where its last tile stops, on the default shape.</summary>
    public float leftX, lastTileX;
    /// <summary>From the first tile to the last, in world units; the tiles keep their size.</summary>
    public float span;

    protected override void OnStart()
    {
        if (Get<swipeHorizontal>() is not { } drag) return;
        var m = UIResolutionSet.Multiplier == 0f ? 1f : UIResolutionSet.Multiplier;
        drag.maxLimit = leftX * m;
        drag.minLimit = lastTileX * m - span;
    }
}

/// <summary>The widgets scene's entrance: the header drops in and the pages grow into place.</summary>
public sealed class DemoEntrance : Component
{
    public SceneObject? header;
    public SceneObject[] grow = Array.Empty<SceneObject>();

    protected override void OnStart()
    {
        if (header != null)
            Tween.MoveFrom(header, Tween.Args("y", header.Transform.LocalPosition.Y + 120f, "islocal", true, "time", 0.6f, "easetype", "easeOutBack"));
        for (int i = 0; i < grow.Length; i++)
            Tween.ScaleFrom(grow[i], Tween.Args("scale", Vector3.Zero, "time", 0.5f, "delay", 0.15f + 0.08f * i, "easetype", "easeOutBack"));
    }
}

/// <summary>Pictures only the widgets scene uses.</summary>
internal static class DemoPictures
{
    /// <summary>Clear in the middle, darkening toward the edges and corners.</summary>
    public static Texture Vignette(int w = 256, int h = 144)
    {
        var t = new Texture("vignette", w, h) { Repeat = false };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var u = (x + 0.5f) / w * 2 - 1;
                var v = (y + 0.5f) / h * 2 - 1;
                var d = MathF.Sqrt(u * u * 0.8f + v * v);
                var a = Math.Clamp((d - 0.65f) / 0.6f, 0, 1);
                t[x, y] = new Color(0.05f, 0.04f, 0.08f, a * a * 0.75f);
            }
        return t;
    }

    public static Texture Dot(int size = 32)
    {
        var c = new PixelCanvas("dot", size, size);
        c.Fill(PixelCanvas.Circle(new Vector2(size / 2f), size / 2f - 1), Color.White);
        return c.Texture;
    }

    /// <summary>A glossy band: white at the top fading out downward.</summary>
    public static Texture Sheen(int h = 64)
    {
        var t = new Texture("sheen", 4, h) { Repeat = false };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < 4; x++)
                t[x, y] = new Color(1, 1, 1, 0.28f * MathF.Pow(1 - y / (float)h, 2));
        return t;
    }
}
