/*
 * Sets up a small stand-alone home screen so the user-level pages can be tried without the rest of
 * the menus. Build first makes the services and the level store, then the pages from the menu
 * outward, and last binds the buttons. The pages refer to each other, so each is built hidden or
 * unbound and handed to the next, and Bind runs once all the targets exist. Page changes happen
 * only in click handlers, which close or hide one page and open another.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.prototypes;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.editor.userlevels.scenes;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The user-level pages on a home-like canvas with a few stored levels and an online list: the hub,
/// my levels, a new level, a code, the downloaded levels, the published popup and a screen capture.
/// </summary>
public sealed class UserLevelsDemoScene : SceneBuilder
{
    public const string SceneName = "UserLevelsDemo";
    public const string PublishedCode = "413520";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        // An existing level store is kept and one is created only if there is none. This has to
        // come before the seeding, which needs a store to put levels in.
        if (!LevelParser.mee.Exists()) LevelStoreObject.Create();
        DemoLevels.Seed();
        new SceneObject("OnlineListFiller").Add<DemoOnlineList>();
        new SceneObject("Capture").Add<capture>();

        var land = ScreenTexture.Create("Backdrop", StartupLooks.Landscape.Texture, new Vector2(0.5f), default);
        land.Transform.LocalScale = Vector3.One;
        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
        var menu = MenuPage(canvas);
        var worlds = WorldPage(canvas, menu);
        var pages = UserLevelPages.AddTo(canvas, menu, worlds);
        var publish = PublishPopupView.AddTo(canvas);
        var photos = PhotoFrame(canvas);
        // Last, because the handlers capture the hub, the popup and the photo page.
        Bind(menu, pages.Hub, publish, photos);
    }

    static Menu_Zentar MenuPage(Transform canvas)
    {
        var root = PopupLooks.Root("MainMenuPage", canvas);
        var menu = root.Add<Menu_Zentar>();
        var card = PopupLooks.Card(root.Transform, new Vector2(560, 560));
        PopupLooks.Heading(card.Transform, "MUDGUARD");
        // The card is the only entry, at index 0, the number the world page passes to Open on the
        // way back.
        menu.objectsType1 = new SceneObject?[] { card.Owner };
        return menu;
    }

    static void Bind(Menu_Zentar menu, UserLevels_ZT hub, publishPop_ZT publish, showphotos photos)
    {
        // Relies on the card made in MenuPage being a direct child named "Card"; the buttons are
        // placed on it at steps of 90, which leaves 20 between them.
        var card = menu.Owner.Transform.Find("Card")!;
        var size = new Vector2(400, 70);
        PopupLooks.Action("UserLevelsButton", card, "USER LEVELS", Palette.ButtonOrange, size, new Vector2(0, 110),
            PopupLooks.Clicked(() => { menu.Close(); hub.Open(); }), 28);
        PopupLooks.Action("PublishedButton", card, "PUBLISHED POPUP", Palette.ButtonBlue, size, new Vector2(0, 20),
            PopupLooks.Clicked(() => { publish.Open(); publish.ShowPublishedCode(PublishedCode); }), 26);
        // The capture object is looked up at the click, and without one the button does nothing.
        PopupLooks.Action("SnapshotButton", card, "SNAPSHOT", Palette.ButtonGreen, size, new Vector2(0, -70),
            PopupLooks.Clicked(() => capture.Mee?.CapaturePic()), 26);
        // The page is hidden from the start, so it is made active before the picture is put in it.
        PopupLooks.Action("ShowSnapshotButton", card, "SHOW SNAPSHOT", Palette.ButtonGrey, size, new Vector2(0, -160),
            PopupLooks.Clicked(() => { photos.Owner.SetActive(true); photos.ShowImage(); }), 26);
    }

    /// <summary>
    /// Stands in for the race worlds and starts hidden. Closing it hides the page and reopens the
    /// menu, so the player is not left on an empty canvas.
    /// </summary>
    static SelectWorld_ZT WorldPage(Transform canvas, Menu_Zentar menu)
    {
        var root = PopupLooks.Root("WorldPage", canvas);
        var worlds = root.Add<SelectWorld_ZT>();
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(620, 320));
        PopupLooks.Heading(card.Transform, "RACE WORLDS");
        PopupLooks.Line("Text", card.Transform, "The race worlds open here on the home screen.", 26, new Vector2(520, 80), new Vector2(0, 10));
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(() => { root.SetActive(false); menu.Open(0); }));
        root.SetActive(false);
        return worlds;
    }

    /// <summary>The captured picture's lower left quarter, framed.</summary>
    static showphotos PhotoFrame(Transform canvas)
    {
        var root = PopupLooks.Root("SnapshotPage", canvas);
        var photos = root.Add<showphotos>();
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(720, 480));
        PopupLooks.Heading(card.Transform, "SNAPSHOT");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(() => root.SetActive(false)));
        // The image starts without a picture, which ShowImage supplies later. The frame is 16:9,
        // and a picture of another shape keeps its proportions inside it.
        var image = Ui.Image("Photo", card.Transform, null, new Vector2(560, 315), new Vector2(0, -30));
        image.PreserveAspect = true;
        // Lets clicks pass through the picture.
        image.RaycastTarget = false;
        photos.Image = new Image?[] { image };
        root.SetActive(false);
        return photos;
    }
}
