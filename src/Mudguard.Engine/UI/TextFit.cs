namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>Line breaking and size fitting with <see cref="TextMetrics"/>, for best-fit texts.</summary>
public static class TextFit
{
    public const float LineHeight = TextLayout.LineHeight;

    public static List<string> Lines(string text, float size, float width, bool wrap) => TextLayout.Wrap(text, size, width, wrap);

    public static bool Fits(string text, float size, float width, float height, bool wrap)
    {
        var lines = Lines(text, size, width, wrap);
        if (lines.Count * size * LineHeight > height + 1e-3f) return false;
        foreach (var l in lines)
            if (TextMetrics.Measure(l, size) > width + 1e-3f) return false;
        return true;
    }

    /// <summary>The largest whole size from max down to min that fits; min when none does.</summary>
    public static float LargestFitting(string text, float width, float height, float min, float max, bool wrap)
    {
        for (var s = MathF.Floor(max); s > min; s--)
            if (Fits(text, s, width, height, wrap)) return s;
        return min;
    }
}
