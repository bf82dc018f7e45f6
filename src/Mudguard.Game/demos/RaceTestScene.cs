/*
 * Builds a complete race try-out: static race flags, sky, camera and sun, the run controller, the
 * track, the read-out and the two bikes. The flags are set before any rider exists, and the race
 * object gets its count text before RaceTestStart calls StartGame on it. After that RaceTestHud
 * compares the bikes' X positions with the finish each frame, while RideTestRestart reloads the
 * scene on a fail or on R. FinishX is shared by the arch, the read-out and the opponent's driver,
 * so the line that is seen and the line that is judged stay together.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// "RaceTest": the player's bike against the race opponent on a track with two ramps and their drops,
/// in race mode. The count "1", "2", "3", "Go" holds both bikes; then the opponent's driver rides
/// at its cruising speed and the read-out tells who is ahead and who crossed the finish first.
/// </summary>
public sealed class RaceTestScene : SceneBuilder
{
    public const string SceneName = "RaceTest";
    public override string Name => SceneName;

    public static readonly Vector3 Start = new(0, 0.42f, 0);
    /// <summary>The opponent rides the same line, a little deeper into the picture.</summary>
    public const float OpponentDepth = 1.1f;
    /// <summary>
    /// The wall stands 40 units past the finish, which leaves room to roll on after crossing.
    /// </summary>
    public const float FinishX = 300, WallAt = 340;

    public override void Build()
    {
        // Both flags are static and outlive the scene, so each build sets them again; a restarted
        // ride then begins in race mode and on hold, whatever the last run left behind.
        Menu_Zentar.IsMultiPlayer = true;
        BikeUpgrade.IsGamePaused = true;
        SoundService.AddTo(new SoundServiceOptions { PlayMusicDefault = false });

        Sky();
        Camera();
        RideStage.Sun();

        var run = new SceneObject("GameController");
        run.Add<GameController>();
        run.Add<RideTestRestart>();

        Track();
        var (count, speed, hud) = Hud();
        var race = new SceneObject("BikeUpgrade");
        race.Add<BikeUpgrade>().countText = count;
        // RaceTestStart looks for BikeUpgrade on its own object; placed on another one it would
        // find nothing and the count would silently not start.
        race.Add<RaceTestStart>();
        hud.Owner.Transform.SetParent(race.Transform);

        Runtime.Current.Templates.Create(BikeTemplate.Path, Start);
        // Only the depth differs from the player's start, so both bikes begin at the same X and
        // the read-out starts level.
        var opponent = Runtime.Current.Templates.Create(OpponentTemplate.Path, Start + new Vector3(0, 0, OpponentDepth));
        var bike = OpponentRace.Prepare(opponent);
        if (bike != null)
        {
            bike.Speed_txt = speed;
            var driver = bike.Get<OpponentDriver>();
            if (driver != null) driver.FinishX = FinishX;
        }
    }

    /// <summary>
    /// Each ramp runs above the end of a flat piece and meets a ledge at its top height: the first
    /// climbs 1.5 over 15 units and drops back at x 95, the second climbs 3 over 15 and drops at x
    /// 190. Neighbouring pieces share their end X, so moving one means moving the next.
    /// </summary>
    static void Track()
    {
        RideTrack.Ground("Ground", -30, 70, 0);
        RideTrack.Ramp("Ramp1", 55, 70, 0, 1.5f);
        RideTrack.Ground("Ledge1", 70, 95, 1.5f, 1.5f);
        RideTrack.Ground("Flat2", 95, 165, 0);
        RideTrack.Ramp("Ramp2", 150, 165, 0, 3f);
        RideTrack.Ground("Ledge2", 165, 190, 3f, 3f);
        RideTrack.Ground("Flat3", 190, WallAt + 30, 0);
        RideTrack.Wall("Wall", WallAt, 0, 4);
        FinishArch(FinishX);
    }

    /// <summary>Two posts and a chequered banner over the finish.</summary>
    static void FinishArch(float x)
    {
        var arch = new SceneObject("Finish");
        arch.Transform.Position = new Vector3(x, 0, 0);
        var post = new Material("finish post", Palette.White) { Shine = 0.3f };
        foreach (var z in new[] { -RideTrack.Depth / 2 + 0.15f, RideTrack.Depth / 2 - 0.15f })
        {
            var p = new SceneObject("Post", arch.Transform);
            // The post is 3.5 tall and placed by its middle, so 1.75 puts its foot on the ground.
            p.Transform.LocalPosition = new Vector3(0, 1.75f, z);
            p.AddMesh(MeshPrimitives.Box(new Vector3(0.15f, 3.5f, 0.15f)), post);
        }
        var banner = new SceneObject("Banner", arch.Transform);
        banner.Transform.LocalPosition = new Vector3(0, 3.3f, 0);
        banner.AddMesh(MeshPrimitives.Box(new Vector3(0.1f, 0.5f, RideTrack.Depth)),
            new Material("finish banner", Color.White, TextureMaker.Checker(Palette.White, Palette.Black)) { TextureScale = new Vector2(8, 1) });
    }

    static (Text count, Text speed, RaceTestHud hud) Hud()
    {
        var canvas = Ui.Canvas("RaceCanvas", new Vector2(1280, 720));
        var count = Ui.Text("Count", canvas.Transform, "", 96, new Vector2(400, 120), new Vector2(0, 60));
        count.Bold = true;
        var progress = Ui.Text("Progress", canvas.Transform, "", 28, new Vector2(700, 40), new Vector2(0, -30), new Vector2(0.5f, 1));
        var speed = Ui.Text("Speed_txt", canvas.Transform, "", 18, new Vector2(600, 30), new Vector2(0, -64), new Vector2(0.5f, 1));
        speed.Color = Palette.TextDim;
        var result = Ui.Text("Result", canvas.Transform, "", 80, new Vector2(600, 110), new Vector2(0, 160));
        result.Bold = true;
        // Hidden until RaceTestHud has an outcome, which switches this object on and fills in the
        // text.
        result.Owner.SetActive(false);
        var hud = canvas.Owner.Add<RaceTestHud>();
        // These two values set the percentage scale: with 0 and 300, a bike at x 150 reads 50%.
        hud.StartX = Start.X; hud.FinishX = FinishX;
        hud.progress = progress; hud.result = result;
        return (count, speed, hud);
    }

    static void Camera()
    {
        var cam = RideStage.FollowCamera(Start);
    }

    static void Sky()
    {
        Skies.Evening(30, 160);
    }
}
