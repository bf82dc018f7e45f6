/*
 * Scrolls one material's texture by setting its offset from the game clock each frame. The front
 * flag picks the vertical or horizontal axis, and backward or ToLeft reverses the run on its own
 * axis.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>An arrow panel whose arrows run along it: the texture offset follows the game clock.</summary>
public class ArrowPanelAnimation : Component
{
    public float AnimationSpeed = 1f;
    /// <summary>Scroll vertically.</summary>
    public bool front;
    public bool backward;
    public bool ToLeft;
    public int indexValue;
    public float offset;
    public bool StartAnimation = true;

    protected override void OnFrame()
    {
        // Computed afresh from the clock, so the sign flips below do not add up: speed 0.5 at 4 s
        // gives 2, or -2 reversed.
        offset = GameTime.Time * AnimationSpeed;
        var r = Get<Renderer>();
        if (r == null) return;
        var mats = r.Materials;
        // An index outside the renderer's materials leaves the panel still.
        if (mats.Length == 0 || indexValue < 0 || indexValue >= mats.Length) return;
        var first = mats[0].TextureOffset;
        if (front)
        {
            if (backward) offset = -offset;
            mats[indexValue].TextureOffset = new Vector2(first.X, offset);
        }
        else
        {
            if (ToLeft) offset = -offset;
            mats[indexValue].TextureOffset = new Vector2(offset, first.Y);
        }
    }
}
