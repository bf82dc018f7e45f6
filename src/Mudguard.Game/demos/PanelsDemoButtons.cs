/*
 * Builds the outcome buttons from one table and wires each to a method of the given PanelsDemoRun,
 * which must exist first. The run's own OnFrame calls the same methods for the keys, so a click
 * and a key press end in the same code.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The demo's row of outcome buttons along the top left, each with its key.</summary>
public static class PanelsDemoButtons
{
    public static void AddTo(Transform canvas, PanelsDemoRun run)
    {
        var row = Ui.Element("DemoButtons", canvas, new Vector2(900, 60), new Vector2(20, -40), new Vector2(0, 1)).Transform;
        // The letter in a label is only text; changing a key means changing PanelsDemoRun.OnFrame
        // too.
        var items = new (string Name, string Label, Color Color, Action Do)[]
        {
            ("DemoFinish", "FINISH  C", Palette.ButtonGreen, run.Finish),
            ("DemoCrash", "CRASH  F", Palette.ButtonRed, run.Crash),
            ("DemoSaveCrash", "SAVE+CRASH  S", Palette.ButtonOrange, run.CrashAfterSavePoint),
            ("DemoHelp", "HELP  H", Palette.ButtonBlue, run.ShowHelp),
            ("DemoQuit", "QUIT  Q", Palette.ButtonGrey, run.AskQuit),
        };
        for (int i = 0; i < items.Length; i++)
        {
            var (name, label, color, act) = items[i];
            // Centres run from -360 to 360 in steps of 180, so 170-wide buttons leave gaps of 10
            // and five fit the 900-wide row.
            PopupLooks.Action(name, row, label, color, new Vector2(170, 50), new Vector2(-360 + i * 180, 0), PopupLooks.Clicked(act), 20);
        }
        var hint = PopupLooks.Line("DemoHint", canvas, "Ride with the arrow keys or the pads.  P pauses, X asks to leave.", 18,
            new Vector2(900, 30), Vector2.Zero, Palette.Text);
        // Replaces the zero position given above with a place measured from the top left corner,
        // below the buttons.
        RectTransform.Of(hint.Owner).Place(new Vector2(0, 1), new Vector2(30, -84), new Vector2(900, 30));
        hint.Align = TextAlign.MiddleLeft;
    }
}
