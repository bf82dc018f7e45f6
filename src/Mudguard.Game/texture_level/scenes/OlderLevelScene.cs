using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.texture_level.OlderScreenBits;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.panels;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_menus;

/// <summary>
/// A built-in level of the older 3D bike, "LEVEL" followed by its number, built from its level
/// text: the track, the bike at the start (or at the save point a replay resumes from), the ride and
/// intro cameras, the controls, the head-up display with its pause and fail screens, and in the help
/// level the help arrows.
/// </summary>
public sealed class OlderLevelScene(int number) : SceneBuilder
{
    public int Number => number;
    public override string Name => OlderScenes.LevelName(number);

    public override void Build()
    {
        var track = OlderTrack.Level(number);
        // A level scene names the level being ridden, however it was entered.
        Menu.Levelnumber = number;
        Skies.Evening(45, 260);
        TestStage.Sun();

        var start = new Vector3(0, (track.GroundAt(0) ?? 0) + OlderTrackBuilder.RideHeight, 0);
        new SceneObject(Leveltarget.PlayerposName).Transform.Position = start;
        // A replay after a crash goes on from the last save point (the follow camera then skips the intro).
        var at = triggercheck.savepos != Vector3.Zero && !Leveltarget.isreset && triggercheck.savescene == Name ? triggercheck.savepos : start;

        OlderTrackBuilder.Build(track);
        var bike = MotorcycleRig.Build(at, levelTriggers: true);
        new SceneObject(Motorcycle_Controller.ParticlepointName, bike.Transform).Transform.Position = at;
        Explosion();

        var ride = TestStage.FollowCamera(at);
        ride.Owner.Add<AudioListener>();
        IntroCamera(track);

        Controls();
        Piece(Introcam.SkipName, null, OlderLooks.Button(Palette.ButtonGrey, 150, 64), new Vector2(0.86f, 0.78f), 150, 64, 6, "SKIP", 26);

        var hud = new SceneObject(Finishblast.TargetName);
        var music = hud.Add<AudioSource>();
        music.Clip = Sounds.RideMusic;
        music.Loop = true;
        var display = hud.Add<Leveltarget>();
        display.Score = track.Score;
        display.Targettime = track.Targettime;
        display.Audiosounds = new AudioClip?[] { Sounds.RideMusic, Sounds.LevelComplete };
        display.Pausesetup = PauseScreen();
        hud.Add<RideClock>().waitForIntro = true;
        hud.Add<Scalecontrols>();
        hud.Add<TimerScript>();
        hud.Add<TapRouter>();

        FailScreen();
        if (OlderScenes.IsHelpLevel(Name)) HelpTextures();
        Piece(triggercheck.AlphaName, null, OlderLooks.Plain(Palette.Black), Vector2.Zero, 1280, 720, 20, alpha: 0);
    }

    /// <summary>The explosion a dynamite blast shows where it went off.</summary>
    static void Explosion()
    {
        var fx = new SceneObject("Explosion");
        LevelLooks.Explosion(fx);
        foreach (var e in fx.GetAllInChildren<ParticleEmitter>(true)) e.PlayOnStart = false;
        tireCamSwitch.objex = fx;
    }

    static void IntroCamera(OlderTrack track)
    {
        var path = new SceneObject("Waypoints").Transform;
        var points = track.Waypoints.Select((p, i) =>
        {
            var w = new SceneObject("Waypoint" + i, path).Transform;
            w.Position = p;
            return w;
        }).ToArray();
        var cam = new SceneObject("IntroCamera") { Tag = Introcam.CamTag };
        cam.Transform.Position = points[0].Position;
        // Looking down the track at the bike's side.
        cam.Transform.EulerAngles = new Vector3(14, 0, 0);
        var c = cam.Add<Camera>();
        c.FieldOfView = 50; c.Far = 500; c.Depth = 1;
        var intro = cam.Add<Introcam>();
        intro.waypoints = points;
        intro.speed = track.IntroSpeed;
        // Below one frame's travel, so the flight reaches each waypoint exactly.
        intro.waypointRadius = 0.01f;
    }

    /// <summary>The four buttons, authored for a 1280-wide screen with their lower-left corners at their places.</summary>
    static void Controls() => ScreenControls.BuildPlaced();

    static Transform PauseScreen()
    {
        var page = new SceneObject("Pausesetup").Transform;
        Piece(Leveltarget.Pausebg, page, OlderLooks.Plain(Palette.Black), Vector2.Zero, 1280, 720, 10, alpha: 0);
        Piece(Leveltarget.Pausebox, page, OlderLooks.Card(620, 380), new Vector2(0.258f, 0.22f), 620, 380, 11, alpha: 0);
        var row = 0.47f;
        Piece(Leveltarget.Pausehome, page, OlderLooks.Button(Palette.ButtonRed, 120, 100), new Vector2(1.5f, row), 120, 100, 12, "HOME", 22);
        Piece(Leveltarget.Pausereplay, page, OlderLooks.Button(Palette.ButtonBlue, 120, 100), new Vector2(1.5f, row), 120, 100, 12, "REPLAY", 22);
        Piece(Leveltarget.Pausesound, page, OlderLooks.Button(Palette.ButtonGrey, 120, 100), new Vector2(1.5f, row), 120, 100, 12, "SOUND", 22);
        Piece(Leveltarget.Pausemoregames, page, OlderLooks.Button(Palette.ButtonOrange, 120, 100), new Vector2(1.5f, row), 120, 100, 12, "MORE", 22);
        Piece(Leveltarget.Pausecontinue, page, OlderLooks.Button(Palette.ButtonGreen, 570, 96), new Vector2(1.5f, 0.27f), 570, 96, 12, "CONTINUE", 34);
        return page;
    }

    static void FailScreen()
    {
        var fail = new SceneObject(Leveltarget.LevelfailName);
        var bg = new SceneObject("FailBg", fail.Transform);
        Piece("Failshade", bg.Transform, OlderLooks.Plain(Palette.Black), Vector2.Zero, 1280, 720, 13, alpha: 0.22f);
        Piece("Failbox", bg.Transform, OlderLooks.Card(620, 340), new Vector2(0.258f, 0.25f), 620, 340, 14);
        Text("Failtitle", bg.Transform, "CRASHED!", new Vector2(0.5f, 0.63f), 56, 15, color: Palette.Red);
        Piece(Leveltarget.LevelReplay, bg.Transform, OlderLooks.Button(Palette.ButtonGreen, 250, 96), new Vector2(0.285f, 0.32f), 250, 96, 15, "REPLAY", 32);
        Piece(Leveltarget.LevelHome, bg.Transform, OlderLooks.Button(Palette.ButtonRed, 250, 96), new Vector2(0.52f, 0.32f), 250, 96, 15, "HOME", 32);
        var screen = fail.Add<Levelfail>();
        screen.Bg = bg;
        // Shown by the bike's fail timer.
        screen.Enabled = false;
        fail.Add<AudioSource>().Clip = Sounds.LevelFail;
        bg.SetActive(false);
    }

    /// <summary>The help level's arrows over the buttons they point at, and the boost hint; all start below the screen.</summary>
    static void HelpTextures()
    {
        var help = new SceneObject(Leveltarget.HelptexturesName).Transform;
        Arrow(help, "Accelhelp", 1132, 140, 180, 90, "THROTTLE");
        Arrow(help, "Brakehelp", 996, 140, 320, 90, "BRAKE");
        Arrow(help, "Righthelp", 164, 140, 180, 90, "LEAN FORWARD");
        Arrow(help, "Lefthelp", 28, 140, 320, 90, "LEAN BACK");
        Piece(Leveltarget.Boosthelp, help, OlderLooks.Button(Palette.ButtonOrange, 520, 110), new Vector2(0.3f, -1.5f), 520, 110, 8,
            "BOOSTER! HOLD THE THROTTLE", 30);
    }

    static void Arrow(Transform help, string name, float x, float w, float h, float arrow, string label)
    {
        var t = Piece(name, help, OlderLooks.Arrow((int)w, (int)h, (int)arrow, Palette.Yellow), new Vector2((x - 10) / 1280f, -1.5f), w, h, 8);
        var text = Text(name + "Label", null, label, Vector2.Zero, 22, 8.5f, TextAlign.LowerCenter, Palette.Yellow);
        text.Transform.SetParent(t.Transform, false);
        text.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        text.PixelOffset = new Vector2(w / 2, h + 4);
        text.Owner.Add<ScreenLabel>();
    }
}
