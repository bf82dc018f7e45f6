using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;

/// <summary>
/// The twin of <see cref="Guitexscale"/> for screens authored against a 480-pixel screen height, with a
/// find-and-fit by object name. The results of the last fit stay in the statics.
/// </summary>
public class GUIItils : Component
{
    public const float MinScreen = 480f;

    public static float xval, xdashval, ydashval, zval;

    // Set in scenes; nothing reads them.
    public float buttonwidth, buttonheight, pageres, minscreen;

    public static void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;
    public static void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;
    public static void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;
    public static void zfun() => zval = xval * ydashval;

    /// <summary>
    /// Fits the screen texture of the first active object of that name to the screen width, lower-left
    /// corner at its place. Null (and nothing changed) when no active object bears the name or it has no
    /// screen texture.
    /// </summary>
    public static ScreenTexture? FindAndFit(string buttonName)
    {
        var texture = SceneObject.Find(buttonName)?.Get<ScreenTexture>();
        if (texture == null) return null;
        var inset = texture.PixelInset;
        xfun(inset.Width, inset.Height);
        xdashfun(inset.Width, Guitexscale.PageWidth, MinScreen);
        ydashfun(MinScreen, xdashval);
        zfun();
        var (w, h) = Guitexscale.FittedSize(inset.Width, inset.Height, ydashval, zval, Guitexscale.PageWidth);
        texture.PixelInset = new Rect(0, 0, w, h);
        return texture;
    }

    internal static void ResetStatics() => xval = xdashval = ydashval = zval = 0f;
}
