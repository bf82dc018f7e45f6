namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>A visible canvas element (image, text): colour, alpha and whether it takes pointer hits.</summary>
public abstract class Graphic : Component, IFadable
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    /// <summary>Takes pointer hits; when false, hits pass through to what lies behind.</summary>
    public bool RaycastTarget { get; set; } = true;
    public RectTransform Rect => RectTransform.Of(Owner);

    /// <summary>The colour-tint transition of a control on top of the colour (kept apart so fades and tints mix).</summary>
    internal Color StateTint = Color.White;

    protected internal override void OnCreated() => RectTransform.Of(Owner);

    /// <summary>The root canvas the element belongs to, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var c = t.Owner.Get<Canvas>();
                if (c != null) found = c;
            }
            return found;
        }
    }

    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c with { A = Math.Clamp(c.A * groupAlpha, 0f, 1f) };
    }

    internal abstract void Paint(UiPainter p, float groupAlpha);
}
