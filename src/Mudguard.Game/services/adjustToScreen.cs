using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// Shifts one object's x (and optionally widens it) by the screen fitter's ratio when it starts.
/// Before any fitter has been set up there is no ratio, and the object is left as authored.
/// </summary>
public class adjustToScreen : Component
{
    /// <summary>Widen: scale x by the ratio.</summary>
    public bool ShouldScale;
    /// <summary>When not widening: scale x and y by the ratio.</summary>
    public bool scalexy;

    protected override void OnStart()
    {
        // 0 means no fitter has run; applying it would collapse the object onto the centre.
        if (UIResolutionSet.Multiplier == 0f) return;
        var p = FitSpace.GetPosition(Transform);
        FitSpace.SetPosition(Transform, p with { X = UIResolutionSet.newPosX(p.X) });
        var s = Transform.LocalScale;
        if (ShouldScale) Transform.LocalScale = s with { X = UIResolutionSet.newScaleValue(s.X) };
        else if (scalexy) Transform.LocalScale = s with { X = UIResolutionSet.newScaleValue(s.X), Y = UIResolutionSet.newScaleValue(s.Y) };
    }
}
