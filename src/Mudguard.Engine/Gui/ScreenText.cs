using System.Numerics;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A text drawn flat on the screen at its object's screen-fraction position plus a pixel offset. The anchor names
/// the point of the text's box that sits there; the alignment lines up the lines of a text of several lines.
/// Colour is plain (no half-intensity doubling); white by default.
/// </summary>
public sealed class ScreenText : ScreenElement
{
    public string Content { get; set; } = "";
    public float FontSize { get; set; } = 16f;
    public TextAlign Anchor { get; set; } = TextAlign.UpperLeft;
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    public Vector2 PixelOffset { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Bold { get; set; }

    public override float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public static ScreenText Create(string name, string content, Vector2 fraction, Transform? parent = null, float depth = 0)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(fraction, depth);
        var t = o.Add<ScreenText>();
        t.Content = content;
        return t;
    }

    public Vector2 TextSize
    {
        get
        {
            var lines = (Content ?? "").Split('\n');
            var w = lines.Max(l => TextMetrics.Measure(l, FontSize));
            return new Vector2(w, lines.Length * FontSize * TextFit.LineHeight);
        }
    }

    public override Rect GetScreenRect()
    {
        var p = AnchorPixel + PixelOffset;
        var s = TextSize;
        var col = (int)Anchor % 3;   // left, centre, right
        var row = (int)Anchor / 3;   // upper, middle, lower
        var x = p.X - s.X * col / 2f;
        var top = p.Y + s.Y * row / 2f;
        return new Rect(x, top - s.Y, s.X, s.Y);
    }

    internal override void Draw(DrawList2D list, float screenHeight)
    {
        if (string.IsNullOrEmpty(Content) || Color.A <= 0) return;
        var align = Alignment switch
        {
            TextAlignment.Center => TextAlign.UpperCenter,
            TextAlignment.Right => TextAlign.UpperRight,
            _ => TextAlign.UpperLeft,
        };
        list.Add(new DrawList2D.Text(ToTopLeft(GetScreenRect(), screenHeight), Content, FontSize, Color, align, false, Bold));
    }
}
