/*
 * Turns mouse presses on the older level page into page changes: BtnClicks hides the dots, then Go
 * records the page, shows its dot and slides the strip to that page's entry in StripX. OnStart
 * shows only the first dot, so the strip must already stand at page 1.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;

/// <summary>The pager of the older level page: a strip of five pages with a dot for the page shown.</summary>
public class SelectLevelNew : Component
{
    public static readonly float[] StripX = { 1.39f, 0.39f, -0.613f, -1.612f, -2.58f };
    public static readonly Vector3 DotShown = new(0.01f, 0.014f, 1f);

    public SceneObject? allLevelsIn;
    public ScreenTexture? dots1, dots2, dots3, dots4, dots5;
    /// <summary>The page shown, 1 to 5.</summary>
    public int movingLevels = 1;

    ScreenTexture?[] Dots => new[] { dots1, dots2, dots3, dots4, dots5 };

    protected override void OnStart() => Show(1);

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (ScreenTaps.Hit("backSelLevel", position))
        {
            Menu_Ostrin.MenuUp();
            Menu_Ostrin.levelSelectionDown();
        }
        if (ScreenTaps.Hit("nextSelLevel", position))
        {
            // Hiding comes before Go, because Hide would stop the scale tween that Show starts.
            // Dot 5 is left out, so a press on page 5 changes nothing there; the other arrow
            // spares dot 1 likewise.
            for (int i = 0; i < 4; i++) Hide(i + 1);
            if (movingLevels <= 4) Go(movingLevels + 1);
        }
        if (ScreenTaps.Hit("prevSelLevel", position))
        {
            for (int i = 1; i < 5; i++) Hide(i + 1);
            if (movingLevels >= 2) Go(movingLevels - 1);
        }
    }

    void Go(int page)
    {
        movingLevels = page;
        Show(page);
        if (allLevelsIn.Exists()) Tween.MoveTo(allLevelsIn, Tween.Args("x", StripX[page - 1], "time", 0.8f, "delay", 0.05f, "islocal", true));
    }

    void Show(int page)
    {
        if (Dots[page - 1] is { } d && d.Exists()) Tween.ScaleTo(d.Owner, Tween.Args("x", DotShown.X, "y", DotShown.Y, "time", 0.3f, "easetype", "easeOutExpo"));
    }

    void Hide(int page)
    {
        if (Dots[page - 1] is not { } d || !d.Exists()) return;
        // A tween still running would grow the dot again after its scale is set to zero.
        Tween.Stop(d.Owner, TweenKind.Scale);
        d.Transform.LocalScale = new Vector3(0, 0, 1);
    }
}
