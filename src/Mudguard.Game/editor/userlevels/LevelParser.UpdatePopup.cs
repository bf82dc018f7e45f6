using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Web;
using Mudguard.Game.services;
using Mudguard.Game.shared;

public partial class LevelParser
{
    /// <summary>The update popup and its two buttons, placed by screen fractions.</summary>
    public ScreenTexture? UpdatePopup;
    public ScreenTexture? updateBtn;
    public ScreenTexture? CloseBtn;

    /// <summary>The popup has slid in and takes taps until its close button is tapped.</summary>
    public bool UpdatePopupShown { get; private set; }

    void ShowUpdatePopup()
    {
        UpdatePopupShown = true;
        Slide(UpdatePopup, 0.62f);
        Slide(updateBtn, 0.66f);
        Slide(CloseBtn, 0.8f);
    }

    /// <summary>A tap on the update popup; a point inside both buttons does both.</summary>
    public void forerrorpop(Vector2 poss)
    {
        if (updateBtn.Exists() && updateBtn!.HitTest(poss))
            Links.Open(GameConfig.Get(Addresses.StorePage) + GameConfig.Get(Addresses.PackageName));
        if (CloseBtn.Exists() && CloseBtn!.HitTest(poss))
        {
            Premenu.runWithOutStop = true;
            UpdatePopupShown = false;
            Slide(UpdatePopup, -0.45f);
            Slide(updateBtn, -0.48f);
            Slide(CloseBtn, -0.65f);
            CallLater(nameof(gomenuf), 1f);
        }
    }

    void RouteUpdatePopupTap()
    {
        if (UpdatePopupShown && Input.GetMouseButtonDown(0)) forerrorpop(Input.MousePosition);
    }

    static void Slide(ScreenTexture? t, float y)
    {
        if (!t.Exists()) return;
        Tween.MoveTo(t!.Owner, Tween.Args("y", y, "time", 0.5f, "delay", 0f, "easetype", "easeInExpo"));
    }
}
