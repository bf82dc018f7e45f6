namespace Mudguard.Game.Tests.Startup;

using Mudguard.Desktop.Drawing;

/// <summary>
/// The game lays its first scene out on a thread of its own while the window opens, so text is
/// measured from the font files alone: no window, any thread, and the same widths however the
/// letters arrive.
/// </summary>
public class TextMeasureTests
{
    static string FontFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    [Fact]
    public void TextIsMeasuredWithNoWindowOnAnyThreadByItsWidestLine()
    {
        using var fonts = new FontSet(FontFolder);
        var here = fonts.Measure("PLAY", 24, isBold: true);
        float there = 0;
        var t = new Thread(() => there = fonts.Measure("PLAY", 24, isBold: true));
        t.Start();
        t.Join();
        Assert.True(here > 0);
        Assert.Equal(here, there);
        // A size between the rasterised ones is the next size up, scaled.
        Assert.Equal(fonts.Measure("PLAY", 36) * 30 / 36, fonts.Measure("PLAY", 30), 3);
        Assert.Equal(fonts.Measure("A wide line", 16), fonts.Measure("A wide line\nshort", 16));
        Assert.Equal(0, fonts.Measure("", 16));
    }

    [Fact]
    public void LettersPastLatinMeasureAlikeWhenEverTheyComeAndPastTheCapReadAsQuestionMarks()
    {
        const string text = "Привет ★ é";
        using var first = new FontSet(FontFolder);
        using var later = new FontSet(FontFolder);
        later.Measure("Latin only", 36);
        Assert.Equal(first.Measure(text, 36), later.Measure(text, 36));

        // A text with more distinct letters than a size takes cannot grow it without end.
        using var face = new SizedFace(File.ReadAllBytes(Path.Combine(FontFolder, "DejaVuSans.ttf")), 16);
        var many = string.Concat(Enumerable.Range(0x4E00, SizedFace.MaxGlyphs + 50).Select(char.ConvertFromUtf32));
        face.Measure(many, 16);
        Assert.Equal(face.Measure("?", 16), face.Measure(char.ConvertFromUtf32(0x4E00 + SizedFace.MaxGlyphs + 10), 16));
    }
}
