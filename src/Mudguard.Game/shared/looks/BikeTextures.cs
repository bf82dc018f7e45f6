using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// Pictures for the bike's painted parts, seen from the side (u from the back of the part to its
/// front, v up), cached by their arguments.
/// </summary>
public static class BikeTextures
{
    const int N = 256;

    /// <summary>The fuel tank: its colour with a swept stripe, a trim line and a round badge.</summary>
    public static Texture Tank(Color body, Color stripe) => TextureMaker.Keep($"bike tank {body} {stripe}", N, N, () =>
    {
        var c = new PixelCanvas(new Texture("", N, N));
        c.Texture.Fill(body);
        var trim = stripe == Palette.White ? Palette.Black : Palette.White;
        Vector2 P(float u, float v) => new(u * N, (1 - v) * N);
        c.Fill(PixelCanvas.Polygon(new[] { P(0, 0.28f), P(1, 0.52f), P(1, 0.72f), P(0, 0.48f) }), trim);
        c.Fill(PixelCanvas.Polygon(new[] { P(0, 0.31f), P(1, 0.55f), P(1, 0.69f), P(0, 0.45f) }), stripe);
        c.Fill(PixelCanvas.Circle(P(0.7f, 0.62f), N * 0.1f), trim);
        c.Fill(PixelCanvas.Circle(P(0.7f, 0.62f), N * 0.08f), body);
        c.Fill(PixelCanvas.Polygon(PixelCanvas.StarPoints(P(0.7f, 0.62f), N * 0.065f, N * 0.028f)), trim);
        // A soft darker band low down, as if the lower tank were in its own shadow.
        for (int y = 0; y < N; y++)
        {
            var shade = 1 - 0.22f * MathF.Max(0, (y / (float)N - 0.7f) / 0.3f);
            for (int x = 0; x < N; x++) c.Texture[x, y] = Palette.Shade(c.Texture[x, y], shade);
        }
        return c.Texture;
    });

    /// <summary>The seat cover: dark grippy cloth with stitched ribs across it.</summary>
    public static Texture Seat() => TextureMaker.Keep("bike seat", 128, 128, () =>
    {
        const int n = 128;
        var t = new Texture("", n, n);
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                var rib = (x % 16) < 2 ? 0.7f : 1f;
                var grain = 0.9f + 0.1f * TextureMaker.Hash(x, y, 77);
                t[x, y] = Palette.Shade(Color.Hex("#303236"), rib * grain);
            }
        return t;
    });

    /// <summary>An oval side number plate: a white field, a coloured rim and the bike's number.</summary>
    public static Texture Plate(int number, Color rim) => TextureMaker.Keep($"bike plate {number} {rim}", N, N / 2, () =>
    {
        var c = new PixelCanvas(new Texture("", N, N / 2));
        c.Texture.Fill(rim);
        var centre = new Vector2(N / 2f, N / 4f);
        c.Fill(PixelCanvas.Ellipse(centre, new Vector2(N * 0.47f, N * 0.22f)), Palette.White);
        NumberPainter.Paint(c, number.ToString(), new Rect(N * 0.4f, N * 0.06f, N * 0.2f, N * 0.38f), Palette.Black, 0.18f);
        return c.Texture;
    });
}
