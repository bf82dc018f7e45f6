using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>Race numbers painted as rounded, slightly slanted seven-stroke digits.</summary>
internal static class NumberPainter
{
    // Strokes a..g: top, top right, bottom right, bottom, bottom left, top left, middle.
    static readonly string[] Digits = { "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg" };

    /// <summary>Paints a number into a box (pixels from the top left), each digit filling its share of the width.</summary>
    public static void Paint(PixelCanvas c, string text, Rect box, Color color, float stroke = 0.2f, float slant = 0.12f)
    {
        var shape = Shape(text, box, stroke, slant);
        if (shape != null) c.Fill(shape, color);
    }

    /// <summary>Paints the number with an outline of another colour round it.</summary>
    public static void PaintOutlined(PixelCanvas c, string text, Rect box, Color color, Color outline, float outlineWidth, float stroke = 0.2f)
    {
        var shape = Shape(text, box, stroke, 0.12f);
        if (shape == null) return;
        c.Fill(p => shape(p) - outlineWidth, outline);
        c.Fill(shape, color);
    }

    static Func<Vector2, float>? Shape(string text, Rect box, float stroke, float slant)
    {
        var segs = new List<(Vector2 a, Vector2 b)>();
        var digits = text.Where(char.IsDigit).ToArray();
        if (digits.Length == 0) return null;
        var gap = 0.18f;
        var w = box.Width / (digits.Length + gap * (digits.Length - 1));
        var width = stroke * box.Height;
        for (int i = 0; i < digits.Length; i++)
        {
            float sx = width / 2 / w, sy = width / 2 / box.Height;
            // A one is only its right-hand strokes: centre them in the digit's cell rather than leave it leaning right.
            var x0 = box.X + i * w * (1 + gap) - (digits[i] == '1' ? (0.5f - sx) * w : 0);
            Vector2 P(float x, float y) => new(x0 + (x + (0.5f - y) * slant) * w, box.Y + y * box.Height);
            var tl = P(sx, sy); var tr = P(1 - sx, sy); var ml = P(sx, 0.5f); var mr = P(1 - sx, 0.5f); var bl = P(sx, 1 - sy); var br = P(1 - sx, 1 - sy);
            foreach (var s in Digits[digits[i] - '0'])
                segs.Add(s switch
                {
                    'a' => (tl, tr), 'b' => (tr, mr), 'c' => (mr, br), 'd' => (bl, br),
                    'e' => (ml, bl), 'f' => (tl, ml), _ => (ml, mr),
                });
        }
        var parts = segs.Select(s => PixelCanvas.Segment(s.a, s.b, width)).ToArray();
        return p =>
        {
            var d = float.MaxValue;
            foreach (var f in parts) d = MathF.Min(d, f(p));
            return d;
        };
    }
}
