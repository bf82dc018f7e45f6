using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Pictures of the start-up screens: the landscape behind them, a wheel to spin, bar fills and a close cross.</summary>
public static class StartupLooks
{
    const int BarWidth = 256, BarHeight = 32;

    /// <summary>Evening sky over two rows of hills and a muddy track, 640×360.</summary>
    public static Sprite Landscape => new(TextureMaker.Keep("start landscape", 640, 360, MakeLandscape));
    /// <summary>A spoked trials wheel, 128×128.</summary>
    public static Sprite Wheel => new(TextureMaker.Keep("start wheel", 128, 128, MakeWheel));
    public static Sprite Cross => new(TextureMaker.Keep("start cross", 64, 64, MakeCross));
    public static Sprite GoldBar => new(TextureMaker.Keep("bar gold", BarWidth, BarHeight,
        () => MakeBar("bar gold", Palette.GoldLight, Palette.Gold, Palette.GoldDark)));
    public static Sprite OrangeBar => new(TextureMaker.Keep("bar orange", BarWidth, BarHeight,
        () => MakeBar("bar orange", Palette.Tint(Palette.Orange, 0.3f), Palette.Orange, Palette.Shade(Palette.Orange, 0.7f))));

    static Texture MakeLandscape()
    {
        const int w = 640, h = 360;
        var t = new Texture("start landscape", w, h) { Repeat = false };
        var sun = new Vector2(w * 0.72f, h * 0.5f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float u = x / (float)w, v = y / (float)h;
                // Sky: deep blue at the top to a warm horizon, with a soft sun glow.
                var sky = Color.Lerp(Palette.SkyTop, Palette.SkyHorizon, MathF.Pow(Math.Clamp(v / 0.62f, 0, 1), 1.6f));
                var glow = MathF.Exp(-Vector2.Distance(new Vector2(x, y), sun) / 70f);
                var c = Color.Lerp(sky, Palette.Sun, glow * 0.85f);
                // Far hills in the haze, near hills in grass, then the track.
                var far = h * (0.58f - 0.07f * TextureMaker.Fbm(u, 0.3f, 3, 3, 71));
                var near = h * (0.7f - 0.09f * TextureMaker.Fbm(u, 0.6f, 2, 4, 73));
                var track = h * 0.82f + 3 * MathF.Sin(u * 9f);
                // Each edge blends over one pixel, so the skylines stay smooth when the picture is stretched.
                c = Color.Lerp(c, Color.Lerp(Palette.Tint(Palette.GrassDark, 0.45f), Palette.Haze, 0.45f - (y - far) / h), Cover(y, far));
                var grass = Color.Lerp(Palette.GrassDark, Palette.Grass, 0.35f + 0.5f * TextureMaker.Fbm(u * 2, v * 2, 8, 3, 75));
                c = Color.Lerp(c, grass, Cover(y, near));
                var mud = Color.Lerp(Palette.MudDark, Palette.Dirt, 0.3f + 0.6f * TextureMaker.Fbm(u * 3, v * 3, 8, 4, 77));
                // Two tyre ruts along the track.
                var rut = MathF.Min(MathF.Abs(y - h * 0.88f), MathF.Abs(y - h * 0.94f));
                mud = Color.Lerp(Palette.Shade(mud, 0.72f), mud, Math.Clamp(rut - 1.5f, 0, 1));
                c = Color.Lerp(c, mud, Cover(y, track));
                t[x, y] = c.WithAlpha(1);
            }
        return t;
    }

    /// <summary>How much of pixel row y lies below an edge at height edge (0 above it, 1 below).</summary>
    static float Cover(int y, float edge) => Math.Clamp(y + 0.5f - edge, 0f, 1f);

    static Texture MakeWheel()
    {
        const int s = 128;
        var c = new PixelCanvas("start wheel", s, s);
        var mid = new Vector2(s / 2f);
        c.Fill(Circle(mid + new Vector2(0, 3), s * 0.47f), Palette.Black.WithAlpha(0.35f), 4f);
        c.Fill(Subtract(Circle(mid, s * 0.46f), Circle(mid, s * 0.34f)), Palette.Rubber);
        // Knobs round the tyre.
        for (int k = 0; k < 18; k++)
        {
            var a = k * MathF.Tau / 18;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Fill(Segment(mid + d * s * 0.43f, mid + d * s * 0.49f, s * 0.05f), Palette.Shade(Palette.Rubber, 1.5f));
        }
        c.Fill(Subtract(Circle(mid, s * 0.345f), Circle(mid, s * 0.30f)), Palette.Steel);
        for (int k = 0; k < 12; k++)
        {
            var a = k * MathF.Tau / 12 + 0.13f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Fill(Segment(mid + d * s * 0.07f, mid + d * s * 0.31f, 1.6f), Palette.Tint(Palette.Steel, 0.3f));
        }
        c.Fill(Circle(mid, s * 0.09f), Palette.Orange);
        c.Fill(Circle(mid, s * 0.04f), Palette.SteelDark);
        return c.Texture;
    }

    static Texture MakeCross()
    {
        const int s = 64;
        var c = new PixelCanvas("start cross", s, s);
        var shape = Union(
            Segment(new Vector2(s * 0.28f, s * 0.28f), new Vector2(s * 0.72f, s * 0.72f), s * 0.13f),
            Segment(new Vector2(s * 0.72f, s * 0.28f), new Vector2(s * 0.28f, s * 0.72f), s * 0.13f));
        c.Fill(p => shape(p - new Vector2(0, 2)), Palette.Black.WithAlpha(0.35f), 2f);
        c.Fill(shape, Palette.Text);
        return c.Texture;
    }

    /// <summary>A bar fill: light at the top, dark at the bottom, a gloss line and slanted stripes.</summary>
    static Texture MakeBar(string name, Color light, Color mid, Color dark)
    {
        const int w = BarWidth, h = BarHeight;
        var t = new Texture(name, w, h) { Repeat = false };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var v = y / (float)(h - 1);
                var c = v < 0.5f ? Color.Lerp(light, mid, v * 2) : Color.Lerp(mid, dark, (v - 0.5f) * 2);
                if (((x + y) / 12) % 2 == 0) c = Palette.Tint(c, 0.1f);
                if (y == 3 || y == 4) c = Palette.Tint(c, 0.45f);
                t[x, y] = c.WithAlpha(1);
            }
        return t;
    }
}
