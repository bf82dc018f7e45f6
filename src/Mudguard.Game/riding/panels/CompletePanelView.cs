/*
 * Builds the level-complete panel in code under a given canvas and returns the LevelComplte_Zentar
 * component that runs it. AddTo creates the screen root, adds that component, then fills a card
 * with the controls, storing the ones the component works with in its fields along the way.
 * ShareToggle assembles the share control from a box image and a tick image. The optional pieces,
 * the buttons and finally the root are switched off, so nothing shows until other code activates
 * it.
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

/// <summary>
/// The level-complete panel's objects: badge (or the world's end banner), the run's stars, ride time,
/// coins, best rating with the rate and share controls, the score summary and the three buttons.
/// </summary>
public static class CompletePanelView
{
    public const string GameOverText = "WORLD 1 COMPLETE!";

    public static LevelComplte_Zentar AddTo(Transform canvas)
    {
        var (root, _) = PanelBits.Screen("LevelComplete", canvas);
        // Added before the contents, since the lines below fill its fields and bind its methods to
        // the buttons.
        var panel = root.Add<LevelComplte_Zentar>();
        var card = PopupLooks.Card(root.Transform, new Vector2(760, 600), new Vector2(0, -10)).Transform;
        var heading = PopupLooks.Heading(card, "LEVEL COMPLETE");

        var badge = Ui.Image("Badge", card, TextureMaker.Button(Palette.ButtonOrange, 96, 48, 22, 3), new Vector2(340, 48), new Vector2(0, -106), new Vector2(0.5f, 1));
        badge.Type = ImageType.Sliced;
        badge.RaycastTarget = false;
        panel.textToShow = PanelBits.Label("BadgeText", badge.Transform, "", 26, new Vector2(0, 2), Palette.Text, 320);
        // Starts hidden with empty text; objectsType6 gives the panel component its handle for
        // filling the slot later.
        badge.Owner.SetActive(false);
        panel.objectsType6 = new SceneObject?[] { badge.Owner };

        // Shown by the run over the badge when the world's last level is done.
        var over = Ui.Image("GameOver", card, TextureMaker.Button(Palette.ButtonGreen, 96, 48, 22, 3), new Vector2(440, 52), new Vector2(0, -104), new Vector2(0.5f, 1));
        over.Type = ImageType.Sliced;
        over.RaycastTarget = false;
        PanelBits.Label("GameOverText", over.Transform, GameOverText, 28, new Vector2(0, 2), Palette.Text, 420);
        over.Owner.SetActive(false);

        var picked = Ui.Element("Picked", card, new Vector2(480, 120), new Vector2(0, 92)).Transform;
        panel.stars = PanelBits.StarRow("Stars", picked, 104, 130, Vector2.Zero);

        var time = Ui.Element("Time", card, new Vector2(480, 44), new Vector2(0, 2)).Transform;
        PanelBits.Label("TimeLabel", time, "TIME", 24, new Vector2(-70, 0), Palette.TextDim, 140);
        panel.timeTxt = PanelBits.Label("TimeText", time, "0:00", 32, new Vector2(60, 0), Palette.Text, 160);

        var reward = Ui.Element("Reward", card, new Vector2(480, 44), new Vector2(0, -50)).Transform;
        PopupLooks.CoinAmount(reward, "+" + LevelComplte_Zentar.CompletionCoins, Vector2.Zero);

        // Sits at the same offset as the reward row, (0, -50), so the two would overlap if both
        // were active; it starts hidden and has its own field for switching it on.
        var daily = Ui.Element("DailyChallenge", card, new Vector2(560, 44), new Vector2(0, -50)).Transform;
        PanelBits.Label("DailyText", daily, "DAILY CHALLENGE", 24, new Vector2(-70, 0), Palette.GoldLight, 300);
        PopupLooks.CoinAmount(daily, "+" + LevelComplte_Zentar.DailyChallengeCoins, new Vector2(150, 0));
        daily.Owner.SetActive(false);
        panel.dailyChallangeObject = daily.Owner;

        var rating = Ui.Element("Rating", card, new Vector2(480, 50), new Vector2(0, -110)).Transform;
        PanelBits.Label("RatingLabel", rating, "BEST", 20, new Vector2(-150, 0), Palette.TextDim, 120);
        panel.Lv_stars = PanelBits.StarRow("LvStars", rating, 40, 50, new Vector2(10, 0));

        panel.canShare = ShareToggle(card, new Vector2(250, -110));
        PopupLooks.Action("RateButton", card, "RATE US", Palette.ButtonOrange, new Vector2(120, 44), new Vector2(-300, -110), () => { }, 18);

        var summary = Ui.Element("Summary", card, new Vector2(720, 32), new Vector2(0, -158)).Transform;
        foreach (var (label, i) in new[] { "SCORE", "STYLE", "TOTAL" }.Select((l, i) => (l, i)))
        {
            // Spreads three columns around the centre: i = 0, 1, 2 gives x = -240, 0, 240. The
            // label goes 50 to the left and the value 45 to the right, so SCORE lands at -290 and
            // its number at -195.
            var x = (i - 1) * 240;
            PanelBits.Label("SummaryLabel" + i, summary, label, 18, new Vector2(x - 50, 0), Palette.TextDim, 100);
            // Values start at "0" and no panel field keeps them; the index in the name tells the
            // three apart, SummaryText0 being the score.
            PanelBits.Label("SummaryText" + i, summary, "0", 22, new Vector2(x + 45, 0), Palette.GoldLight, 110);
        }

        var home = PopupLooks.Action("HomeButton", card, "HOME", Palette.ButtonGrey, new Vector2(190, 70), new Vector2(-220, -215), PopupLooks.Clicked(panel.GoHome));
        var retry = PopupLooks.Action("ReplayButton", card, "REPLAY", Palette.ButtonBlue, new Vector2(190, 70), new Vector2(0, -215), PopupLooks.Clicked(panel.Replay));
        var next = PopupLooks.Action("NextButton", card, "NEXT", Palette.ButtonGreen, new Vector2(190, 70), new Vector2(220, -215), PopupLooks.Clicked(panel.NextLevel));
        // Hidden one by one, so activating the root alone does not reveal them; each has to be
        // activated through the fields set below.
        foreach (var b in new[] { home, retry, next }) b.Owner.SetActive(false);
        (panel.HomeBtn, panel.RetryBtn, panel.NextBtn) = (home.Owner, retry.Owner, next.Owner);

        // These three stay active themselves; only the inactive root hides them.
        panel.objectsType2 = new SceneObject?[] { heading.Owner, picked.Owner, reward.Owner };
        root.SetActive(false);
        return panel;
    }

    static Toggle ShareToggle(Transform card, Vector2 at)
    {
        var box = Ui.Image("ShareToggle", card, TextureMaker.Button(Palette.Black.WithAlpha(0.6f), 48, 48, 10, 2), new Vector2(36, 36), at);
        box.Type = ImageType.Sliced;
        var tick = Ui.Image("Tick", box.Transform, new Sprite(TextureMaker.Star(true, 64)), new Vector2(26, 26), Vector2.Zero);
        tick.RaycastTarget = false;
        var toggle = box.Owner.Add<Toggle>();
        toggle.Graphic = tick;
        // Starts unticked without raising a change event; Graphic is assigned first so the tick is
        // already linked when the state is set.
        toggle.SetIsOnWithoutNotify(false);
        PanelBits.Label("ShareLabel", box.Transform, "SHARE", 18, new Vector2(56, 0), Palette.TextDim, 80);
        return toggle;
    }
}
