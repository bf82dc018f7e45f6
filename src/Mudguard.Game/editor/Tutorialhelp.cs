/*
 * Runs the editor's tutorial from static counters shared by its steps. When HelpMode is on,
 * start-up schedules two locks: after one second the buttons are locked and picture 1 appears,
 * after two the list stops scrolling. From then on Nexthelp reads Helpcount, which must be set
 * before the call, and chooses a picture and position that ShowHelp draws at once or CallAfterDlay
 * draws half a second later. The remaining methods lock or release single buttons through
 * SetUsable, which skips missing objects.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>
/// The editor's canvas tutorial: it locks the editor's buttons, shows numbered help pictures with an
/// arrow and moves on step by step as the player builds, turns, visits the ends and rides.
/// </summary>
public class Tutorialhelp : Component
{
    public static Tutorialhelp? Obj;
    /// <summary>A guided tutorial runs; nothing switches it off.</summary>
    public static bool HelpMode = true;
    /// <summary>
    /// Nexthelp has cases for 1 to 8; any other value is logged and changes nothing on screen.
    /// </summary>
    public static int Helpcount;
    public static int HelpNum = 1;
    /// <summary>
    /// Kept from step to step, so a step that sets no position reuses the last one: steps 4 and 5
    /// take (-383, 107) from step 3, and step 8 takes (0, 0) from step 6.
    /// </summary>
    public static int Xpos, Ypos;

    public SceneObject? HelpHolder, Help_images, Arrow, okBtn;
    public SceneObject? Objlistpar, Inventorylist;
    public SceneObject? Inventorybtn, Snapbtn, Themebtn, Endpointbtn, Startpointbtn, Testlevelbtn;

    public const string KeptEntry = "InventoryObj";

    protected override void OnCreated()
    {
        Show(HelpHolder, false);
        Obj = this;
        if (HelpMode) Helpcount = 0;
    }

    protected override void OnStart()
    {
        if (!HelpMode) return;
        Show(Help_images, false);
        CallLater(nameof(LockAtStart), 1f);
        CallLater(nameof(Disablescrollbar), 2f);
    }

    public void LockAtStart()
    {
        // Order matters: this call also locks the entries named KeptEntry, and Checknow then makes
        // exactly those usable again. Swapped, the player would have no usable entry.
        Disableallbtns();
        Checknow();
    }

    /// <summary>Shows step <see cref="Helpcount"/>.</summary>
    public virtual void Nexthelp()
    {
        Log.Info("help count " + Helpcount);
        switch (Helpcount)
        {
            case 1:
                Show(HelpHolder, false);
                break;
            case 2:
                HelpNum = 2;
                Show(HelpHolder, false);
                (Xpos, Ypos) = (-401, 119);
                CallLater(nameof(CallAfterDlay), 0.5f);
                break;
            case 3:
                HelpNum = 2;
                (Xpos, Ypos) = (-383, 107);
                // Direction 4 hides the arrow and leaves the picture where step 2 put it; the
                // position set above is only for the steps that follow.
                ShowHelp(2, 0, 0, 4);
                break;
            case 4:
                HelpNum = 3;
                CallLater(nameof(CallAfterDlay), 0.5f);
                break;
            case 5:
                HelpNum = 4;
                CallLater(nameof(CallAfterDlay), 0.5f);
                break;
            case 6:
                HelpNum = 5;
                (Xpos, Ypos) = (0, 0);
                CallLater(nameof(CallAfterDlay), 0.5f);
                break;
            case 7:
                HelpNum = 6;
                Show(HelpHolder, false);
                break;
            case 8:
                HelpNum = 7;
                CallLater(nameof(CallAfterDlay), 0.5f);
                Show(okBtn, true);
                break;
        }
    }

    /// <summary>
    /// Reads the static fields when the delay ends, not when it was scheduled, so a step change
    /// within that half second shows the newer step's values.
    /// </summary>
    public void CallAfterDlay() => ShowHelp(HelpNum, Xpos, Ypos, 5);

    /// <summary>Shows picture <paramref name="helpNum"/> and places the arrow: directions 0..3 turn and show it, 4 hides it, 5 moves the picture instead.</summary>
    public void ShowHelp(int helpNum, float xpos, float ypos, int direction)
    {
        Show(HelpHolder, true);
        if (Help_images.Exists())
        {
            var pictures = Help_images!.Get<TutSprite>()?.tutImages ?? Array.Empty<Sprite?>();
            // Pictures are numbered from 1, so number 2 is entry 1; a number outside the array
            // keeps the picture already shown.
            if (Help_images.Get<Image>() is { } image && helpNum >= 1 && helpNum <= pictures.Length) image.Sprite = pictures[helpNum - 1];
            Help_images.SetActive(true);
        }
        if (Arrow.Exists())
        {
            Arrow!.Transform.LocalPosition = new Vector3(xpos, ypos, 0);
            Arrow.SetActive(false);
        }
        // Directions without an angle give null and leave the arrow hidden, as it was switched off
        // just above. Disableallbtns passes 0, which turns the arrow to 180 degrees at (-579, 72).
        float? turn = direction switch { 0 => 180f, 1 => 90f, 2 => 0f, 3 => 270f, _ => null };
        if (turn is { } z && Arrow.Exists())
        {
            Arrow!.Transform.LocalEulerAngles = new Vector3(0, 0, z);
            Arrow.SetActive(true);
        }
        if (direction == 5 && Help_images.Exists()) Help_images!.Transform.LocalPosition = new Vector3(xpos, ypos, 0);
    }

    public void Disableallbtns()
    {
        foreach (var b in new[] { Inventorybtn, Snapbtn, Themebtn, Endpointbtn, Testlevelbtn }) SetUsable(b, false);
        foreach (var entry in Entries()) if (entry.Name == KeptEntry) SetUsable(entry, false);
        ShowHelp(1, -579, 72, 0);
    }

    /// <summary>Only the entries the tutorial asks for stay usable.</summary>
    public void Checknow()
    {
        foreach (var entry in Entries()) SetUsable(entry, entry.Name == KeptEntry);
    }

    public void Disablescrollbar()
    {
        if (Inventorylist.Exists() && Inventorylist!.Get<ScrollRect>() is { } scroll) scroll.Enabled = false;
    }

    public void Enableendpoint() => SetUsable(Endpointbtn, true);
    public void HideRTController() => Enableendpoint();
    public void DisbleStartPoint() => SetUsable(Startpointbtn, false);

    /// <summary>
    /// Unlike Checknow, this locks the kept entries too and leaves the others as they are.
    /// </summary>
    public void Disableobjbutton()
    {
        foreach (var entry in Entries()) if (entry.Name == KeptEntry) SetUsable(entry, false);
        SetUsable(Inventorybtn, false);
    }

    public void gotoEditor()
    {
        // Set before the load so that the value is already in place when the main menu starts.
        AllMenuController_Zentar.startwithPage = 2;
        loading.LoadTheLevel("MainMenu");
    }

    /// <summary>
    /// Direct children only, copied into a list; without a list parent the result is empty, so
    /// callers need no check.
    /// </summary>
    IEnumerable<SceneObject> Entries() =>
        Objlistpar.Exists() ? Objlistpar!.Transform.Children.Select(c => c.Owner).ToList() : Enumerable.Empty<SceneObject>();

    /// <summary>Whether a button of the editor takes taps.</summary>
    public void SetUsable(SceneObject? o, bool on)
    {
        if (o.Exists() && o!.Get<Selectable>() is { } s) s.Interactable = on;
    }

    static void Show(SceneObject? o, bool on)
    {
        if (o.Exists()) o!.SetActive(on);
    }

    internal static void ResetStatics()
    {
        Obj = null;
        HelpMode = true;
        Helpcount = 0;
        HelpNum = 1;
        Xpos = 0;
        Ypos = 0;
    }
}
