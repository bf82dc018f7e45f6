using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// Shows the screen the scene was fitted for and the fitter's ratio; once the window has been resized
/// since, it says so, since fitting happens only when the scene is built.
/// </summary>
public sealed class FitReadout : Component
{
    static Color Stale => Palette.ButtonOrange;

    int fittedW, fittedH;
    string fitted = "";

    protected override void OnStart()
    {
        fittedW = Screen.Width;
        fittedH = Screen.Height;
        var ratio = SceneObject.FindFirst<UIResolutionSet>()?.currentAspectRatio ?? 0;
        fitted = $"{fittedW}×{fittedH}   ratio {ratio:0.000}   × {UIResolutionSet.Multiplier:0.000}";
        OnFrame();
    }

    protected override void OnFrame()
    {
        var t = Get<ScreenText>();
        if (t == null) return;
        var stale = Screen.Width != fittedW || Screen.Height != fittedH;
        t.Content = stale ? $"now {Screen.Width}×{Screen.Height}  ·  press REFIT" : fitted;
        t.Color = stale ? Stale : Palette.GoldLight;
    }
}
