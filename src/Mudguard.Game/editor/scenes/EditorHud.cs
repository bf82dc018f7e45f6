using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The editor's canvas: the mode, jump, zoom and fit buttons, the pause button with its panel, the
/// exit popup and the complete panel of a test ride.
/// </summary>
public static class EditorHud
{
    public sealed class Parts
    {
        public Transform Canvas = null!;
        public SceneObject TestButton = null!, EditButton = null!, StartButton = null!, EndButton = null!;
        public SceneObject PauseButton = null!, PausePanel = null!, ExitPopup = null!, CompletePanel = null!;
    }

    static readonly Vector2 Wide = new(180, 52), Square = new(64, 64);
    static readonly Vector2 TopRight = new(1, 1);

    static MainView? View => MainView.mee.Exists() ? MainView.mee : null;

    public static Parts Build(Editortarget overlay, EditorExit_ZT exit)
    {
        var canvas = Ui.Canvas("EditorCanvas", new Vector2(1280, 720), 0.5f, 10).Transform;
        var p = new Parts { Canvas = canvas };

        // A column right of the open palette strip, under its button and the pause button, and inside
        // the top 30 % of the screen, where a tap never places an armed piece.
        p.TestButton = Corner("TestButton", canvas, "TEST RIDE", Palette.ButtonGreen, Wide, new Vector2(-100, -132), TopRight, () => View?.gotoTestScene());
        p.EditButton = Corner("EditButton", canvas, "EDIT", Palette.ButtonOrange, Wide, new Vector2(-100, -132), TopRight, () => View?.gotoEditScene());
        p.StartButton = Corner("StartPointButton", canvas, "TO START", Palette.ButtonBlue, Wide, new Vector2(-100, -188), TopRight, () => View?.gotoStartPoint());
        p.EndButton = Corner("EndPointButton", canvas, "TO FINISH", Palette.ButtonBlue, Wide, new Vector2(-100, -188), TopRight, () => View?.gotoEndPoint());
        // Above and below the delete button's press area (x from 0.93 of the width, y 0.5 to 0.65 of
        // the height from the top) and above the ride controls.
        Zoom("ZoomInButton", canvas, "+", true, new Vector2(-50, -255));
        Zoom("ZoomOutButton", canvas, "-", false, new Vector2(-50, -324));
        Corner("FitButton", canvas, "FIT", Palette.ButtonGrey, Square, new Vector2(-50, -510), TopRight, EditorFraming.Fit);
        p.PauseButton = Corner("PauseButton", canvas, "II", Palette.ButtonGrey, Square, new Vector2(-50, -50), TopRight, overlay.PauseGame);

        p.EditButton.SetActive(false);
        p.StartButton.SetActive(false);
        p.TestButton.SetActive(false);

        p.ExitPopup = Popup("EditorExit", canvas, "LEAVE THE EDITOR?", "Your track is saved on this device.",
            ("YES", Palette.ButtonRed, () => exit.ExitYes()), ("NO", Palette.ButtonGreen, () => exit.ExitNo()));
        p.PausePanel = Popup("PausePanel", canvas, "PAUSED", "The track was saved.",
            ("CONTINUE", Palette.ButtonGreen, overlay.continueGame), ("EXIT", Palette.ButtonRed, () => p.ExitPopup.SetActive(true)));
        // The popup's own buttons close it; its "NO" leaves the pause panel showing.
        Hook(p.ExitPopup, "NO", () => p.ExitPopup.SetActive(false));
        p.ExitPopup.Transform.SetAsLastSibling();

        p.CompletePanel = ResultPanel("EditorComplete", canvas, "TRACK COMPLETE!", "Saved on this device. Keep building, ride it again or publish it.",
            ("RETRY", Palette.ButtonGreen, () => RetryPanel(p.CompletePanel)),
            ("PUBLISH", Palette.ButtonBlue, () => { if (LevelParser.mee.Exists()) LevelParser.mee!.saveToServer(false); }),
            ("HOME", Palette.ButtonRed, () => loading.LoadTheLevel("MainMenu")));

        overlay.PauseObject = p.PausePanel;
        overlay.pauseBtn = p.PauseButton;
        return p;
    }

    /// <summary>The complete panel's retry: back to building, ready to ride the track again.</summary>
    static void RetryPanel(SceneObject panel)
    {
        LevelEditorController.isLevelCompleted = false;
        panel.Get<PanelOpener>()?.panel?.SetActive(false);
        View?.gotoEditScene();
    }

    /// <summary>A result panel that stays active and shows its card when it is sent "Open".</summary>
    public static SceneObject ResultPanel(string name, Transform canvas, string heading, string line, params (string Label, Color Color, Action Click)[] buttons)
    {
        var holder = Ui.Element(name, canvas, Vector2.Zero, Vector2.Zero);
        holder.Stretch();
        var card = Popup(name + "Panel", holder.Transform, heading, line, buttons);
        holder.Owner.Add<PanelOpener>().panel = card;
        return holder.Owner;
    }

    static SceneObject Corner(string name, Transform canvas, string label, Color color, Vector2 size, Vector2 pos, Vector2 anchor, Action click)
    {
        var b = PopupLooks.Action(name, canvas, label, color, size, pos, click, size.X > 100 ? 26 : 30);
        var rt = RectTransform.Of(b.Owner);
        rt.SetAnchors(anchor, anchor);
        rt.AnchoredPosition = pos;
        return b.Owner;
    }

    static void Zoom(string name, Transform canvas, string label, bool zoomIn, Vector2 pos)
    {
        var o = Corner(name, canvas, label, Palette.ButtonGrey, Square, pos, TopRight, () => { });
        o.Add<ZoomHold>().zoomIn = zoomIn;
    }

    /// <summary>A dimmed card with a heading, a line and a row of buttons; hidden until shown.</summary>
    public static SceneObject Popup(string name, Transform canvas, string heading, string line, params (string Label, Color Color, Action Click)[] buttons)
    {
        var root = PopupLooks.Root(name, canvas);
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(620, 340));
        PopupLooks.Heading(card.Transform, heading, 560);
        PopupLooks.Line("Line", card.Transform, line, 24, new Vector2(540, 80), new Vector2(0, 20));
        // Up to two buttons of 210, three share the card's width.
        var width = buttons.Length > 2 ? 172f : 210f;
        var step = width + 20f;
        var x = -(buttons.Length - 1) * step / 2f;
        foreach (var (label, color, click) in buttons)
        {
            PopupLooks.Action(label, card.Transform, label, color, new Vector2(width, 64), new Vector2(x, -100), click);
            x += step;
        }
        root.SetActive(false);
        return root;
    }

    static void Hook(SceneObject popup, string button, Action click) =>
        popup.Transform.FindDeep(button)?.Owner.Get<Button>()?.OnClick.Add(click);
}
