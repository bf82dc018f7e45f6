/*
 * Builds one of three result screens, chosen by the scene name given to the constructor. Build
 * sets up sky, camera and a "Screen" object, hangs the shared pieces under it, then adds the
 * pieces, score rows and result component that belong to that name. The level number and ride time
 * come from static fields of Menu and Leveltarget, so both must be set before the scene is built.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.texture_level.OlderScreenBits;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older result scenes: "NewLevelComplete" after a built-in level, "Gamewin" after the last one,
/// "Userlevelcomplete" after a daily challenge. The screen object's pieces start off screen and
/// slide and fade in; the texts carry the sums.
/// </summary>
public sealed class OlderResultScene(string name) : SceneBuilder
{
    public override string Name => name;

    public override void Build()
    {
        Skies.Evening(40, 200);
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Add<Camera>();
        cam.Add<AudioListener>();
        cam.Transform.Position = new Vector3(0, 2, -8);

        var screen = new SceneObject("Screen");
        screen.Add<AudioSource>().Clip = Sounds.LevelComplete;
        var t = screen.Transform;
        // Any name other than the two listed falls through to the numbered title, just as it gets
        // NormalLevelcomplete below.
        var title = name switch
        {
            OlderScenes.Gamewin => "ALL LEVELS DONE!",
            OlderScenes.Userlevelcomplete => "CHALLENGE DONE",
            _ => "LEVEL " + Menu.Levelnumber + " COMPLETE",
        };
        Piece("Bg", t, OlderLooks.Plain(Palette.Black), Vector2.Zero, 1280, 720, 1, alpha: 0);
        // The box sits high enough for "CREATE NEW" to rise under it without covering its edge.
        Piece("Box", t, OlderLooks.Card(660, 330), new Vector2(0.242f, 0.245f), 660, 330, 2, alpha: 0);
        // Places are fractions of the screen, so a y of 1.2 waits above the top edge, -0.3 below
        // the bottom, and the x of -0.3 on "Fb" left of the screen.
        Piece("Footerup", t, OlderLooks.Plain(Palette.Panel), new Vector2(0, 1.2f), 1280, 100, 3);
        Piece("Title", t, OlderLooks.Plain(new Color(0, 0, 0, 0)), new Vector2(0.25f, 1.2f), 640, 100, 4, title, 44);
        Piece("Coins", t, OlderLooks.Coin(), new Vector2(0.02f, 1.2f), 72, 72, 4);
        Piece("Home", t, OlderLooks.Button(Palette.ButtonRed, 150, 80), new Vector2(0.86f, 1.2f), 150, 80, 4, "HOME", 28);
        Piece("Moregames", t, OlderLooks.Button(Palette.ButtonOrange, 160, 90), new Vector2(0.02f, -0.3f), 160, 90, 4, "MORE", 26);
        Piece("Fb", t, OlderLooks.Button(Palette.ButtonBlue, 90, 90), new Vector2(-0.3f, 0.005f), 90, 90, 4, "f", 44);
        Piece("Replay", t, OlderLooks.Button(Palette.ButtonBlue, 220, 90), new Vector2(0.5f, -0.3f), 220, 90, 4, "REPLAY", 32);
        // After the last level there is no next one to offer.
        if (name != OlderScenes.Gamewin)
            Piece("Next", t, OlderLooks.Button(Palette.ButtonGreen, 220, 100), new Vector2(0.76f, -0.3f), 220, 100, 4, "NEXT", 34);
        if (name == OlderScenes.NewLevelComplete)
            Piece("Createnew", t, OlderLooks.Button(Palette.ButtonGrey, 260, 70), new Vector2(0.395f, -0.3f), 260, 70, 4, "CREATE NEW", 26);
        if (name == OlderScenes.Userlevelcomplete)
        {
            Piece("DailyChallenge", t, OlderLooks.Plain(Palette.ButtonOrange), new Vector2(0, 0.74f), 1280, 60, 3, alpha: 0);
            Piece("Congrats", t, OlderLooks.Plain(new Color(0, 0, 0, 0)), new Vector2(0.25f, 0.74f), 640, 60, 4, "CONGRATULATIONS!", 36, alpha: 0);
        }

        // The sums, in rows on the box.
        var rows = name == OlderScenes.Userlevelcomplete
            ? new[] { ("TIME BONUS", "Timebonus"), ("TOTAL", "Totallevelscore") }
            : new[] { ("LEVEL SCORE", "Scorelevel"), ("FLIPS", "Flipsscore"), ("TIME BONUS", "Timebonus"), ("TOTAL", "Totallevelscore") };
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows step down by 0.085 from 0.615: four rows end at 0.36, two at 0.53. Both stay
            // above the ride time at 0.29 and inside the box, whose lower edge is at 0.245; a
            // fifth row would fall at 0.275 and run into the ride time.
            var y = 0.615f - i * 0.085f;
            // The suffix keeps the caption's object name apart from that of its value text, which
            // starts at "0".
            Text(rows[i].Item1 + "Caption", null, rows[i].Item1, new Vector2(0.29f, y), 30, 5, TextAlign.MiddleLeft);
            Text(rows[i].Item2, null, "0", new Vector2(0.71f, y), 34, 5, TextAlign.MiddleRight, Palette.Gold);
        }
        Text("Cash", null, "0", new Vector2(0.085f, 1.2f), 34, 5, TextAlign.MiddleLeft, Palette.Gold);
        // Formatted once here, so a later change to roundedRestSeconds does not reach this text.
        Text("Ridetime", null, "TIME " + Leveltarget.ClockText(Leveltarget.roundedRestSeconds), new Vector2(0.5f, 0.29f), 26, 5);

        // Added after the pieces and texts, so they already exist when the result component joins
        // the screen.
        switch (name)
        {
            case OlderScenes.Gamewin: screen.Add<Gamewin>(); break;
            case OlderScenes.Userlevelcomplete: screen.Add<Level_User>(); break;
            default: screen.Add<NormalLevelcomplete>(); break;
        }
        screen.Add<TapRouter>();
    }
}
