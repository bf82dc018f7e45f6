/*
 * Builds the profile and log-in popups, one method for each, with no shared state between them.
 * Both follow the same path: make a root, add the page component, put a dimmed backdrop and a card
 * under it, wire the buttons to the component's Close, and sort the objects into three groups.
 * Each root is switched off before the component is returned, so the caller has to activate it to
 * show the popup.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.race;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The race mode's profile and log-in popups: cards with nothing behind them but their close buttons.</summary>
public static class RaceProfileViews
{
    /// <summary>
    /// The statistics shown here are placeholders such as "WINS  -"; the component receives the
    /// text objects so that they can be rewritten.
    /// </summary>
    public static Profile_ZT Profile(Transform canvas)
    {
        var root = PopupLooks.Root("Profile", canvas);
        var p = root.Add<Profile_ZT>();
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(620, 460));
        PopupLooks.Heading(card.Transform, "PROFILE", 500);
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(p.Close));
        p.profPic = RaceLooks.Avatar("profPic", card.Transform, Palette.Blue, new Vector2(-160, 20));
        var rows = new List<SceneObject?>();
        (string Label, string Value)[] lines = { ("Name", "RIDER"), ("totalPlays", "RACES  -"), ("Wins", "WINS  -"), ("Lost", "LOST  -") };
        var texts = new Text[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            // Rows go down in steps of 50 from y = 80, so the four lines land at 80, 30, -20 and
            // -70. The label becomes the object's name, not visible text.
            texts[i] = PopupLooks.Line(lines[i].Label, card.Transform, lines[i].Value, 28, new Vector2(300, 40), new Vector2(120, 80 - 50 * i), Palette.Text);
            texts[i].Align = TextAlign.MiddleLeft;
            rows.Add(texts[i].Owner);
        }
        (p.Name, p.totalPlays, p.Wins, p.Lost) = (texts[0], texts[1], texts[2], texts[3]);
        // Points at the races row alone, the second entry of lines. Reordering lines changes this
        // object as well as the four fields assigned from texts by position.
        p.detailsObj = texts[1].Owner;
        p.objectsType1 = new SceneObject?[] { card.Owner };
        p.objectsType2 = rows.ToArray();
        p.objectsType3 = new SceneObject?[] { dim.Owner };
        root.SetActive(false);
        return p;
    }

    public static logInPage_ZT LogIn(Transform canvas)
    {
        var root = PopupLooks.Root("LogInPage", canvas);
        var p = root.Add<logInPage_ZT>();
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(620, 380));
        PopupLooks.Heading(card.Transform, "LOG IN", 500);
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(p.Close));
        var line = PopupLooks.Line("Note", card.Transform, "Races are against riders of this machine; there is no account to log in to.", 26,
            new Vector2(520, 120), new Vector2(0, 10));
        // OK and the card's close button do the same thing: both call Close on the page component.
        var ok = PopupLooks.Action("OkButton", card.Transform, "OK", Palette.ButtonGreen, new Vector2(180, 64), new Vector2(0, -120), PopupLooks.Clicked(p.Close));
        p.objectsType1 = new SceneObject?[] { card.Owner };
        p.objectsType2 = new SceneObject?[] { line.Owner, ok.Owner };
        p.objectsType3 = new SceneObject?[] { dim.Owner };
        root.SetActive(false);
        return p;
    }
}
