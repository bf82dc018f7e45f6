namespace Mudguard.Engine.Presentation;

/// <summary>Breaks text into lines that fit a width, measured with <see cref="TextMetrics.Measure"/>.</summary>
public static class TextLayout
{
    /// <summary>Height of one line as a multiple of the font size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Lines of the text: split at new lines, and at spaces where a line would be wider than the width.</summary>
    public static List<string> Wrap(string text, float size, float width, bool wrap = true)
    {
        var lines = new List<string>();
        foreach (var para in text.Replace("\r", "").Split('\n'))
        {
            if (!wrap || width <= 0 || TextMetrics.Measure(para, size) <= width) { lines.Add(para); continue; }
            var line = "";
            foreach (var word in para.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && TextMetrics.Measure(candidate, size) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }
}
