namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>
/// Sets a canvas's scale factor: a constant, or from the screen size against a reference resolution,
/// matched on the width (0), the height (1) or in between (on a logarithmic scale, so 0.5 of a screen twice as
/// wide and equally high scales by the square root of 2).
/// </summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode Mode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;
    public float ScaleFactor { get; set; } = 1f;
    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(1280, 720);
    public float Match { get; set; }

    public float ScaleFor(float screenWidth, float screenHeight)
    {
        if (Mode == CanvasScaleMode.ConstantPixelSize) return ScaleFactor;
        var rw = ReferenceResolution.X; var rh = ReferenceResolution.Y;
        if (rw <= 0 || rh <= 0 || screenWidth <= 0 || screenHeight <= 0) return 1f;
        var lw = MathF.Log2(screenWidth / rw);
        var lh = MathF.Log2(screenHeight / rh);
        var m = Math.Clamp(Match, 0f, 1f);
        return MathF.Pow(2, lw + (lh - lw) * m);
    }
}
