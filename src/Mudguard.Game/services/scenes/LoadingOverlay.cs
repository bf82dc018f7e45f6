using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The loading overlay's objects: a canvas above every page with a dimmed screen and a card that
/// holds a spinning wheel, "LOADING" and the percentage. Hidden until a load through it starts.
/// </summary>
public static class LoadingOverlay
{
    public const int SortOrder = 1000;

    public static loading AddTo()
    {
        var canvas = Ui.Canvas("loading", new Vector2(1280, 720), 0.5f, SortOrder);
        var overlay = canvas.Owner.Add<loading>();

        var root = Ui.Element("LoadingPanel", canvas.Transform, Vector2.Zero, Vector2.Zero);
        root.Stretch();
        overlay.img = root.Owner;

        var dim = Ui.Image("Dim", root.Transform, null, Vector2.Zero, Vector2.Zero);
        dim.Rect.Stretch();
        dim.Color = new Color(0.05f, 0.04f, 0.03f, 0.62f);

        var card = Ui.Image("Card", root.Transform, TextureMaker.Panel(), new Vector2(420, 150), Vector2.Zero);
        card.Type = ImageType.Sliced;
        Wheel(card.Transform, overlay);

        var title = Ui.Text("Title", card.Transform, "LOADING", 26, new Vector2(240, 40), new Vector2(70, 26));
        title.Bold = true;
        title.Color = Palette.PanelBorder;
        title.Align = TextAlign.MiddleLeft;
        var pct = Ui.Text("Percent", card.Transform, "0%", 46, new Vector2(240, 56), new Vector2(70, -22));
        pct.Bold = true;
        pct.Color = Palette.Text;
        pct.Align = TextAlign.MiddleLeft;
        overlay.progressTxt = pct;

        root.Owner.SetActive(false);
        return overlay;
    }

    /// <summary>The wheel spins on the card's left; the ring round it is the overlay's bar, kept empty.</summary>
    static void Wheel(Transform card, loading overlay)
    {
        var ring = Ui.Image("LoadingBar", card, null, new Vector2(112, 112), new Vector2(-130, 0));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.RadialTop;
        ring.Color = Palette.Gold;
        overlay.LoadingBar = ring;

        var wheel = Ui.Image("Wheel", card, StartupLooks.Wheel, new Vector2(92, 92), new Vector2(-130, 0));
        wheel.Owner.Add<Spinner>().DegreesPerSecond = new Vector3(0, 0, -270);
    }
}
