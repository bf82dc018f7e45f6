/*
 * Draws a canvas picture by resolving one sprite and one tint, then branching on the image type:
 * sliced images become up to nine quads, filled ones go through PaintFilled, and the rest are a
 * single quad. ImageGeometry works out the shapes, pairing local rectangles in canvas units with
 * source regions in texture pixels. Native sizing reads the same active sprite as painting, so an
 * override or state sprite changes both.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>A picture on a canvas: a sprite (or plain colour), drawn whole, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    /// <summary>Shown instead of <see cref="Sprite"/> while set (mute toggles, theme buttons).</summary>
    public Sprite? OverrideSprite { get; set; }
    /// <summary>The sprite-swap transition of a control, over everything else while set.</summary>
    internal Sprite? StateSprite;
    public Sprite? ActiveSprite => StateSprite ?? OverrideSprite ?? Sprite;

    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }
    /// <summary>
    /// Read according to FillMethod: an edge for straight fills; for radial ones 1 starts at the
    /// right, 2 at the top, 3 at the left and other values at the bottom.
    /// </summary>
    public int FillOrigin { get; set; }
    /// <summary>Radial fills run clockwise on screen from the origin.</summary>
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }
    /// <summary>Sliced images draw their middle piece.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Sizes the element to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        var s = ActiveSprite;
        if (s == null) return;
        // A region 200 pixels wide at 200 pixels per unit, on a canvas with 100, has ratio 2 and
        // becomes 100 units wide.
        Rect.SetSize(new Vector2(s.Region.Width, s.Region.Height) / PixelsPerUnitRatio(s));
    }

    float PixelsPerUnitRatio(Sprite s)
    {
        var rppu = Canvas?.ReferencePixelsPerUnit ?? 100f;
        var r = s.PixelsPerUnit / rppu;
        // Callers divide by this ratio, so zero or a negative value becomes 1.
        return r > 0 ? r : 1f;
    }

    internal override void Paint(UiPainter p, float groupAlpha)
    {
        var tint = DrawColor(groupAlpha);
        var sprite = ActiveSprite;
        var tex = sprite?.Texture;
        var src = sprite?.Region ?? default;
        var rect = Rect.LocalRect;
        switch (Type)
        {
            // A sliced image without a sprite or border fails this guard and is drawn whole by the
            // default branch.
            case ImageType.Sliced when sprite != null && HasBorder(sprite):
                foreach (var (local, source) in ImageGeometry.Sliced(rect, sprite, PixelsPerUnitRatio(sprite), FillCenter))
                    p.Quad(local, tex, source, tint);
                return;
            case ImageType.Filled:
                PaintFilled(p, rect, sprite, tint);
                return;
            default:
                if (PreserveAspect && sprite != null) rect = ImageGeometry.PreserveAspect(rect, sprite.Region, Rect.Pivot);
                p.Quad(rect, tex, src, tint);
                return;
        }
    }

    void PaintFilled(UiPainter p, Rect rect, Sprite? sprite, Color tint)
    {
        if (fillAmount <= 0) return;
        if (PreserveAspect && sprite != null) rect = ImageGeometry.PreserveAspect(rect, sprite.Region, Rect.Pivot);
        // Without a sprite, this unit region matches the 1 by 1 size Radial assumes for a missing
        // texture, keeping coordinates within 0..1.
        var src = sprite?.Region ?? new Rect(0, 0, 1, 1);
        if (FillMethod == FillMethod.Radial360)
        {
            if (fillAmount >= 1f) { p.Quad(rect, sprite?.Texture, src, tint); return; }
            var (pts, uvs) = ImageGeometry.Radial(rect, src, sprite?.Texture, fillAmount, FillOrigin, FillClockwise);
            p.Polygon(pts, uvs, sprite?.Texture, tint);
            return;
        }
        // Rectangle and source shrink together, so the picture is cropped, not squeezed: 0.25 of a
        // 200-unit width draws 50 units from a quarter of the region.
        var (local, source) = FillMethod == FillMethod.Horizontal
            ? ImageGeometry.Horizontal(rect, src, fillAmount, FillOrigin)
            : ImageGeometry.Vertical(rect, src, fillAmount, FillOrigin);
        p.Quad(local, sprite?.Texture, source, tint);
    }

    static bool HasBorder(Sprite s) => s.Border.L > 0 || s.Border.B > 0 || s.Border.R > 0 || s.Border.T > 0;
}
