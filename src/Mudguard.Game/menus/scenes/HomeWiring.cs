using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus.race;
using Mudguard.Game.menus.views;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// Points the home scene's parts at each other once every page hangs on the canvas, the pages of
/// other areas included (a page an area has not built yet stays empty and its button does nothing).
/// </summary>
public static class HomeWiring
{
    public static void Wire(Transform canvas, AllMenuController_Zentar c, QN_Menu stage, Menu_Zentar menu,
        SelectWorld_ZT worlds, LevelSelection_Zentar levels, HomePopups popups)
    {
        T? Page<T>() where T : Component => canvas.Owner.GetInChildren<T>(true);

        // Built hidden, the world page has not woken yet; pages of other areas reach it through this.
        SelectWorld_ZT.obj = worlds;
        stage.MenuReff = menu;
        stage.upgradeScriptRef = Page<UpgradePage_Zentar>();
        // The stage's garage view shows the garage corner, from the garage's own bike view.
        if (stage.upgradeScriptRef?.upgradeCamPos is { } bikeView)
        {
            stage.UPCamPosi = bikeView.Owner;
            stage.Upgrade_Stage = bikeView.Parent?.Owner;
        }
        levels.upgradeScriptRef = stage.upgradeScriptRef;
        levels.levelButtonsCreatorRef ??= Page<LevelButtonsCreator_ZT>();

        menu.lvlSelection = levels;
        menu.selectWorldRef = worlds;
        menu.settingsRef = popups.Settings;
        menu.userLevelsScriptRef = Page<UserLevels_ZT>();
        menu.selectMultiPlayerWorldRef = Page<SelectMultiPlayerWorld>();
        // The daily page is the gift-box panel: the schedule it pays from is the one DAILY checks.
        menu.DailyBonusPage = Page<DailyBonus>()?.Owner;

        c.FreeCoinsPage = popups.FreeCoins.Owner;
        c.storepageScriptRef = popups.Store;
        c.rateScriptRef = popups.Rate;
        c.shareRef = popups.Share;
        c.moreRacingRef = popups.MoreGames;
        c.settingsScriptRef = popups.Settings;
        c.selectWorldRef = worlds;
        c.lvlScriptRef = levels;
        c.upgradeScriptRef = stage.upgradeScriptRef;
        c.dailyBonusRef = Page<DailyBonus_ZT>();
        c.loginScriptRef = Page<logInPage_ZT>();
        c.profileScriptRef = Page<Profile_ZT>();
        c.dailyChallangeRef = Page<DailyChallangePage_ZT>();
        c.userLevelsRef = menu.userLevelsScriptRef;
        c.createdLvlsRef = Page<CreatedLevels_ZT>();
        c.createNewLvlRef = Page<CreateNewLevel_ZT>();
        c.downloadLevelRef = Page<DownloadLevels_ZT>();
        c.multiplayerWorldSelectRef = menu.selectMultiPlayerWorldRef;
        c.objectsType1 = new[] { menu.menuSet };

        Buttons(c, stage, menu, popups);
    }

    static void Buttons(AllMenuController_Zentar c, QN_Menu stage, Menu_Zentar menu, HomePopups popups)
    {
        void On(string name, Action a) => MainMenuPage.Button(menu, name).OnClick.Add(PopupLooks.Clicked(a));
        // The stage's own play: the worlds view, with its own click.
        MainMenuPage.Button(menu, "PlayButton").OnClick.Add(stage.OnPlayBtn);
        On("RaceButton", () => menu.OpenWorldSelection(true));
        On("MyLevelsButton", menu.OpenUserLevels);
        On("EditorButton", menu.GotoScene);
        On("SettingsButton", menu.OpenSettings);
        On("MoreGamesButton", popups.MoreGames.Open);
        On("StoreButton", c.OpenStore);
        On("RateButton", () => popups.Rate.Open(HomePopups.RateText));
        On("LikeButton", popups.Like.Open);
        On("ShareButton", popups.Share.Open);
        On("DailyButton", menu.ShowDailyPage);
        On("FreeCoinsButton", c.ShowFreeCoinsPage);
        var daily = MainMenuPage.Button(menu, "DailyButton");
        daily.Owner.Add<DailyButtonLabel>().label = daily.Owner.GetInChildren<Engine.UI.Text>();
        if (c.dailyChallangeRef is { } challenge) On("ChallengeButton", challenge.Open);
    }
}
