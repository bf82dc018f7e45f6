/*
 * Builds the popup shown when a level has been published and returns its component, still hidden,
 * for the caller to open. AddTo makes the root and its component first, because the buttons are
 * wired to that component's methods as they are created. The texts and buttons it has to reach are
 * then handed over through its fields.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.scenes;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The editor's level-published popup: the new code, share, ride again or go home.</summary>
public static class PublishPopupView
{
    public static publishPop_ZT AddTo(Transform canvas)
    {
        var root = PopupLooks.Root("PublishPopup", canvas);
        var popup = root.Add<publishPop_ZT>();
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(720, 460));
        var head = PopupLooks.Heading(card.Transform, "LEVEL PUBLISHED!");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(popup.Close));
        PopupLooks.Line("CodeLabel", card.Transform, "Your level code", 26, new Vector2(500, 36), new Vector2(0, 96));
        // Starts empty; the popup component gets this label as publishTxt, the place for the new
        // code.
        var code = UserLevelLooks.Label("PublishText", card.Transform, "", 64, new Vector2(500, 84), new Vector2(0, 30), Palette.Gold, true);
        PopupLooks.Line("Hint", card.Transform, "Friends type it under ENTER CODE to ride your track.", 22, new Vector2(600, 34), new Vector2(0, -36));
        var share = PopupLooks.Action("ShareButton", card.Transform, "SHARE", Palette.ButtonBlue, new Vector2(200, 70), new Vector2(-220, -150), PopupLooks.Clicked(popup.Shareit));
        var replay = PopupLooks.Action("ReplayButton", card.Transform, "RIDE AGAIN", Palette.ButtonOrange, new Vector2(200, 70), new Vector2(0, -150), PopupLooks.Clicked(popup.Replay), 24);
        var home = PopupLooks.Action("HomeButton", card.Transform, "HOME", Palette.ButtonGreen, new Vector2(200, 70), new Vector2(220, -150), PopupLooks.Clicked(popup.GoHome));
        popup.publishTxt = code;
        // The parts go over in three groups: heading, code, then the three buttons. A new button
        // needs adding to the third group as well as to the card.
        popup.objectsType1 = new SceneObject?[] { head.Owner };
        popup.objectsType2 = new SceneObject?[] { code.Owner };
        popup.objectsType3 = new SceneObject?[] { share.Owner, replay.Owner, home.Owner };
        _ = dim;
        // Hidden only after the wiring is complete, so the popup has its references before it is
        // first shown.
        root.SetActive(false);
        return popup;
    }
}
