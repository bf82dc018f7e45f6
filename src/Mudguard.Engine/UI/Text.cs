namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>A text element of the canvas UI.</summary>
public class Text : Graphic
{
    public string Content { get; set; } = "";
    /// <summary>Size in canvas units (pixels at scale factor 1).</summary>
    public float FontSize { get; set; } = 24f;
    public TextAlign Align { get; set; } = TextAlign.MiddleCenter;
    /// <summary>Long lines break at word boundaries inside the element's width.</summary>
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; }
    /// <summary>Shrinks (or grows) the size between the limits to the largest that fits the rectangle.</summary>
    public bool BestFit { get; set; }
    public float BestFitMin { get; set; } = 10f;
    public float BestFitMax { get; set; } = 40f;

    /// <summary>The size the text is drawn at, after best fit.</summary>
    public float ShownSize
    {
        get
        {
            if (!BestFit) return FontSize;
            var r = Rect.LocalRect;
            return TextFit.LargestFitting(Content, r.Width, r.Height, BestFitMin, BestFitMax, Wrap);
        }
    }

    internal override void Paint(UiPainter p, float groupAlpha)
        => p.Text(Rect.LocalRect, Content, ShownSize, DrawColor(groupAlpha), Align, Wrap, Bold);
}
