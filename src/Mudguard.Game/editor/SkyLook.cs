/*
 * Bundles three sky colours as one immutable value; Apply switches the given render settings to a
 * gradient sky and copies them in.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Presentation;

/// <summary>The colours of one theme's sky.</summary>
public readonly record struct SkyLook(Color Top, Color Horizon, Color Bottom)
{
    public void Apply(RenderSettings rs)
    {
        rs.Sky = SkyKind.Gradient;
        rs.SkyTop = Top;
        rs.SkyHorizon = Horizon;
        rs.SkyBottom = Bottom;
    }
}
