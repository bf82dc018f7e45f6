using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Game.menus.views;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// The home scene: the 3D stage behind, and on one canvas the main menu, the world and level
/// pages, the stage's overlays, the pages of the other areas and, on top, the service popups.
/// </summary>
public sealed class MainMenuScene : SceneBuilder
{
    public const string SceneName = "MainMenu";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        new SceneObject("AdManager").Add<AdManager>();
        new SceneObject("BackNavController").Add<BackNavController>();
        var controller = new SceneObject("AllMenuController").Add<AllMenuController_Zentar>();
        var back = new SceneObject("BackKey").Add<HomeBackKey>();
        back.controller = controller;
        var stage = HomeStage.AddTo();

        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
        var menu = MainMenuPage.AddTo(canvas);
        StageOverlays.Worlds(canvas, menu);
        StageOverlays.Levels(canvas, menu);
        var worlds = WorldPage.AddTo(canvas, menu);
        var levels = LevelPage.AddTo(canvas, menu, worlds);
        HomePages.AddTo(canvas);
        var popups = HomePopups.AddTo(canvas, menu);

        HomeWiring.Wire(canvas, controller, stage, menu, worlds, levels, popups);
        var gifts = canvas.Owner.GetInChildren<DailyBonus>(true);
        if (gifts != null) back.others.Add((gifts.Owner, gifts.CloseDailyBonus));
        back.others.Add((popups.FreeCoins.Owner, () => popups.FreeCoins.Owner.SetActive(false)));
        back.others.Add((popups.Like.Owner, popups.Like.Close));
        // The matchmaking screen lies over the race world page: the back key cancels it, as CANCEL does.
        var matchmaking = canvas.Owner.GetInChildren<ConnectingPlayers>(true);
        if (matchmaking != null) back.others.Add((matchmaking.Owner, matchmaking.DisconnectAndClose));
    }
}
