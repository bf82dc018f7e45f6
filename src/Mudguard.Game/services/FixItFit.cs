/*
 * Sizes the screen textures found under its object, in one pass at start. The pass reads each
 * texture's current pixel inset, works out scale factors in shared fields, and writes back an
 * inset centred on zero; background textures skip the factors and take the screen size. The small
 * public functions at the end compute the same factors from passed-in numbers.
 */
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// Fits every active screen texture under its object to the screen width when it starts, each centred
/// on its object's place; textures tagged "bg" cover the whole screen instead.
/// </summary>
public class FixItFit : Component
{
    public const string BackgroundTag = "bg";

    /// <summary>Set in the scene; its textures are gathered at start and not used further.</summary>
    public SceneObject? verticalslider;
    public List<ScreenTexture> verticaltextures = new();
    public List<ScreenTexture> allscreens = new();

    /// <summary>
    /// Working values shared by the fitting loop and buttoncalculations; each texture fitted or
    /// call made overwrites them, so they hold only the latest result.
    /// </summary>
    public float xval, xdashval, ydashval, zval;

    protected override void OnStart()
    {
        verticaltextures = verticalslider.Exists() ? verticalslider!.GetAllInChildren<ScreenTexture>() : new List<ScreenTexture>();
        allscreens = Owner.GetAllInChildren<ScreenTexture>();
        resolutionIndependent();
    }

    public void resolutionIndependent()
    {
        int sw = Screen.Width, sh = Screen.Height;
        foreach (var t in allscreens)
        {
            // The list is filled once at start, so a later call may meet textures that have since
            // been destroyed.
            if (!t.Exists()) continue;
            if (t.Owner.CompareTag(BackgroundTag))
            {
                // Whole-number halving drops the odd pixel: a width of 1081 starts at -540 and
                // still spans all 1081.
                t.PixelInset = new Rect(-(sw / 2), -(sh / 2), sw, sh);
                continue;
            }
            var inset = t.PixelInset;
            xval = inset.Width / inset.Height;
            xdashval = inset.Width * GUIItils.MinScreen / Guitexscale.PageWidth;
            // MinScreen cancels out here: ydashval comes to PageWidth / width, and zval below to
            // PageWidth / height. A 200 by 100 inset has xval 2, so its zval is twice its
            // ydashval.
            ydashval = GUIItils.MinScreen / xdashval;
            zval = ydashval * xval;
            var (w, h) = Guitexscale.FittedSize(inset.Width, inset.Height, ydashval, zval, Guitexscale.PageWidth);
            t.PixelInset = new Rect(-0.5f * w, -0.5f * h, w, h);
        }
    }

    public void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        // The order matters: ydashfun reads the xdashval just set, and zfun needs both xval and
        // ydashval.
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen, xdashval);
        zfun();
    }

    public void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;
    public void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;
    public void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;
    public void zfun() => zval = xval * ydashval;
}
