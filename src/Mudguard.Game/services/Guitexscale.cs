using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// Sizing of screen-texture buttons authored for a page <c>pageres</c> pixels wide. After
/// <see cref="buttoncalculations"/>, the screen width divided by <see cref="ydashval"/> and by
/// <see cref="zval"/> gives the fitted width and height: w·S/pageres by h·S/pageres for a screen S
/// pixels wide (<c>minscreen</c> cancels out). Callers read the results right after the call.
/// </summary>
public static class Guitexscale
{
    /// <summary>The page width every screen is authored for.</summary>
    public const float PageWidth = 1280f;
    /// <summary>The screen height the screens pass as <c>minscreen</c>.</summary>
    public const float ScreenHeight = 720f;

    public static float xval, xdashval, ydashval, zval;

    public static void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen, xdashval);
        zfun();
    }

    public static void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;
    public static void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;
    public static void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;
    public static void zfun() => zval = xval * ydashval;

    /// <summary>
    /// What every screen does to each of its textures: the inset becomes (0, 0, S / ydashval, S / zval)
    /// after <c>buttoncalculations(w, h, 1280, 720)</c> of the current inset's size, so the texture keeps
    /// its proportions, follows the screen width and has its lower-left corner at its object's place.
    /// </summary>
    public static void FitInset(ScreenTexture texture)
    {
        var inset = texture.PixelInset;
        buttoncalculations(inset.Width, inset.Height, PageWidth, ScreenHeight);
        var (w, h) = FittedSize(inset.Width, inset.Height, ydashval, zval, PageWidth);
        texture.PixelInset = new Rect(0, 0, w, h);
    }

    /// <summary>Fits the screen texture of every direct child of a parent, in child order.</summary>
    public static void FitChildren(Transform parent)
    {
        foreach (var child in parent.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) FitInset(t);
    }

    /// <summary>
    /// Screen width over the two results. A side authored as 0 makes the chain divide 0 by 0; its fitted
    /// size is then the plain w·S/pageres (0), not an undefined number that would poison the rectangle.
    /// </summary>
    internal static (float w, float h) FittedSize(float w, float h, float ydash, float z, float pageres)
    {
        float s = Screen.Width;
        var fw = s / ydash;
        var fh = s / z;
        if (!float.IsFinite(fw)) fw = w * s / pageres;
        if (!float.IsFinite(fh)) fh = h * s / pageres;
        return (fw, fh);
    }

    internal static void ResetStatics() => xval = xdashval = ydashval = zval = 0f;
}
