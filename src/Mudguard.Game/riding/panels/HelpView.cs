using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The control help: a strip low on the screen with the four arrows and what each does.</summary>
public static class HelpView
{
    public static Help AddTo(Transform canvas)
    {
        var strip = Ui.Image("Help", canvas, TextureMaker.Panel(Palette.Panel.WithAlpha(0.55f)), new Vector2(720, 150), new Vector2(0, 190), new Vector2(0.5f, 0));
        strip.Type = ImageType.Sliced;
        var help = strip.Owner.Add<Help>();
        // Laid out like the pads below: leaning on the left, brake and gas on the right.
        help.leftlean = Arrow("LeanLeft", strip.Transform, "LEAN BACK", -270, 180, Palette.Yellow);
        help.rightlean = Arrow("LeanRight", strip.Transform, "LEAN FORWARD", -95, 0, Palette.Yellow);
        help.backwardbtn = Arrow("Brake", strip.Transform, "BRAKE", 95, 180, Palette.ButtonRed);
        help.forwardbtn = Arrow("Accelerate", strip.Transform, "GAS", 270, 0, Palette.ButtonGreen);
        return help;
    }

    static Transform Arrow(string name, Transform strip, string label, float x, float turn, Color color)
    {
        var arrow = Ui.Image(name, strip, PopupLooks.Arrow, new Vector2(70, 70), new Vector2(x, 18));
        arrow.Color = color;
        arrow.RaycastTarget = false;
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var text = PanelBits.Label("Label", arrow.Transform, label, 20, new Vector2(0, -58), Palette.Text, 180);
        // The label stays upright under a turned arrow.
        text.Transform.LocalEulerAngles = new Vector3(0, 0, -turn);
        text.Transform.LocalPosition = new Vector3(0, turn == 0 ? -58 : 58, 0);
        return arrow.Transform;
    }
}
