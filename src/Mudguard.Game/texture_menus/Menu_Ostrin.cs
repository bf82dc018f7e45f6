/*
 * Moves the older menu's pages and popups by object name: the Up and Down methods set any flag and
 * the coin divisor at once, then hand a delayed tween to Move or FadeTo. OnStart finds the slider
 * that userlvlUp and userlvlDown switch, fits the textures and picks the opening from
 * Menu.islevelcomplete, which Late, Userlvlout and Late1 finish by delayed calls. OnGui places the
 * coin text by the divisor those moves leave. No move sends another page away, so callers such as
 * UpgradePageNew and SettingsBtns pair them, one page up and the other down.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.services;

/// <summary>
/// The page animator of the older home scene "Menu": slides its pages in and out, fits every
/// screen texture to the window once, draws the coin label and decides whether the daily
/// challenge may be played.
/// </summary>
public partial class Menu_Ostrin : Component, IGuiHandler
{
    /// <summary>The width the pages are laid out at.</summary>
    public const float DesignWidth = 1280f;
    public const float MenuDownY = -1.0894f;

    public static Menu_Ostrin? mee;
    /// <summary>Vertical divisor of the coin label: −10 hides it above the top edge, the screen width shows it.</summary>
    public static int morecoinposs;
    /// <summary>
    /// The page flags turn when a move is called, not when the slide ends, so SettingsBtns already
    /// answers taps while the options bar is still coming in.
    /// </summary>
    public static bool InMenuActive;
    public static bool InOptionsActive;
    public static bool InUserlvlActive;
    public static bool Inselectthemeactive;
    public static bool downloadlvlactive;
    public static bool canPlayChallenge;
    public static string coinsformenu = "";
    public static SceneObject? Slidercontrol;

    internal static void ResetStatics()
    {
        // Statics outlive the component, so each is emptied here, and a static added to the class
        // needs its own line. The divisor stays 0 until OnStart sets it, which OnGui has to allow
        // for.
        mee = null;
        morecoinposs = 0;
        InMenuActive = InOptionsActive = InUserlvlActive = Inselectthemeactive = downloadlvlactive = false;
        canPlayChallenge = false;
        coinsformenu = "";
        Slidercontrol = null;
    }

    /// <summary>The coin label's look; code sets only its font size.</summary>
    public GuiStyle moreCoins = new();
    public ScreenText? dailyTimerText;
    public readonly List<ScreenTexture> allscreens = new();
    public float xval, xdashval, ydashval, zval;
    public int dailyTime, remainingTime;

    protected override void OnStart()
    {
        mee = this;
        Slidercontrol = SceneObject.Find("sliderVertical");
        morecoinposs = -10;
        InUserlvlActive = true;
        Inselectthemeactive = false;
        downloadlvlactive = false;
        moreCoins.FontSize = Screen.Width / 45;
        allscreens.Clear();
        allscreens.AddRange(Owner.GetAllInChildren<ScreenTexture>(false));
        resolutionIndependent();
        coinsformenu = PlayerPrefManager.getIntVal(gameEnum.Earnedcash, 0).ToString();
        FadeTo("startblack", 0f, 1.2f, 0.1f, null);
        dailyTimerText = SceneObject.Find("DailyChallangeTimer")?.Get<ScreenText>();
        if (dailyTimerText.Exists()) dailyTimerText!.FontSize = Screen.Width / 60;
        validateDailyChallange();
        // With the flag unset, the home page comes in after 0.6 s: Late sends the user level page
        // out and MenuUp brings the coin label into view.
        if (!Menu.islevelcomplete)
        {
            CallLater(nameof(Late), 0.6f);
            return;
        }
        // With the flag set, the level page comes up and MenuPage is not moved. The user level
        // page is sent out at 0.1 s and again at 0.6 s; clearing the flag lets a later start open
        // on the home page.
        levelSelectionUp();
        CallLater(nameof(Userlvlout), 0.1f);
        Menu.islevelcomplete = false;
        CallLater(nameof(Late1), 0.6f);
        FadeTo("userblack", 0f, 0.8f, 0.2f, "easeOutExpo");
    }

    public void Late()
    {
        userlvlDown();
        MenuUp();
        FadeTo("userblack", 0f, 0.8f, 0.2f, "easeOutExpo");
    }

    public void Late1()
    {
        userlvlDown();
        FadeTo("userblack", 0f, 0.8f, 0.2f, "easeOutExpo");
    }

    public void Userlvlout() => userlvlDown();

    public void OnGui()
    {
        var w = Screen.Width;
        // Whole-number division places the label: in a 1280 by 720 window −10 gives y = −72, and
        // the label is about 71 high, so it lies just above the edge, while 1280 gives 0. The zero
        // test avoids a division by zero after ResetStatics.
        var y = morecoinposs == 0 ? 0 : Screen.Height / morecoinposs;
        Gui.Label(new Rect(w / 1.42f, y, w / 3.5f, w / 18f), coinsformenu, moreCoins);
    }

    /// <summary>
    /// Each texture keeps its proportions and scales with the window's width about its place;
    /// those tagged "bg" fill the window.
    /// </summary>
    public void resolutionIndependent()
    {
        // Run this once per set of textures: except for "bg", it reads the same inset it writes,
        // so a second run would scale the scaled size again.
        int sw = Screen.Width, sh = Screen.Height;
        foreach (var t in allscreens)
        {
            if (!t.Exists()) continue;
            if (t.Owner.Tag == "bg")
            {
                t.PixelInset = new Rect(-(sw / 2), -(sh / 2), sw, sh);
                continue;
            }
            var (w, h) = (t.PixelInset.Width, t.PixelInset.Height);
            // A texture sized by its scale alone has no inset to fit.
            if (w <= 0 || h <= 0) continue;
            // The 480 cancels out, leaving both sides multiplied by sw / 1280. A 200 by 100
            // texture in a 1920 window gives xdashval 75, ydashval 6.4 and zval 12.8, hence 300 by
            // 150, centred by the negative half offsets.
            xval = w / h;
            xdashval = w * 480f / DesignWidth;
            ydashval = 480f / xdashval;
            zval = ydashval * xval;
            float W = sw / ydashval, H = sw / zval;
            t.PixelInset = new Rect(-W / 2, -H / 2, W, H);
        }
    }

    /// <summary>The fitting's working values for a given size, as the fitting computes them.</summary>
    public void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        // The order matters: ydashfun divides by the xdashval just set, and zfun needs both xval
        // and ydashval. The results overwrite the fields resolutionIndependent works in.
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen);
        zfun();
    }

    public void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;
    public void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;
    public void ydashfun(float minscreen) => ydashval = minscreen / xdashval;
    public void zfun() => zval = xval * ydashval;

    // ---- page moves ----

    public static void MenuUp()
    {
        InMenuActive = true;
        morecoinposs = Screen.Width;
        Move("MenuPage", "y", 0f, 0.8f, 0.05f);
    }

    public static void MenuDown()
    {
        morecoinposs = -10;
        InMenuActive = false;
        Move("MenuPage", "y", MenuDownY, 0.8f, 0.05f);
    }

    /// <summary>
    /// Starts 0.4 s after the call, so a page sent away by the same tap moves first:
    /// upgradePageDown starts at 0.2 s. The coin label is left as it was.
    /// </summary>
    public static void levelSelectionUp() => Move("SelectLevelPage", "y", 0.3f, 0.8f, 0.4f);
    public static void levelSelectionDown() => Move("SelectLevelPage", "y", -0.8f, 0.8f, 0.05f);

    public static void upgradePageUp()
    {
        morecoinposs = Screen.Width;
        Move("upgradePage", "y", 0.3f, 0.6f, 0.2f);
    }

    public static void upgradePageDown() => Move("upgradePage", "y", -0.8f, 0.8f, 0.2f);

    public static void storePageUp()
    {
        morecoinposs = Screen.Width;
        Move("StorePage", "y", 0.3f, 0.8f, 0.2f);
    }

    public static void storePageDown() => Move("StorePage", "y", -0.8f, 0.8f, 0.05f);
    /// <summary>
    /// This page is the object "SettingsPageQuorvel"; "SettingsPage" is the options bar, moved by
    /// OptionsUp and OptionsDown.
    /// </summary>
    public static void settingsPageUp() => Move("SettingsPageQuorvel", "y", 0.3f, 0.8f, 0.2f);
    public static void settingsPageDown() => Move("SettingsPageQuorvel", "y", -0.8f, 0.8f, 0.05f);

    public static void OptionsUp()
    {
        InOptionsActive = true;
        Move("SettingsPage", "y", 0f, 0.8f, 0.05f);
    }

    public static void OptionsDown()
    {
        InOptionsActive = false;
        Move("SettingsPage", "y", -0.3972841f, 0.8f, 0.05f);
    }

    public static void userlvlUp()
    {
        InUserlvlActive = true;
        morecoinposs = -10;
        if (Slidercontrol.Exists()) Slidercontrol!.SetActive(true);
        Move("UserlvlPage", "x", 0f, 0.6f, 0.05f);
    }

    public static void userlvlDown()
    {
        InUserlvlActive = false;
        if (Slidercontrol.Exists())
        {
            // The error text is emptied as the page leaves, so an old message is not waiting when
            // it next opens.
            if (Slidercontrol!.Get<SliderControlVertical>() is { } list && list.dataErrorText.Exists()) list.dataErrorText!.Content = "";
            Slidercontrol.SetActive(false);
        }
        Move("UserlvlPage", "x", -2.2f, 1.2f, 0.05f);
    }

    public static void DownloadlvlUp()
    {
        Downloadlvlbtn.lvlnametext = 2.9f;
        downloadlvlactive = true;
        FadeTo("Downloadblurbg", 0.5f, 1.8f, 0.05f, "easeOutExpo");
        Move("DownloadlvPage", "y", 0f, 0.8f, 0.05f, "easeOutExpo");
        // Time and delay 0 put the slider in place at once while the page is still sliding;
        // DownloadlvlDown takes it away over 0.8 s.
        Move("sliderHorizontal", "y", -5.815f, 0f, 0f);
    }

    public void DownloadlvlDown()
    {
        downloadlvlactive = false;
        Downloadlvlbtn.lvlnametext = -1.6f;
        FadeTo("Downloadblurbg", 0f, 0.5f, 0.01f, "easeOutExpo");
        Move("DownloadlvPage", "y", -1.083333f, 0.8f, 0.05f, "easeOutExpo");
        Move("sliderHorizontal", "y", -5.9f, 0.8f, 0.05f, "easeOutExpo");
    }

    public static void CreatelvlUp()
    {
        FadeTo("Creteblurbg", 0.5f, 1.8f, 0.05f, "easeOutExpo");
        Move("CreatePage1", "y", 0f, 0.8f, 0.05f, "easeOutExpo");
        Move("slidercreateHorizontal", "y", -9.105f, 0f, 0f);
    }

    public static void CreatelvlDown()
    {
        FadeTo("Creteblurbg", 0f, 0.5f, 0.01f, "easeOutExpo");
        Move("CreatePage1", "y", -1.08f, 0.8f, 0.05f, "easeOutExpo");
        Move("slidercreateHorizontal", "y", -10.105f, 0.8f, 0.05f, "easeOutExpo");
    }

    public void DailychallangeUp()
    {
        // The coin label is hidden while the popup is open, and DailychallangeDown shows it again.
        // The play and close buttons are moved by their own tweens, since the popup itself is only
        // scaled.
        morecoinposs = -10;
        if (SceneObject.Find("DialyChallengepopup") is { } popup)
            Tween.ScaleTo(popup, Tween.Args("x", 0.55f, "y", 0.6f, "time", 0.4f, "delay", 0.05f, "easetype", "spring"));
        Move("DialychallengePlaylvlBtn", "y", 0.3428846f, 0.5f, 0.05f);
        Move("dailypopupclose", "y", 0.7537314f, 0.5f, 0.05f);
    }

    public static void DailychallangeDown()
    {
        morecoinposs = Screen.Width;
        if (SceneObject.Find("DialyChallengepopup") is { } popup)
            Tween.ScaleTo(popup, Tween.Args("x", 0f, "y", 0f, "time", 0.4f, "delay", 0.01f, "easetype", "easeInBack"));
        Move("DialychallengePlaylvlBtn", "y", -0.3083245f, 0.8f, 0.01f);
        Move("dailypopupclose", "y", -0.2450356f, 0.8f, 0.01f);
    }

    public static void SelectthemeUp()
    {
        Inselectthemeactive = true;
        Move("SelectThemePage", "y", 0.3f, 0.8f, 0.1f);
    }

    public static void SelectthemeDown()
    {
        Inselectthemeactive = false;
        Move("SelectThemePage", "y", -1.4f, 0.8f, 0.05f);
    }

    static void Move(string name, string axis, float to, float time, float delay, string? ease = null)
    {
        // A missing object ends the move quietly, but flags the caller has set stay set. Without
        // "islocal" the target is a place in the world, not within the parent.
        if (SceneObject.Find(name) is not { } o) return;
        var args = Tween.Args(axis, to, "time", time, "delay", delay);
        // A null ease leaves the key out, so the tween's own default easing applies.
        if (ease != null) args.Add("easetype", ease);
        Tween.MoveTo(o, args);
    }

    static void FadeTo(string name, float alpha, float time, float delay, string? ease)
    {
        if (SceneObject.Find(name) is not { } o) return;
        var args = Tween.Args("alpha", alpha, "time", time, "delay", delay);
        if (ease != null) args.Add("easetype", ease);
        Tween.FadeTo(o, args);
    }
}
