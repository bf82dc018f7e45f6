namespace Mudguard.Engine;

/// <summary>The screen-space drawing of the frame that the desktop paints over the 3D view.</summary>
public sealed class ScreenLayer
{
    public DrawList2D List { get; } = new();
}
