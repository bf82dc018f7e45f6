using Mudguard.Engine;

namespace Mudguard.Game.shared;

using Mudguard.Engine.Core;
using Mudguard.Game.demos;
using Mudguard.Game.editor;
using Mudguard.Game.editor.prototypes;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.menus.template;
using Mudguard.Game.riding;
using Mudguard.Game.riding.controls;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;
using Mudguard.Game.uncalled.editor;
using Mudguard.Game.uncalled.editor.prototypes;
using Mudguard.Game.uncalled.services;

/// <summary>
/// The one place that puts the game's statics back to their launch values, run whenever the engine
/// makes a fresh runtime. Each class with statics has a ResetStatics(); add the call here, grouped
/// by folder. Classes whose statics are only read-only key names need none.
/// </summary>
public static class GameStatics
{
    static bool installed;

    /// <summary>Hooks <see cref="Reset"/> to the engine's statics reset; safe to call more than once.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        Runtime.StaticsReset += Reset;
    }

    public static void Reset()
    {
        // the ride's session
        RideSession.ResetStatics();

        // services
        StoreManager.ResetStatics();
        BackNavController.ResetStatics();
        AdManager.ResetStatics();
        RewardTargets.ResetStatics();
        WatchVideoForCoins.ResetStatics();
        UIResolutionSet.ResetStatics();
        Guitexscale.ResetStatics();
        GUIItils.ResetStatics();
        SoundManager.ResetStatics();
        Audiomanger.ResetStatics();
        loading.ResetStatics();
        LoadingCs.ResetStatics();
        Premenu.ResetStatics();
        StorePage_ZT.ResetStatics();
        MuteMusic.ResetStatics();
        soundbtn.ResetStatics();
        MuteSounds.ResetStatics();
        KeffCustomEvent.ResetStatics();
        Moregamesanim.ResetStatics();

        // menus
        Menu_Zentar.ResetStatics();
        QN_Menu.ResetStatics();
        BikeUpgrade.ResetStatics();
        UpgradeController_ZT.ResetStatics();
        BikeUpgrade_Menu.ResetStatics();
        UpgradePage_Zentar.ResetStatics();
        SliderControllerNew.ResetStatics();
        CarSelection.ResetStatics();
        SelectWorld_ZT.ResetStatics();
        CreateLevelButtons_ZT.ResetStatics();
        DailyChallengeTimer.ResetStatics();
        Menupage.ResetStatics();
        SelectMultiPlayerWorld.ResetStatics();
        ConnectingPlayers.ResetStatics();
        MultiPlayerFinish.ResetStatics();
        AllMenuController_Zentar.ResetStatics();
        DailyBonus_ZT.ResetStatics();
        DailyBonus.ResetStatics();
        RCCoins.ResetStatics();
        DailyBonusTimer.ResetStatics();
        Example3DObjectCharacter.ResetStatics();
        DailyDemoClock.ResetStatics();
        LevelComplte_Zentar.ResetStatics();
        LoadLevel.ResetStatics();
        WolrdSelection.ResetStatics();
        LevelSelection.ResetStatics();

        // riding
        RBike.ResetStatics();
        RBikeOpponent.ResetStatics();
        CharController.ResetStatics();
        CollisionTester2D.ResetStatics();
        SmoothFollowCs.ResetStatics();
        GameController.ResetStatics();
        LevelEditorController.ResetStatics();
        BikeSounds.ResetStatics();
        JoyStickTest.ResetStatics();
        StarsManager.ResetStatics();
        InfoText.ResetStatics();
        Timer.ResetStatics();
        GameEffectsControler.ResetStatics();
        changeTexture.ResetStatics();
        LevelFail_Zentar.ResetStatics();
        Levelfail.ResetStatics();
        SavePointPanel.ResetStatics();
        Ingameexit.ResetStatics();
        Help.ResetStatics();
        pendulumTrigger.ResetStatics();
        ScenarioCamTrigger.ResetStatics();
        Breakable.ResetStatics();
        tweenTexture.ResetStatics();
        Loopmove.ResetStatics();
        objectRotation.ResetStatics();

        // editor
        Tutorialhelp.ResetStatics();

        // editor
        MainView.ResetStatics();
        RTController.ResetStatics();
        RTCameraController.ResetStatics();
        TutorialCheck.ResetStatics();
        checkController.ResetStatics();
        Inventory.ResetStatics();
        InventoryList.ResetStatics();
        InventoryObjTypeList.ResetStatics();
        InventoryObject.ResetStatics();
        ThemesList.ResetStatics();
        LevelParser.ResetStatics();
        prevCreated.ResetStatics();
        KeffJsonListParser.ResetStatics();
        OnlineLevelList.ResetStatics();
        Editortarget.ResetStatics();
        MainCamera.ResetStatics();
        Crashsetup.ResetStatics();
        SlidercreatelvlControlHorizontal.ResetStatics();
        SliderControlHorizontal.ResetStatics();
        SliderControlVertical.ResetStatics();
        Downloadlvlbtn.ResetStatics();
        createlevelsscroll.ResetStatics();
        downloadlevelsscroll.ResetStatics();
        capture.ResetStatics();
        Drag2.ResetStatics();
        snapper.ResetStatics();

        // texture_menus
        Menu.ResetStatics();
        Menu_Ostrin.ResetStatics();
        biketexturechange.ResetStatics();
        Chapterselection.ResetStatics();

        // texture_level
        triggercheck.ResetStatics();
        Leveltarget.ResetStatics();
        Introcam.ResetStatics();
        Motorcycle_Controller.ResetStatics();
        Finishblast.ResetStatics();
        BodyTriggerCs.ResetStatics();
        tireCamSwitch.ResetStatics();
        Level_User.ResetStatics();
        ResultSums.ResetStatics();
        RideClock.ResetStatics();
        FireworksTemplate.ResetStatics();
        wheelalignment.ResetStatics();
        Levelcomplete.ResetStatics();
        camfollow.ResetStatics();
        timers.ResetStatics();
    }
}
