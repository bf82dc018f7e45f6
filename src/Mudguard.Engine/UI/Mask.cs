namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>Clips the element's descendants to its rectangle on screen, for drawing and pointer hits.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the element's own graphic is drawn (it takes pointer hits either way).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
