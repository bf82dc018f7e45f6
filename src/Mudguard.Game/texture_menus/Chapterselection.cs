/*
 * Lays out a horizontal strip of chapter icons and lets the player drag it sideways. OnStart turns
 * the stored count into the static lock flags, then places the icons and locks it finds and hangs
 * them under the slider page, so moving that one object moves the strip. OnFrame turns pointer
 * movement into a speed and applies it to the page within fixed limits. Release and press are
 * handled after that, so they affect the movement from the next frame on.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// A strip of 16 chapter icons with locks from the stored count of open chapters, dragged with
/// inertia. Taps on the icons are recognised and lead nowhere.
/// </summary>
public class Chapterselection : Component
{
    public const int Chapters = 16;
    public const string LocksKey = "archerylocks";
    public const float MinX = -2.38f, MaxX = -0.013f;

    /// <summary>True = locked; chapter 1 starts open.</summary>
    public static bool[] locks = InitialLocks();

    static bool[] InitialLocks() => Enumerable.Range(0, Chapters).Select(i => i > 0).ToArray();

    internal static void ResetStatics() => locks = InitialLocks();

    public SceneObject? sliderpage;
    public bool mousedown, directclick;
    public float inix, finx, diff, outspeed, sliderpos;
    public string clickedon = "none";

    protected override void OnStart()
    {
        var k = PlayerPrefManager.getIntVal(LocksKey, 0);
        // A count outside 1 to 16, such as the default 0, leaves the flags as they were. A count
        // of 3 opens indices 0 to 2, which are chapters 1 to 3.
        if (k is >= 1 and <= Chapters)
            for (int i = 0; i < Chapters; i++) locks[i] = i >= k;
        var w = Screen.Width;
        for (int i = 1; i <= Chapters; i++)
        {
            if (SceneObject.Find("icon" + i) is not { } icon) continue;
            if (icon.Get<ScreenTexture>() is { } t) t.PixelInset = new Rect(0, 0, 0.2f * w, 0.2f * w);
            // Chapter 3 lands at 0.49, chapter 4 at 0.69 and chapter 16 at 3.09.
            var x = i == 1 ? 0.1f : i == 2 ? 0.3f : 0.49f + 0.2f * (i - 3);
            icon.Transform.Position = new Vector3(x, 0.29f, 0.1f);
            if (sliderpage.Exists()) icon.Transform.SetParent(sliderpage!.Transform, true);
            if (i == 1 || SceneObject.Find("lock" + i) is not { } lk) continue;
            if (lk.Get<ScreenTexture>() is { } lt) lt.PixelInset = new Rect(0, 0, 0.08f * w, 0.12f * w);
            lk.Transform.Position = new Vector3(0.1f, 0, 0.2f);
            lk.Transform.SetParent(icon.Transform, true);
            lk.SetActive(locks[i - 1]);
        }
    }

    protected override void OnFrame()
    {
        var p = Input.MousePosition;
        if (mousedown)
        {
            diff = p.X - inix;
            inix = p.X;
            // The speed is the last frame's movement, so 20 pixels move the page by 0.02. After
            // release each frame keeps nine tenths of it (0.018, 0.0162 and so on), counted in
            // frames rather than time.
            outspeed = diff * 0.001f;
            if (MathF.Abs(diff) > 5) directclick = false;
        }
        else outspeed *= 0.9f;
        if (sliderpage.Exists())
        {
            var pos = sliderpage!.Transform.Position;
            sliderpos = Math.Clamp(pos.X + outspeed, MinX, MaxX);
            sliderpage.Transform.Position = pos with { X = sliderpos };
        }
        if (Input.GetMouseButtonUp(0))
        {
            mousedown = false;
            directclick = false;
            clickedon = "none";
        }
        if (Input.GetMouseButtonDown(0))
        {
            if (p.Y > 0.2f * Screen.Height && p.Y < 0.75f * Screen.Height)
            {
                mousedown = true;
                directclick = true;
                // Starting from the press point keeps the first drag frame from jumping by the
                // distance to the previous press.
                inix = p.X;
            }
            for (int i = 1; i <= Chapters; i++)
                if (ScreenTaps.Hit("icon" + i, p)) clickedon = "icon" + i;
        }
    }
}
