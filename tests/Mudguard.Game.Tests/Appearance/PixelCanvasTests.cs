/*
 * Guards the shortcut by which PixelCanvas skips pixels outside a shape's box. Draw paints a named
 * shape through a wrap function that the test chooses: passed as it is, the shape keeps its box;
 * wrapped in a new lambda, it loses it. The test paints both ways on equal backgrounds and
 * compares all pixels, so a box that is too small shows up as a difference.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Appearance;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>A fill visits only the pixels near its shape: it must paint exactly what a fill of every pixel paints.</summary>
public class PixelCanvasTests
{
    /// <summary>
    /// Each name selects a case in Draw. A name without a case falls to the default there and draws
    /// the off-the-edge rectangle, so add both together.
    /// </summary>
    public static TheoryData<string> Shapes => new()
    {
        "circle", "thin ellipse", "tall ellipse", "round rect", "segment", "polygon", "arc", "union", "subtract", "stroke", "soft", "off the edge",
    };

    /// <summary>
    /// The wrap goes round the finished shape, after Union or Subtract has combined its parts, so
    /// it is the combined shape's box that is tested.
    /// </summary>
    static void Draw(PixelCanvas c, string shape, Func<Func<Vector2, float>, Func<Vector2, float>> wrap)
    {
        // Partly transparent ink blends with the background, so the comparison covers blended
        // colours as well as solid ones.
        var ink = new Color(0.9f, 0.3f, 0.1f, 0.8f);
        switch (shape)
        {
            case "circle": c.Fill(wrap(PixelCanvas.Circle(new Vector2(30, 20), 9.3f)), ink); break;
            // A flat ellipse's distance falls short of the true one: its soft edge reaches furthest.
            case "thin ellipse": c.Fill(wrap(PixelCanvas.Ellipse(new Vector2(32, 24), new Vector2(28, 1.5f))), ink, 3f); break;
            case "tall ellipse": c.Fill(wrap(PixelCanvas.Ellipse(new Vector2(32, 24), new Vector2(2, 20))), ink, 2f); break;
            case "round rect": c.Fill(wrap(PixelCanvas.RoundRect(new Rect(5.5f, 6.2f, 40, 20), 7)), ink); break;
            case "segment": c.Fill(wrap(PixelCanvas.Segment(new Vector2(3, 40), new Vector2(60, 5), 3.5f)), ink); break;
            case "polygon": c.Fill(wrap(PixelCanvas.Polygon(PixelCanvas.StarPoints(new Vector2(32, 24), 20, 8))), ink); break;
            case "arc": c.Fill(wrap(PixelCanvas.Arc(new Vector2(32, 24), 15, 4, 200, 340)), ink); break;
            case "union":
                c.Fill(wrap(PixelCanvas.Union(PixelCanvas.Circle(new Vector2(10, 10), 6), PixelCanvas.Segment(new Vector2(20, 30), new Vector2(50, 40), 5))), ink);
                break;
            case "subtract":
                c.Fill(wrap(PixelCanvas.Subtract(PixelCanvas.Circle(new Vector2(32, 24), 18), PixelCanvas.Circle(new Vector2(36, 24), 10))), ink);
                break;
            case "stroke": c.Stroke(wrap(PixelCanvas.Ellipse(new Vector2(32, 24), new Vector2(25, 6))), 3, ink); break;
            // The wide softness spreads the edge well beyond the circle, so the box has to grow
            // with the softness and not only with the radius.
            case "soft": c.Fill(wrap(PixelCanvas.Circle(new Vector2(32, 24), 10)), ink, 9f); break;
            // Runs from -20 to 180 across and from 30 to 70 down on a canvas of 64 by 48, so the
            // box must be clipped to the canvas.
            default: c.Fill(wrap(PixelCanvas.RoundRect(new Rect(-20, 30, 200, 40), 10)), ink); break;
        }
    }

    [Theory, MemberData(nameof(Shapes))]
    public void ABoundedFillPaintsWhatAFullFillPaints(string shape)
    {
        var bounded = new PixelCanvas("bounded", 64, 48);
        var full = new PixelCanvas("full", 64, 48);
        bounded.Texture.Fill(Palette.SkyTop);
        full.Texture.Fill(Palette.SkyTop);
        Draw(bounded, shape, f => f);
        // Wrapping hides the shape's box, so this fill visits every pixel.
        Draw(full, shape, f => p => f(p));
        Assert.Equal(full.Texture.Pixels, bounded.Texture.Pixels);
        // Two untouched canvases would also be equal; this proves that something was painted.
        Assert.Contains(bounded.Texture.Pixels, c => c != Palette.SkyTop);
    }
}
