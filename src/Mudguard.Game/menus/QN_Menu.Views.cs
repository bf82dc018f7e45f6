/*
 * Switches the stage between its menu, worlds, levels and garage views: each view method activates
 * one set, moves the shared camera to that view's mark and sets the field of view. ShowWorlds and
 * ShowLevels also raise the flags that let the per-frame drag watch run. That watch clears
 * directClick but does not set it again.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>The four views of the stage and the drag watch that keeps a swipe from counting as a tap.</summary>
public partial class QN_Menu
{
    public const float LevelsSwoopFrom = -25f;
    public const float DragCancel = 0.05f;

    public void ShowMenu()
    {
        ShowOnly(Menu_Set);
        StopFlight();
        PlaceCamera(MenuPosi);
        SetFov(MenuFov);
    }

    public void OnPlayBtn()
    {
        ShowWorlds();
        if (SoundManager.obj.Exists()) SoundManager.obj!.Buttonclicksound();
    }

    public void ShowWorlds()
    {
        // The recount comes first because CheckWolrdLock sums these per-world counts into
        // UnlockStarCount, which opens worlds and fills the star text below.
        CheckstarFun();
        ShowOnly(All_Worlds);
        StopFlight();
        isWorldSelection = true;
        isLevelSelection = false;
        SetFov(MenuFov);
        if (MenuReff.Exists()) MenuReff!.Close();
        PlaceCamera(World_posi);
        CheckWolrdLock();
        if (All_Worlds.Exists())
            foreach (var world in All_Worlds!.GetAllInChildren<selectingWorld>(true))
            {
                world.ShowStarsCount();
                world.CheckLocks();
            }
        if (WolrdSelection.obj.Exists()) WolrdSelection.obj!.Open();
        if (TotalStarCount.Exists()) TotalStarCount!.Text = UnlockStarCount + " / " + MaxStars;
    }

    /// <summary>The levels of the world in <see cref="SelectWorld_ZT.selectedWorld"/>.</summary>
    public void ShowLevels()
    {
        ShowOnly(Levels_water);
        if (WolrdSelection.obj.Exists()) WolrdSelection.obj!.Close();
        isLevelSelection = true;
        isWorldSelection = false;
        SetFov(MenuFov);
        if (MenuReff.Exists()) MenuReff!.Close();
        PlaceCamera(LsCamPosi);
        if (LevelSelection.obj.Exists()) LevelSelection.obj!.Open();
        // Runs after PlaceCamera, because the swoop starts at local z -25 and ends where the
        // camera already stands.
        if (Camera.Exists())
            Tween.MoveFrom(Camera, Tween.Args("z", LevelsSwoopFrom, "time", 0.5f, "delay", 0.1f, "easetype", "linear", "islocal", true));
        if (All_levels_Ui.Exists())
            foreach (var tile in All_levels_Ui!.GetAllInChildren<LoadLevel>(true)) tile.CheckLocks();
        // Uses up the request to reopen this view, so a later start of the stage shows the menu.
        isNextLevelClicked = false;
    }

    /// <summary>The garage view for level <paramref name="LevelNo"/> (1-based) of the chosen world.</summary>
    public void GoUpgradePage(int LevelNo)
    {
        ShowOnly(Upgrade_Stage);
        GameController.RateLevelNo = LevelNo;
        // The level scene builds the stored level, so the stage's choice has to be the stored one.
        RideSession.ChooseLevel(LevelNo);
        SetFov(GarageFov);
        if (upgradeScriptRef.Exists()) upgradeScriptRef!.Open();
        else Log.Warn("no garage page on the home canvas");
        PlaceCamera(UPCamPosi);
    }

    /// <summary>
    /// The opening flight lasts 5 seconds but queues ShowMenu at 3; left pending, that call would
    /// pull a player who has moved on back to the menu.
    /// </summary>
    void StopFlight()
    {
        if (Camera.Exists()) Tween.Stop(Camera);
        CancelCall(nameof(ShowMenu));
    }

    protected override void OnFrame()
    {
        if (!isWorldSelection && !isLevelSelection) return;
        var input = Runtime.Current.Input;
        var x = input.MousePosition.X;
        if (input.MouseWentDown(0))
        {
            onpress = true;
            inity = x;
        }
        else if (input.MouseWentUp(0))
        {
            onpress = false;
            offset *= 0.95f;
        }
        else if (onpress)
        {
            // inity holds the pointer's x from the previous frame, so this is one frame's drag: 1
            // pixel gives 0.035 and still counts as a tap, 2 give 0.07 and cancel it.
            offset = (x - inity) * 0.035f;
            inity = x;
        }
        else offset *= 0.95f;
        // Tested while coasting too: an offset of 0.35 at release keeps clearing directClick for
        // some 37 frames.
        if (offset > DragCancel || offset < -DragCancel) directClick = false;
    }
}
