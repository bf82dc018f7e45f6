using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>Measures text for layout; the desktop plugs in its font, tests use the fixed estimate.</summary>
public static class TextMetrics
{
    /// <summary>Width in pixels of a line of text at a size.</summary>
    public static Func<string, float, float> Measure = (s, size) => s.Length * size * 0.55f;
}
