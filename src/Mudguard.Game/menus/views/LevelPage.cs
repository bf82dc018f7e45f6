using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The canvas level page: the world's banner, the place where the level strip runs, and the back,
/// home and play buttons. The play button is usable only on an open level.
/// </summary>
public static class LevelPage
{
    public static LevelSelection_Zentar AddTo(Transform canvas, Menu_Zentar menu, SelectWorld_ZT worlds)
    {
        var root = PopupLooks.Root("LevelSelectionPage", canvas);
        var page = root.Add<LevelSelection_Zentar>();
        page.menuScriptRef = menu;
        page.worldSelectionRef = worlds;
        page.objs = new SceneObject?[] { root };
        worlds.lvlSelection = page;
        var dim = PopupLooks.Dim(root.Transform);

        page.titleImgs = StageLooks.WorldColors.Select(c => (Sprite?)TextureMaker.Button(Palette.Shade(c, 0.85f), 128, 64, 20, 4)).ToArray();
        var title = Ui.Image("Title", root.Transform, page.titleImgs[0], new Vector2(520, 84), new Vector2(0, 250));
        title.Type = ImageType.Sliced;
        page.title = title;
        var heading = Ui.Text("Heading", title.Transform, "SELECT LEVEL", 44, new Vector2(500, 70), new Vector2(0, 3));
        heading.Bold = true;
        heading.Color = Palette.Text;
        heading.RaycastTarget = false;

        // The tiles are drawn by their own camera under the canvas: the page leaves their band clear.
        var strip = Ui.Element("LevelStrip", root.Transform, new Vector2(1100, 300), new Vector2(0, 10));
        LevelStripView.AddTo(page);

        var back = PopupLooks.Action("BackButton", root.Transform, "BACK", Palette.ButtonGrey, new Vector2(180, 64), new Vector2(-530, 300), PopupLooks.Clicked(page.OpenWorldSelection), 26);
        var home = PopupLooks.Action("HomeButton", root.Transform, "HOME", Palette.ButtonGrey, new Vector2(180, 64), new Vector2(-530, -300), PopupLooks.Clicked(page.OpenMenu), 26);
        var play = PopupLooks.Action("PlayButton", root.Transform, "PLAY", Palette.ButtonGreen, new Vector2(300, 90), new Vector2(0, -250), PopupLooks.Clicked(page.OpenUpgrade), 40);
        var check = play.Owner.Add<CheckForActiveLvl_ZT>();
        check.page = page;
        check.btn = play;

        page.objectsType1 = new SceneObject?[] { title.Owner, back.Owner };
        page.objectsType2 = new SceneObject?[] { play.Owner, home.Owner };
        page.objectsType3 = new SceneObject?[] { dim.Owner, strip.Owner };
        root.SetActive(false);
        return page;
    }
}
