/*
 * Builds the world selection page in code and returns the SelectWorld_ZT component that drives it.
 * AddTo puts all elements under one root, routes card and home clicks to that component, then
 * hands it the heading, cards and dim layer in three arrays. The root is left inactive, so the
 * page stays hidden until something activates it.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The canvas world page: a heading, five world cards that pop in one after another, and the home button.</summary>
public static class WorldPage
{
    public static SelectWorld_ZT AddTo(Transform canvas, Menu_Zentar menu)
    {
        var root = PopupLooks.Root("SelectWorldPage", canvas);
        var page = root.Add<SelectWorld_ZT>();
        page.menuScriptRef = menu;
        var dim = PopupLooks.Dim(root.Transform);
        var heading = Ui.Text("Heading", root.Transform, "SELECT WORLD", 60, new Vector2(800, 80), new Vector2(0, 240));
        heading.Bold = true;
        heading.Color = Palette.Gold;
        heading.RaycastTarget = false;

        var cards = new List<SceneObject?>();
        for (int w = 1; w <= 5; w++)
        {
            // Click handlers capture the variable, not its value: using w directly would make each
            // card open world 6, the value left after the loop.
            int world = w;
            var color = StageLooks.WorldColors[w - 1];
            // Centred on world 3: x runs from -448 to 448, and the 224 step leaves 24 between
            // cards 200 wide.
            var card = Ui.Button("World" + w, root.Transform, TextureMaker.Button(Palette.Shade(color, 0.85f), 96, 128, 22, 4), new Vector2(200, 270),
                new Vector2((w - 3) * 224, 0), PopupLooks.Clicked(() => page.OpenLevelSelection(world)));
            card.Get<Image>()!.Type = ImageType.Sliced;
            var number = Ui.Text("Number", card.Transform, w.ToString(), 96, new Vector2(180, 120), new Vector2(0, 40));
            number.Bold = true;
            number.Color = Palette.Text;
            // The labels cover the card, so they must not catch clicks meant for its button.
            number.RaycastTarget = false;
            var name = Ui.Text("Name", card.Transform, StageLooks.WorldNames[w - 1], 26, new Vector2(190, 40), new Vector2(0, -70));
            name.Bold = true;
            name.Color = Palette.Text;
            name.RaycastTarget = false;
            cards.Add(card.Owner);
        }
        PopupLooks.Action("HomeButton", root.Transform, "HOME", Palette.ButtonGrey, new Vector2(200, 64), new Vector2(-520, -300), PopupLooks.Clicked(page.OpenMenu), 26);

        page.objectsType1 = new SceneObject?[] { heading.Owner };
        // Cards stay in world order, so index 0 is world 1.
        page.objectsType2 = cards.ToArray();
        page.objectsType3 = new SceneObject?[] { dim.Owner };
        root.SetActive(false);
        return page;
    }
}
