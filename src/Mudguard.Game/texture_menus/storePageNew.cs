/*
 * Handles clicks on the store page: each left press goes to BtnClicks, which tests the two buttons
 * by object name and then either swaps the store for the main menu or raises the free-coins panel.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>The older store page: back, and the free-coins tab that raises its panel.</summary>
public class storePageNew : Component
{
    protected override void OnStart()
    {
        if (SceneObject.Find("buyCoinsFreeBtn") is { } tab) Tween.FadeTo(tab, Tween.Args("alpha", 0.2f, "time", 0.5f));
    }

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (ScreenTaps.Hit("backStorePage", position))
        {
            Menu_Ostrin.MenuUp();
            Menu_Ostrin.storePageDown();
        }
        if (ScreenTaps.Hit("buyCoinsFreeBtn", position))
        {
            if (SceneObject.Find("buyCoinsFreeBtn") is { } tab) Tween.FadeTo(tab, Tween.Args("alpha", 0.2f, "time", 0.5f));
            // The y is local to the store page, so the panel rises from its built place at -0.6
            // wherever the page itself stands.
            if (SceneObject.Find("FreeCoinsNew") is { } panel) Tween.MoveTo(panel, Tween.Args("y", 0.37f, "time", 0.8f, "islocal", true));
        }
    }
}
