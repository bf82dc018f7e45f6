using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.menus.views;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// "RaceDemo": the template menu (bike selection, level list) and the race pages on one canvas over
/// the start-up landscape, with the race result panel on its own canvas to try out.
/// </summary>
public sealed class RaceDemoScene : SceneBuilder
{
    public const string SceneName = "RaceDemo";
    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        new SceneObject("AdManager").Add<AdManager>();
        new SceneObject("BackNavController").Add<BackNavController>();
        var land = ScreenTexture.Create("Backdrop", StartupLooks.Landscape.Texture, Vector2.Zero, default);
        land.Transform.Position = new Vector3(0.5f, 0.5f, 0);
        land.Transform.LocalScale = Vector3.One;

        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
        var store = StorePopupView.AddTo(canvas);
        SelectMultiPlayerWorld? worlds = null;
        MultiPlayerFinish? result = null;
        var menu = TemplateMenuView.AddTo(canvas,
            () => { menuPage(canvas)?.SetActive(false); worlds!.Open(); },
            won => RaceDemoResult.Show(result!, won));
        var race = RacePages.AddTo(canvas);
        worlds = race.Worlds;
        worlds.StorePageRef = store;
        race.Matchmaking.StorePageRef = store;
        // Back from the race page: the demo has no world page, so its menu stands in for it.
        var standIn = new SceneObject("WorldPageStandIn", canvas);
        worlds.selectWorldRef = standIn.Add<SelectWorld_ZT>();
        standIn.Add<RaceDemoBack>().menu = menu.Pages;
        store.Transform.SetAsLastSibling();
        result = RaceResultView.AddTo(store);
    }

    static SceneObject? menuPage(Transform canvas) => canvas.FindDeep("MenuPage")?.Owner;
}
