/*
 * Builds the head-up display in code and returns its pieces in one Parts record, which the scene
 * wires up. InGameNewScene passes the bar, stars and glows to GameController and writes the title.
 * Build attaches the StarsManager and Timer components itself, and everything that marks progress
 * starts empty: the bar at 0, the stars and glows hidden.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The level scene's head-up display: the star bar with its three stars, the level clock and the level's number.</summary>
public static class LevelHud
{
    public const int SortOrder = 10;

    public sealed record Parts(Image Bar, Image[] Stars, SceneObject[] Glows, Text Clock, Timer Timer, StarsManager StarsManager, Text Title, Transform Root);

    public static Parts Build()
    {
        var canvas = Ui.Canvas("HUD", new Vector2(1280, 720), 0.5f, SortOrder);
        var root = canvas.Transform;

        var card = Ui.Image("StarCard", root, TextureMaker.Panel(), new Vector2(300, 76), new Vector2(20, -18), new Vector2(0, 1));
        card.Type = ImageType.Sliced;
        var manager = card.Owner.Add<StarsManager>();
        var track = Ui.Image("BarTrack", card.Transform, null, new Vector2(250, 12), new Vector2(0, -24), new Vector2(0.5f, 0.5f));
        track.Color = Palette.Black.WithAlpha(0.55f);
        // The fill is a child of the track and has its size, so a FillAmount of 1 covers the track
        // exactly.
        var bar = Ui.Image("StarBar", track.Transform, null, new Vector2(250, 12), Vector2.Zero);
        bar.Color = Palette.Gold;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0;

        // The sprites are made once, before the loop, and shared by the three positions.
        var empty = new Sprite(TextureMaker.Star(false, 128));
        var full = new Sprite(TextureMaker.Star(true, 128));
        var glowSprite = new Sprite(TextureMaker.Shadow());
        var stars = new Image[3];
        var glows = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives x = -80, 0 and 80 for i = 0, 1 and 2. Glow, slot and star share this point and
            // are created in that order, so the star lies over its slot and the glow behind both.
            var at = new Vector2(-80 + 80 * i, 10);
            var glow = Ui.Image("StarGlow" + (i + 1), card.Transform, glowSprite, new Vector2(84, 84), at);
            glow.Color = Palette.GoldLight.WithAlpha(0.8f);
            glow.Owner.SetActive(false);
            glows[i] = glow.Owner;
            Ui.Image("StarSlot" + (i + 1), card.Transform, empty, new Vector2(46, 46), at);
            var star = Ui.Image("Star" + (i + 1), card.Transform, full, new Vector2(46, 46), at);
            // A star is hidden by disabling its image, but a glow by deactivating its whole
            // object. Code that reveals them has to undo the matching switch.
            star.Enabled = false;
            stars[i] = star;
        }

        var clockCard = Ui.Image("ClockCard", root, TextureMaker.Panel(), new Vector2(150, 56), new Vector2(0, -18), new Vector2(0.5f, 1));
        clockCard.Type = ImageType.Sliced;
        var clock = Ui.Text("TimerText", clockCard.Transform, "0:00", 34, new Vector2(140, 50), Vector2.Zero);
        clock.Bold = true;
        clock.Color = Palette.Text;
        // The timer sits on the text's own object, so deactivating the clock text also stops the
        // component that drives it.
        var timer = clock.Owner.Add<Timer>();
        timer.timerTxt = clock;

        // Left empty because the text depends on the run: InGameNewScene fills in either the
        // race's world or the level number.
        var title = Ui.Text("LevelTitle", root, "", 26, new Vector2(260, 40), new Vector2(-24, -24), new Vector2(1, 1));
        title.Bold = true;
        title.Color = Palette.Text;
        title.Align = TextAlign.MiddleRight;
        return new Parts(bar, stars, glows, clock, timer, manager, title, root);
    }

    /// <summary>A big line in the middle of the screen, hidden until shown.</summary>
    public static Text Banner(Transform root, string name, string content, Color color)
    {
        // The text's object is deactivated, not just its drawing, so a caller shows the banner
        // with Owner.SetActive(true) on the returned text.
        var t = Ui.Text(name, root, content, 64, new Vector2(1000, 120), new Vector2(0, 80));
        t.Bold = true;
        t.Color = color;
        t.Owner.SetActive(false);
        return t;
    }
}
