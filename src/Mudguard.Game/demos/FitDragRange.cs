using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// Widens a drag strip's range by the screen fitter's ratio, to match a strip moved by
/// <see cref="adjustToScreen"/>: the first tile stays by the left edge and the last can reach the right.
/// </summary>
public sealed class FitDragRange : Component
{
    /// <summary>Where the strip's left end rests and where its last tile stops, on the default shape.</summary>
    public float leftX, lastTileX;
    /// <summary>From the first tile to the last, in world units; the tiles keep their size.</summary>
    public float span;

    protected override void OnStart()
    {
        if (Get<swipeHorizontal>() is not { } drag) return;
        var m = UIResolutionSet.Multiplier == 0f ? 1f : UIResolutionSet.Multiplier;
        drag.maxLimit = leftX * m;
        drag.minLimit = lastTileX * m - span;
    }
}
