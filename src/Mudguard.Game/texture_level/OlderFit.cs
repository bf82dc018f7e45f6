using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// Fits the older screens' textures to the screen width from the size they were authored at, so a
/// texture fitted by two screens (the controls, by the display and by their own scaler) is not scaled twice.
/// </summary>
public static class OlderFit
{
    public static void Fit(ScreenTexture t)
    {
        var authored = t.Get<AuthoredInset>();
        if (authored == null)
        {
            authored = t.Owner.Add<AuthoredInset>();
            authored.Width = t.PixelInset.Width;
            authored.Height = t.PixelInset.Height;
        }
        Guitexscale.buttoncalculations(authored.Width, authored.Height, Guitexscale.PageWidth, Guitexscale.ScreenHeight);
        var (w, h) = Guitexscale.FittedSize(authored.Width, authored.Height, Guitexscale.ydashval, Guitexscale.zval, Guitexscale.PageWidth);
        t.PixelInset = new Rect(0, 0, w, h);
    }

    public static void FitChildren(Transform parent)
    {
        foreach (var child in parent.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) Fit(t);
    }
}
