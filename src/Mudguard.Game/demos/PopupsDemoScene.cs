using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// A page of buttons, one per service popup, over the start-up landscape: the store, free coins,
/// settings with the mute toggles and language chooser, rating, liking, sharing and more games.
/// </summary>
public sealed class PopupsDemoScene : SceneBuilder
{
    public const string SceneName = "PopupsDemo";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        // The ads object opens the store page for the rate button; a copy from an earlier scene wins.
        new SceneObject("AdManager").Add<AdManager>();
        new SceneObject("BackNavController").Add<BackNavController>();
        Backdrop();

        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
        var menu = PopupsDemoMenu.AddTo(canvas);
        var settings = SettingsPopupView.AddTo(canvas, menu);
        menu.settingsRef = settings;
        var store = StorePopupView.AddTo(canvas);
        var free = FreeCoinsView.AddTo(canvas);
        var rate = RatePopupView.AddTo(canvas, () => AdManager.Instance?.RateUS());
        var like = SocialPopupViews.Like(canvas, menu);
        var share = SocialPopupViews.Share(canvas, menu);
        var more = SocialPopupViews.MoreGames(canvas, menu);
        PopupsDemoMenu.Bind(menu, store, free, rate, like, share, more);
    }

    /// <summary>The landscape and the more-games banner are screen textures, so the canvas pages cover them.</summary>
    static void Backdrop()
    {
        var land = ScreenTexture.Create("Backdrop", StartupLooks.Landscape.Texture, Vector2.Zero, default);
        land.Transform.Position = new Vector3(0.5f, 0.5f, 0);
        land.Transform.LocalScale = Vector3.One;
        var banner = ScreenTexture.Create("MoreGamesBanner", MoreGamesPictures.Card(0), new Vector2(1, 0), new Rect(-276, 20, 256, 160), null, 1);
        banner.Owner.Add<Moregamesanim>().speed = 1.2f;
    }
}
