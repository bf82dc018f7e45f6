/*
 * Builds three overlays in code, each a full-screen root with a dimmed backdrop, a component that
 * does the work and a card whose buttons call that component. Pause, Exit and Quit return the
 * component, not the root, so a caller reaches the root through its Owner. Hud needs the results
 * of Pause and Exit, so it has to be called after them.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The in-ride overlays: the pause panel, the exit popup, the quit confirmation and their head-up buttons.</summary>
public static class PausePanelViews
{
    static readonly Vector2 ButtonSize = new(300, 70);

    public static Pause_Zentar Pause(Transform canvas)
    {
        var (root, dim) = PanelBits.Screen("PausePanel", canvas);
        var panel = root.Add<Pause_Zentar>();
        var card = PopupLooks.Card(root.Transform, new Vector2(520, 460)).Transform;
        PopupLooks.Heading(card, "PAUSED");
        // The three buttons stand 90 apart (60, -30, -120) and are 70 high, which leaves a gap of
        // 20 between them.
        PopupLooks.Action("ResumeButton", card, "RESUME", Palette.ButtonGreen, ButtonSize, new Vector2(0, 60), PopupLooks.Clicked(panel.Close));
        PopupLooks.Action("ReplayButton", card, "REPLAY", Palette.ButtonBlue, ButtonSize, new Vector2(0, -30), PopupLooks.Clicked(panel.Replay));
        PopupLooks.Action("HomeButton", card, "HOME", Palette.ButtonGrey, ButtonSize, new Vector2(0, -120), PopupLooks.Clicked(panel.goHome));
        // Pause_Zentar reads both arrays when it is enabled: the card slides in from 100 to the
        // left and the backdrop fades in. Left unset they stay empty and nothing is animated.
        panel.objectsType1 = new SceneObject?[] { card.Owner };
        panel.objectsType2 = new SceneObject?[] { dim.Owner };
        root.SetActive(false);
        return panel;
    }

    /// <summary>Built shown: the popup hides itself when it is created.</summary>
    public static Ingameexit Exit(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("ExitPopup", canvas);
        var popup = root.Add<Ingameexit>();
        var card = PopupLooks.Card(root.Transform, new Vector2(600, 360)).Transform;
        PopupLooks.Heading(card, "LEAVE THE RIDE?");
        PopupLooks.Line("Line", card, "Leaving now counts as a crash.", 26, new Vector2(520, 40), new Vector2(0, 30));
        PopupLooks.Action("NoButton", card, "STAY", Palette.ButtonGreen, new Vector2(200, 70), new Vector2(-120, -90), PopupLooks.Clicked(popup.Closeexitpopupbtn));
        PopupLooks.Action("YesButton", card, "LEAVE", Palette.ButtonRed, new Vector2(200, 70), new Vector2(120, -90), PopupLooks.Clicked(popup.GotoMenu));
        return popup;
    }

    public static IngameExit_ZT Quit(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("QuitConfirm", canvas);
        var quit = root.Add<IngameExit_ZT>();
        var card = PopupLooks.Card(root.Transform, new Vector2(560, 320)).Transform;
        PopupLooks.Heading(card, "QUIT THE GAME?");
        PopupLooks.Action("NoButton", card, "NO", Palette.ButtonGreen, new Vector2(200, 70), new Vector2(-120, -70),
            PopupLooks.Clicked(() => { quit.ExitNo(); root.SetActive(false); }));
        PopupLooks.Action("YesButton", card, "YES", Palette.ButtonRed, new Vector2(200, 70), new Vector2(120, -70), PopupLooks.Clicked(quit.ExitYes));
        root.SetActive(false);
        return quit;
    }

    /// <summary>The pause and exit buttons at the top right of the screen.</summary>
    public static SceneObject Hud(Transform canvas, Pause_Zentar pause, Ingameexit exit)
    {
        var hud = Ui.Element("PanelButtons", canvas, Vector2.Zero, Vector2.Zero);
        // The element is created with no size and then stretched over the canvas, so the buttons'
        // top-right anchor falls on the corner of the screen.
        hud.Stretch();
        // InGameNewScene finds this button by the name "PauseButton"; a rename would leave it with
        // null and no error. RoundButton wraps the handler in PopupLooks.Clicked itself, so
        // pause.Open is passed bare.
        PanelBits.RoundButton("PauseButton", hud.Transform, Palette.ButtonBlue, "II", new Vector2(-50, -100), pause.Open);
        PanelBits.RoundButton("ExitButton", hud.Transform, Palette.ButtonRed, "X", new Vector2(-130, -100), exit.Open);
        return hud.Owner;
    }
}
