/*
 * Polls for a mouse press each frame and compares it with the child textures, which OnStart
 * collects by object name. A hit switches pages through Menu_Ostrin's static methods, slides the
 * two tab groups, or asks the vertical slider to rebuild the online list from a tab's starting
 * number. The names in the scene are therefore part of the logic: a renamed child simply stops
 * responding.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.editor.userlevels.texture;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.texture_menus;

/// <summary>
/// Taps on the older user-levels page: close, the code page, the created levels, and ten tabs in two
/// groups that page the online list. A tap locks the tabs for 2 s.
/// </summary>
public class UserlvlBtns : Component
{
    public const float TabLock = 2f;
    public const int Tabs = 10;

    /// <summary>
    /// Starting number for each tab, 1, 101, 201 up to 901; downTab3 reads index 2 and so starts at
    /// 201.
    /// </summary>
    public int[] tabSeries = Enumerable.Range(0, Tabs).Select(k => 1 + 100 * k).ToArray();
    /// <summary>The tab lock.</summary>
    public bool _boolean;

    readonly Dictionary<string, ScreenTexture> parts = new();

    protected override void OnStart()
    {
        // When two children share a name, the first one found is kept.
        foreach (var t in Owner.GetAllInChildren<ScreenTexture>(true)) parts.TryAdd(t.Owner.Name, t);
        // Group2 starts faded out because Group1 is the group shown first; if no child texture has
        // that name, the whole scene is searched.
        if (Part("Group2") is { } g2) Tween.FadeTo(g2.Owner, Tween.Args("alpha", 0f, "time", 0.5f, "delay", 0.01f));
        else if (SceneObject.Find("Group2") is { } group) Tween.FadeTo(group, Tween.Args("alpha", 0f, "time", 0.5f, "delay", 0.01f));
    }

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicksdown(Input.MousePosition.X, Input.MousePosition.Y);
    }

    /// <summary>
    /// A texture that was collected but no longer exists counts as absent, so Hit gives false for
    /// it.
    /// </summary>
    ScreenTexture? Part(string name) => parts.TryGetValue(name, out var t) && t.Exists() ? t : null;
    bool Hit(string name, Vector2 p) => Part(name) is { } t && t.HitTest(p);

    public void BtnClicksdown(float x, float y)
    {
        if (!Menu_Ostrin.InUserlvlActive) return;
        var p = new Vector2(x, y);
        if (Hit("uselvlpopupclose", p))
        {
            Menu_Ostrin.userlvlDown();
            Menu_Ostrin.MenuUp();
        }
        if (Hit("Download", p))
        {
            Menu_Ostrin.DownloadlvlUp();
            Menu_Ostrin.userlvlDown();
            if (SliderControlHorizontal.mee.Exists()) SliderControlHorizontal.mee!.setDownloadedItems();
        }
        if (Hit("create", p))
        {
            if (SlidercreatelvlControlHorizontal.mee.Exists()) SlidercreatelvlControlHorizontal.mee!.setCreatedItems();
            Menu_Ostrin.CreatelvlUp();
            Menu_Ostrin.userlvlDown();
        }
        if (Hit("nextDownTabs", p))
        {
            // A shown group rests at x 0.1282493. Group1 leaves towards -1.0 and Group2 towards
            // 1.19058, so the two slide in from opposite sides.
            MoveGroup("Group1", -1.0f);
            MoveGroup("Group2", 0.1282493f);
            FadeGroup("Group2", 1f, 0.05f);
        }
        if (Hit("prevDownTabs", p))
        {
            MoveGroup("Group2", 1.19058f);
            MoveGroup("Group1", 0.1282493f);
            FadeGroup("Group2", 0f, 0.1f);
        }
        for (int k = 1; k <= Tabs; k++)
        {
            if (!Hit("downTab" + k, p)) continue;
            // A press on a locked tab is still consumed but leaves the list as it is.
            if (!_boolean)
            {
                Log.Info("online page " + k);
                if (SliderControlVertical.mee.Exists())
                {
                    SliderControlVertical.mee!.clearTiles();
                    SliderControlVertical.mee.createTiles(tabSeries[k - 1]);
                }
            }
            break;
        }
        // Reached by each press while the page is active, even one that hit no tab, so pressing an
        // arrow also locks the tabs.
        _boolean = true;
        CallLater(nameof(_booleanFalse), TabLock);
    }

    public void _booleanFalse() => _boolean = false;

    static void MoveGroup(string name, float x)
    {
        if (SceneObject.Find(name) is { } g) Tween.MoveTo(g, Tween.Args("x", x, "time", 0.8f, "delay", 0.05f));
    }

    static void FadeGroup(string name, float alpha, float delay)
    {
        if (SceneObject.Find(name) is { } g) Tween.FadeTo(g, Tween.Args("alpha", alpha, "time", 0.5f, "delay", delay));
    }
}
