/*
 * Lays a heading bar and a back button on the canvas while a world or level is picked on the 3D
 * stage behind. Worlds and Levels both get the frame from Strip, add their own component to its
 * root, give it the menu, and only then tie the back button to that component's GoBack.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The canvas strips over the stage's worlds and levels views: a heading and a back button each.</summary>
public static class StageOverlays
{
    public static WolrdSelection Worlds(Transform canvas, Menu_Zentar menu)
    {
        var root = Strip("WolrdSelection", canvas, "CHOOSE A WORLD", out var back);
        var overlay = root.Add<WolrdSelection>();
        overlay.ReffMenu = menu;
        back.OnClick.Add(overlay.GoBack);
        return overlay;
    }

    public static LevelSelection Levels(Transform canvas, Menu_Zentar menu)
    {
        var root = Strip("LevelSelection", canvas, "CHOOSE A LEVEL", out var back);
        var overlay = root.Add<LevelSelection>();
        overlay.menuScriptRef = menu;
        overlay.Back = back.Owner;
        back.OnClick.Add(overlay.GoBack);
        return overlay;
    }

    static SceneObject Strip(string name, Transform canvas, string heading, out Button back)
    {
        var root = PopupLooks.Root(name, canvas);
        var bar = Ui.Image("Bar", root.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.8f)), new Vector2(560, 76), new Vector2(0, 310));
        bar.Type = ImageType.Sliced;
        var text = Ui.Text("Heading", bar.Transform, heading, 40, new Vector2(540, 64), new Vector2(0, 2));
        text.Bold = true;
        text.Color = Palette.Gold;
        // The heading lies over the bar, so it has to let taps through as well.
        text.RaycastTarget = false;
        // The action starts empty because the component that answers the button does not exist
        // yet; the caller adds it to the returned root and then hooks up GoBack.
        back = PopupLooks.Action("BackButton", root.Transform, "BACK", Palette.ButtonGrey, new Vector2(170, 64), new Vector2(-535, 310), () => { }, 26);
        // The strip's root must let taps through to the stage; only its button takes them.
        bar.RaycastTarget = false;
        return root;
    }
}
