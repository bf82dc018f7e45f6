using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// The rider's numbered outfit pictures (1..<see cref="Count"/>; other numbers wrap round), laid out
/// for the rider meshes' texture coordinates. u runs round a part from its front (+x) towards its
/// left (+z), so u = 0.25 is the left side, 0.5 the back and 0.75 the right (the side the game's
/// camera sees); v runs up (limbs: from the far end towards the joint).
/// Helmet: shell v 0.1..1; v 0..0.1 holds three swatches (main, accent, trim) for the chin bar and peak.
/// Jacket: torso v 0..0.66, sleeves v 0.66..1. Pants: legs v 0..0.84 (shins' tops 0.2..0.36,
/// thighs 0.36..0.84), pelvis band v 0.84..1.
/// </summary>
public static class OutfitTextures
{
    public const int Count = 10;
    const int N = 256;

    static readonly OutfitScheme[] schemes =
    {
        new(Palette.Red, Palette.White, Palette.Black),
        new(Palette.Blue, Palette.Yellow, Palette.White),
        new(Palette.Lime, Palette.Black, Palette.White),
        new(Palette.Orange, Palette.Blue, Palette.White),
        new(Palette.Purple, Palette.Pink, Palette.White),
        new(Palette.Teal, Palette.White, Palette.Black),
        new(Palette.Yellow, Palette.Black, Palette.Red),
        new(Palette.Black, Palette.Red, Palette.White),
        new(Palette.White, Palette.Blue, Palette.Red),
        new(Palette.Gold, Palette.Black, Palette.White),
    };

    /// <summary>Outfit number n (1 and up) as an index 0..Count-1.</summary>
    public static int Index(int n) => ((n - 1) % Count + Count) % Count;

    public static OutfitScheme Scheme(int n) => schemes[Index(n)];

    public static Texture Helmet(int n) => TextureMaker.Keep($"outfit helmet {Index(n) + 1}", N, N, () => PaintHelmet(Index(n)));
    public static Texture Jacket(int n) => TextureMaker.Keep($"outfit jacket {Index(n) + 1}", N, N, () => PaintJacket(Index(n)));
    public static Texture Pants(int n) => TextureMaker.Keep($"outfit pants {Index(n) + 1}", N, N, () => PaintPants(Index(n)));

    /// <summary>A box in pixels from u, v bounds (v up).</summary>
    static Rect Uv(float u0, float v0, float u1, float v1) => new(u0 * N, (1 - v1) * N, (u1 - u0) * N, (v1 - v0) * N);

    static void Box(PixelCanvas c, float u0, float v0, float u1, float v1, Color col, float round = 0)
        => c.Fill(PixelCanvas.RoundRect(Uv(u0, v0, u1, v1), round), col);

    static Vector2 Px(float u, float v) => new(u * N, (1 - v) * N);

    static Func<Vector2, float> Poly(params (float u, float v)[] pts) => PixelCanvas.Polygon(pts.Select(p => Px(p.u, p.v)).ToArray());

    static PixelCanvas Start(Color main)
    {
        var c = new PixelCanvas(new Texture("", N, N));
        c.Texture.Fill(main);
        return c;
    }

    static Texture Finish(PixelCanvas c, int seed, float grain)
    {
        // A light grain keeps large areas from looking like flat plastic.
        for (int y = 0; y < N; y++)
            for (int x = 0; x < N; x++)
                c.Texture[x, y] = Palette.Shade(c.Texture[x, y], 1 - grain + grain * TextureMaker.Hash(x, y, seed));
        return c.Texture;
    }

    static Texture PaintHelmet(int i)
    {
        var s = schemes[i];
        var c = Start(s.Main);
        Box(c, 0.33f, 0, 0.66f, 0.1f, s.Accent);
        Box(c, 0.66f, 0, 1, 0.1f, s.Trim);
        // Bottom edge trim.
        Box(c, 0, 0.1f, 1, 0.17f, Palette.Black);
        Box(c, 0, 0.17f, 1, 0.19f, s.Trim);
        // A stripe over the crown from the brow to the nape, edged in trim.
        foreach (var u in new[] { 0f, 0.5f, 1f })
        {
            Box(c, u - 0.07f, 0.42f, u + 0.07f, 1, s.Trim);
            Box(c, u - 0.055f, 0.42f, u + 0.055f, 1, s.Accent);
        }
        foreach (var side in new[] { 0.25f, 0.75f })
        {
            // A swoosh that sweeps up towards the back of each side (the back is at u 0.5).
            var back = side < 0.5f ? 1 : -1;
            var f = side - back * 0.2f;
            switch (i % 3)
            {
                case 0:
                    c.Fill(Poly((f, 0.22f), (side + back * 0.22f, 0.3f), (side + back * 0.22f, 0.5f), (f + back * 0.1f, 0.3f)), s.Accent);
                    break;
                case 1:
                    for (int k = 0; k < 3; k++)
                        c.Fill(Poly((f + back * k * 0.035f, 0.22f), (f + back * (k * 0.035f + 0.02f), 0.22f), (side + back * (0.2f + k * 0.035f), 0.58f), (side + back * (0.18f + k * 0.035f), 0.58f)), k == 1 ? s.Trim : s.Accent);
                    break;
                default:
                    c.Fill(PixelCanvas.Ellipse(Px(side + back * 0.12f, 0.34f), new Vector2(0.07f * N, 0.16f * N)), s.Accent);
                    break;
            }
            // Number disc on each side.
            c.Fill(PixelCanvas.Ellipse(Px(side, 0.52f), new Vector2(0.058f * N, 0.12f * N)), s.Trim);
            c.Fill(PixelCanvas.Ellipse(Px(side, 0.52f), new Vector2(0.048f * N, 0.1f * N)), Palette.White);
            NumberPainter.Paint(c, (i + 1).ToString(), Uv(side - 0.022f, 0.45f, side + 0.022f, 0.59f), Palette.Black, 0.22f);
        }
        return Finish(c, 11 + i, 0.05f);
    }

    static Texture PaintJacket(int i)
    {
        var s = schemes[i];
        var c = Start(s.Main);
        var dark = Palette.Shade(s.Main, 0.55f);
        // Torso, v 0..0.66: hem, shoulder yoke, side panels and the number on the back.
        Box(c, 0, 0, 1, 0.05f, dark);
        Box(c, 0, 0.5f, 1, 0.66f, s.Accent);
        Box(c, 0, 0.48f, 1, 0.5f, s.Trim);
        foreach (var side in new[] { 0.25f, 0.75f })
        {
            switch (i % 3)
            {
                case 0:
                    // Chevrons pointing forward along each side.
                    var fwd = side < 0.5f ? -1 : 1;
                    for (int k = 0; k < 2; k++)
                    {
                        var v = 0.16f + k * 0.14f;
                        c.Fill(Poly((side - fwd * 0.09f, v), (side + fwd * 0.05f, v + 0.06f), (side - fwd * 0.09f, v + 0.12f), (side - fwd * 0.09f, v + 0.08f), (side + fwd * 0.0f, v + 0.06f), (side - fwd * 0.09f, v + 0.04f)), k == 0 ? s.Accent : s.Trim);
                    }
                    break;
                case 1:
                    Box(c, side - 0.08f, 0.05f, side + 0.08f, 0.48f, s.Accent);
                    Box(c, side - 0.02f, 0.05f, side + 0.02f, 0.48f, s.Trim);
                    break;
                default:
                    c.Fill(Poly((side - 0.1f, 0.05f), (side + 0.1f, 0.05f), (side + 0.1f, 0.14f), (side - 0.1f, 0.4f)), s.Accent);
                    break;
            }
        }
        NumberPainter.PaintOutlined(c, (i + 1).ToString(), Uv(0.45f, 0.16f, 0.55f, 0.43f), s.Trim, s.Accent, 3, 0.17f);
        // Small number on the chest.
        NumberPainter.Paint(c, (i + 1).ToString(), Uv(0.975f, 0.34f, 1f, 0.42f), s.Trim, 0.2f);
        // Sleeves, v 0.66..1: a cuff at the wrist and a stripe down each side of the arm.
        Box(c, 0, 0.66f, 1, 0.7f, dark);
        Box(c, 0, 0.7f, 1, 0.72f, s.Trim);
        foreach (var side in new[] { 0.25f, 0.75f })
        {
            Box(c, side - 0.07f, 0.72f, side + 0.07f, 1, s.Accent);
            Box(c, side - 0.02f, 0.72f, side + 0.02f, 1, s.Trim);
        }
        // Elbow patches at the back of the arm.
        Box(c, 0.4f, 0.8f, 0.6f, 0.86f, dark, 4);
        return Finish(c, 31 + i, 0.07f);
    }

    static Texture PaintPants(int i)
    {
        var s = schemes[i];
        var c = Start(s.Main);
        var dark = Palette.Shade(s.Main, 0.5f);
        // Side stripes down both sides of the legs.
        foreach (var side in new[] { 0.25f, 0.75f })
        {
            Box(c, side - 0.09f, 0.18f, side + 0.09f, 0.84f, s.Trim);
            Box(c, side - 0.07f, 0.18f, side + 0.07f, 0.84f, s.Accent);
            if (i % 3 == 1) Box(c, side - 0.015f, 0.18f, side + 0.015f, 0.84f, s.Trim);
        }
        // Knee pads on the front (u 0): over the top of the shin and the bottom of the thigh.
        foreach (var u in new[] { 0f, 1f })
        {
            Box(c, u - 0.17f, 0.22f, u + 0.17f, 0.5f, Palette.Shade(s.Trim, 0.9f), 10);
            Box(c, u - 0.14f, 0.25f, u + 0.14f, 0.47f, i % 3 == 2 ? s.Main : s.Accent, 8);
            for (int k = 0; k < 3; k++) Box(c, u - 0.12f, 0.29f + k * 0.055f, u + 0.12f, 0.3f + k * 0.055f, dark);
        }
        // Seat and waist: a darker seat panel and the belt.
        Box(c, 0, 0.84f, 1, 1, dark);
        Box(c, 0, 0.95f, 1, 1, Palette.Black);
        Box(c, 0.9f, 0.955f, 0.1f + 1, 0.995f, Palette.Steel);
        Box(c, 0, 0.955f, 0.1f, 0.995f, Palette.Steel);
        return Finish(c, 51 + i, 0.08f);
    }
}
