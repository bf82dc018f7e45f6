/*
 * Holds a colour as four floats and builds, blends and multiplies them. Components are not
 * clamped, so inputs above 255 to Bytes leave the 0..1 range. Hex reads its digit pairs and passes
 * them on to Bytes.
 */
namespace Mudguard.Engine.Presentation;

/// <summary>A colour with components 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Without the clamp, a t outside 0..1 would overshoot both end colours.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0..255 components.</summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        hex = hex.TrimStart('#');
        int v(int i) => Convert.ToInt32(hex.Substring(i, 2), 16);
        // "#ff8000" gives 255, 128, 0 with alpha 255. Fewer than six digits make Substring throw;
        // a lone seventh digit is ignored.
        return Bytes(v(0), v(2), v(4), hex.Length >= 8 ? v(6) : 255);
    }
}
