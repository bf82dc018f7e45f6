/*
 * Builds the four crash panels as hidden object trees under a shared canvas. Each method creates a
 * screen root, adds the panel's component to it, lays out a card whose buttons call that
 * component's methods, switches the root off and returns the component. Since the component sits
 * on the root, its Owner is the whole screen, and activating that object shows the panel.
 * LevelPanelsTemplate calls these methods in drawing order, later panels covering earlier ones,
 * and afterwards sets the references between panels.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The panels after a crash: the level's fail panel, the player-level fail panel, the continue panel and the skip panel.</summary>
public static class FailPanelViews
{
    /// <summary>
    /// With centres 220 apart, three buttons of this width leave gaps of 20 and span 640 of the 700
    /// wide card in FailNew. A wider button needs new offsets there.
    /// </summary>
    static readonly Vector2 ButtonSize = new(200, 70);

    /// <summary>
    /// The skipRef of the returned panel is still unset; LevelPanelsTemplate fills it once the skip
    /// panel exists.
    /// </summary>
    public static levelFailNew FailNew(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("levelFailNew", canvas);
        var panel = root.Add<levelFailNew>();
        var card = PopupLooks.Card(root.Transform, new Vector2(700, 440)).Transform;
        PopupLooks.Heading(card, "CRASHED!");
        PopupLooks.Icon("Wreck", card, TextureMaker.Star(false, 128), 110, new Vector2(0, 60)).Color = Palette.ButtonRed;
        PopupLooks.Line("Line", card, "The rider is down. Try the level again?", 26, new Vector2(600, 40), new Vector2(0, -30));
        PopupLooks.Action("HomeButton", card, "HOME", Palette.ButtonGrey, ButtonSize, new Vector2(-220, -130), PopupLooks.Clicked(panel.Home));
        PopupLooks.Action("RetryButton", card, "RETRY", Palette.ButtonGreen, ButtonSize, new Vector2(0, -130), PopupLooks.Clicked(panel.Retry));
        PopupLooks.Action("SkipButton", card, "SKIP LEVEL", Palette.ButtonOrange, ButtonSize, new Vector2(220, -130), PopupLooks.Clicked(panel.OpenSkip), 24);
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// LevelPanels.AddTo does not hand this panel to the run, unlike those from FailNew and
    /// Continue; it is reached through LevelPanels.FailUser.
    /// </summary>
    public static LevelFail_Zentar FailUser(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("LevelFail", canvas);
        var panel = root.Add<LevelFail_Zentar>();
        var card = PopupLooks.Card(root.Transform, new Vector2(640, 400)).Transform;
        // Left blank because LevelFail_Zentar.OnEnabled draws a random caption into it each time
        // the panel is shown.
        panel.textToShow = PopupLooks.Heading(card, "");
        PopupLooks.Line("Line", card, "Ride it again or head home.", 26, new Vector2(560, 40), new Vector2(0, 20));
        var home = PopupLooks.Action("HomeButton", card, "HOME", Palette.ButtonGrey, ButtonSize, new Vector2(-120, -110), PopupLooks.Clicked(panel.GoHome));
        var replay = PopupLooks.Action("ReplayButton", card, "REPLAY", Palette.ButtonGreen, ButtonSize, new Vector2(120, -110), PopupLooks.Clicked(panel.Replay));
        // OnEnabled slides the first group in and scales the second. The buttons are children of
        // the card, so they travel with it while they grow.
        panel.objectsType1 = new SceneObject?[] { card.Owner };
        panel.objectsType2 = new SceneObject?[] { home.Owner, replay.Owner };
        root.SetActive(false);
        return panel;
    }

    public static SavePointPanel Continue(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("GameContinuePanel", canvas);
        var panel = root.Add<SavePointPanel>();
        var card = PopupLooks.Card(root.Transform, new Vector2(640, 400)).Transform;
        PopupLooks.Heading(card, "CONTINUE?");
        PopupLooks.Line("Line", card, "Watch a video to ride on from the save point.", 26, new Vector2(560, 70), new Vector2(0, 50));
        panel.fillBar = PanelBits.Bar("CountdownBar", card, new Vector2(500, 30), new Vector2(0, -30), Palette.Gold);
        panel.fillBar.FillAmount = 1f;
        // This view has no decline button, so leaving without the video must be driven from
        // outside this method.
        PopupLooks.Action("WatchButton", card, "WATCH VIDEO", Palette.ButtonGreen, new Vector2(300, 76), new Vector2(0, -115), PopupLooks.Clicked(panel.ContinueGame));
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The result still needs levelCompRef and storeRef from LevelPanelsTemplate, and
    /// gameControllerRef from LevelPanels.AddTo when there is a run.
    /// </summary>
    public static SkipLevel_ZT Skip(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("SkipLevel", canvas);
        var panel = root.Add<SkipLevel_ZT>();
        var card = PopupLooks.Card(root.Transform, new Vector2(640, 420)).Transform;
        PopupLooks.Heading(card, "SKIP LEVEL");
        PopupLooks.Close(card, PopupLooks.Clicked(panel.Close));
        PopupLooks.Line("Line", card, "Unlock the next level and ride it now for", 26, new Vector2(560, 40), new Vector2(0, 70));
        // Price is read once, during the build, so a later change to it does not reach this text.
        PopupLooks.CoinAmount(card, panel.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 20));
        var have = Ui.Element("Have", card, new Vector2(400, 36), new Vector2(0, -30)).Transform;
        PanelBits.Label("HaveLabel", have, "YOU HAVE", 20, new Vector2(-70, 0), Palette.TextDim, 140);
        // Kept on the panel, unlike the price text, so the amount can be rewritten after the
        // build.
        panel.coinsHave = PanelBits.Label("CoinsHave", have, "0", 24, new Vector2(70, 0), Palette.GoldLight, 160);
        var home = PopupLooks.Action("HomeButton", card, "HOME", Palette.ButtonGrey, ButtonSize, new Vector2(-120, -120), PopupLooks.Clicked(panel.GoHome));
        var pay = PopupLooks.Action("PayButton", card, "SKIP", Palette.ButtonOrange, ButtonSize, new Vector2(120, -120), PopupLooks.Clicked(panel.SkipLevel));
        panel.objectsType1 = new SceneObject?[] { card.Owner };
        panel.objectsType2 = new SceneObject?[] { home.Owner, pay.Owner };
        root.SetActive(false);
        return panel;
    }
}
