/*
 * Select enables one strip and disables the other in the same call, then repaints both tabs to
 * match; unassigned fields are skipped, so a scene may wire only some of them.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>Switches the widgets scene between its page strip and its tile strip, one answering at a time.</summary>
public sealed class StripModeSwitch : Component
{
    public swipeDetection? pages;
    public swipeHorizontal? tiles;
    public Image? pagesTab, tilesTab;

    public void ShowPages() => Select(true);
    public void ShowTiles() => Select(false);

    public void Select(bool pagesMode)
    {
        if (pages != null) pages.Enabled = pagesMode;
        // The tiles get swipingisOut on both switches, when they are turned on as well as off, and
        // after Enabled has been set.
        if (tiles != null) { tiles.Enabled = !pagesMode; tiles.swipingisOut(); }
        if (pagesTab != null) pagesTab.Sprite = Tab(pagesMode);
        if (tilesTab != null) tilesTab.Sprite = Tab(!pagesMode);
    }

    public static Sprite Tab(bool on) => TextureMaker.Button(on ? Palette.ButtonGreen : Palette.ButtonGrey, 96, 64, 22);
}
