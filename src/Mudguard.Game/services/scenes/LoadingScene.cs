/*
 * Builds the loading scene's canvas and hands its moving parts to a LoadingCs component. Build
 * lays the background first, then a stretched screen object that carries LoadingCs and parents the
 * title, bars, tip and wheel. Bars fills the component's progressTxt, fillBar and Fill fields; the
 * code here only sets their starting state, an empty bar and "0%".
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The scene "Loading": the landscape, the title, two progress bars with the percentage, a riding
/// tip and a spinning wheel. It goes on to <see cref="LoadingCs.nextlevel"/>.
/// </summary>
public sealed class LoadingScene : SceneBuilder
{
    public const string SceneName = "Loading";

    /// <summary>
    /// Tip takes the array's length into account, so entries can be added or removed freely as long
    /// as one remains; an empty array would make the remainder divide by zero.
    /// </summary>
    static readonly string[] Tips =
    {
        "Lean back on a climb to keep the front wheel light.",
        "Land on both wheels: lean forward before you touch down.",
        "Ease off the throttle in the air, it tips the bike forward.",
    };

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f);
        var page = canvas.Transform;
        var bg = Ui.Image("Background", page, StartupLooks.Landscape, Vector2.Zero, Vector2.Zero);
        bg.Rect.Stretch();

        var screen = new SceneObject("LoadingScreen", page).Add<LoadingCs>();
        // Stretched over the canvas because the children anchor to its edges: the title to the
        // top, the tip to the bottom and the wheel to the bottom right corner.
        RectTransform.Of(screen.Owner).Stretch();
        Title(screen.Transform);
        Bars(screen.Transform, screen);
        Tip(screen.Transform);
        var wheel = Ui.Image("Wheel", screen.Transform, StartupLooks.Wheel, new Vector2(84, 84), new Vector2(-70, 70), new Vector2(1, 0));
        wheel.Rect.Pivot = new Vector2(0.5f); // spin about its hub
        // At 300 degrees per second a full turn takes 1.2 seconds.
        wheel.Owner.Add<Spinner>().DegreesPerSecond = new Vector3(0, 0, -300);
    }

    static void Title(Transform parent)
    {
        // The shadow is the same text made before the title, so the title draws over it; it sits 4
        // to the right and 6 lower. A change to the wording or size has to be made in both.
        var shadow = Ui.Text("TitleShadow", parent, "MUDGUARD", 96, new Vector2(900, 120), new Vector2(4, -76), new Vector2(0.5f, 1));
        shadow.Bold = true;
        shadow.Color = Palette.MudDark.WithAlpha(0.7f);
        var title = Ui.Text("Title", parent, "MUDGUARD", 96, new Vector2(900, 120), new Vector2(0, -70), new Vector2(0.5f, 1));
        title.Bold = true;
        title.Color = Palette.Text;
        var sub = Ui.Text("Subtitle", parent, "TRIALS IN THE MUD", 24, new Vector2(600, 36), new Vector2(0, -192), new Vector2(0.5f, 1));
        sub.Bold = true;
        sub.Color = Palette.Gold;
    }

    /// <summary>A card with "LOADING", the percentage, the thick bar and the thin bar under it.</summary>
    static void Bars(Transform parent, LoadingCs screen)
    {
        var card = Ui.Image("BarCard", parent, TextureMaker.Panel(), new Vector2(720, 150), new Vector2(0, -40));
        card.Type = ImageType.Sliced;
        var label = Ui.Text("Label", card.Transform, "LOADING", 24, new Vector2(300, 36), new Vector2(-190, 38));
        label.Bold = true;
        label.Align = TextAlign.MiddleLeft;
        label.Color = Palette.PanelBorder;
        var pct = Ui.Text("Percent", card.Transform, "0%", 34, new Vector2(200, 40), new Vector2(230, 38));
        pct.Bold = true;
        pct.Align = TextAlign.MiddleRight;
        pct.Color = Palette.Text;
        screen.progressTxt = pct;

        screen.fillBar = Bar(card.Transform, "FillBar", StartupLooks.GoldBar, new Vector2(640, 30), new Vector2(0, -6));
        screen.Fill = Bar(card.Transform, "Fill", StartupLooks.OrangeBar, new Vector2(640, 8), new Vector2(0, -40));
    }

    /// <summary>
    /// Returns the fill, not the track. The track is 8 larger each way, leaving a rim of 4 round
    /// the fill: a 640 by 30 bar sits in a 648 by 38 track. The fill starts at 0 and grows from the
    /// left as FillAmount rises towards 1.
    /// </summary>
    static Image Bar(Transform parent, string name, Sprite fill, Vector2 size, Vector2 position)
    {
        var track = Ui.Image(name + "Track", parent, TextureMaker.Panel(Palette.Black.WithAlpha(0.8f), Palette.SteelDark, 32, 8, 2), size + new Vector2(8, 8), position);
        track.Type = ImageType.Sliced;
        var bar = Ui.Image(name, track.Transform, fill, size, Vector2.Zero);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0f;
        return bar;
    }

    static void Tip(Transform parent)
    {
        var ribbon = Ui.Image("TipRibbon", parent, null, new Vector2(860, 46), new Vector2(0, 60), new Vector2(0.5f, 0));
        ribbon.Color = new Color(0, 0, 0, 0.45f);
        // The frame count picks the tip, once per build, so it stays the same while the scene
        // shows. With three tips, frame 7 gives 7 % 3 = 1, the second one.
        var tip = Tips[(int)(GameTime.FrameCount % Tips.Length)];
        var text = Ui.Text("Tip", ribbon.Transform, "TIP  " + tip, 21, new Vector2(840, 40), Vector2.Zero);
        text.Color = Palette.Text;
    }
}
