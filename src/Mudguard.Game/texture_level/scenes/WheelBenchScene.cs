using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// "BikeTestingScene": the wheel-collider test bench. The bench bike on a long flat course with two
/// kickers, ridden with the four control pads (or the arrow keys); R resets the bike, a knock on the
/// rider's head stops it and shows the reset button, and the helmet at the end starts the bench again.
/// </summary>
public sealed class WheelBenchScene : SceneBuilder
{
    public const string SceneName = "BikeTestingScene";
    public override string Name => SceneName;

    /// <summary>The bench runs along +x from the bike's reset place.</summary>
    public static readonly Vector3 Start = Pro_Bike.ResetPlace;
    public const float Heading = 90f;
    public const float HelmetX = 150f;

    public override void Build()
    {
        SkidMarkTemplate.Register(Runtime.Current);
        TestStage.Sky();
        TestStage.Sun();
        var cam = TestStage.FollowCamera(Start, ~(1 << RideNames.ControlsLayer));
        Course();
        var controls = Runtime.Current.Templates.Create(RBike.ControlsResource);
        var bike = ProBikeRig.Build(Start, Heading, cam.Owner.Get<SmoothFollowCs>(), controls?.GetInChildren<Camera>(true));
        var reset = ResetButton(cam.Transform);
        bike.Owner.Transform.FindDeep("Head")!.Owner.Get<PlayerTrigger>()!.resetButton = reset;
        Helmet();
        Views(cam, bike.Transform);
        Signs(cam);
        Crate();
        Countdown();
        var readout = TestStage.Readout("Readout");
        readout.Owner.Add<BenchReadout>().text = readout;
        new SceneObject("Bench").Add<ReloadThisScene>();
    }

    /// <summary>The test cameras beside the follow camera; C shows the next.</summary>
    static void Views(Camera follow, Transform bike)
    {
        follow.Owner.Add<camControlKran>();
        var views = new List<SceneObject>();
        var mask = ~(1 << RideNames.ControlsLayer);

        var air = View("AirCam", mask, Start + new Vector3(-3, 3, -9));
        var drift = air.Owner.Add<camera>();
        drift.player = bike;
        drift.relCameraPos = new Vector3(-2, 2.5f, -9);
        // High over the middle of the course; the wheel leaving the ground lifts the view.
        drift.notInAirPos = new Vector3(80, 8, Start.Z - 30);
        drift.relcampos = new Vector3(80, 16, Start.Z - 40);
        views.Add(air.Owner);

        var proxy = new SceneObject(camfollow.ProxyName);
        proxy.Transform.Position = Start;
        var orbit = View("OrbitCam", mask, Start + new Vector3(6, 3, 0));
        orbit.Owner.Add<camfollow>();
        views.Add(orbit.Owner);

        var behind = View("BehindCam", mask, Start + new Vector3(-3, 3, 0));
        behind.Owner.Add<SmoothFollow2>().target = bike;
        views.Add(behind.Owner);

        var side = View("SideCam", mask, Start + new Vector3(0, 3, 3));
        side.Transform.EulerAngles = new Vector3(25, 180, 0);
        var beside = side.Owner.Add<SmoothFollow_2>();
        beside.target = bike;
        beside.distance = 7f;
        views.Add(side.Owner);

        var switcher = follow.Owner.Add<BenchCameras>();
        switcher.follow = follow;
        switcher.views = views;
    }

    static Camera View(string name, int mask, Vector3 at)
    {
        var o = new SceneObject(name) { Tag = Camera.MainTag };
        o.Transform.Position = at;
        var c = o.Add<Camera>();
        c.FieldOfView = 55; c.Far = 400; c.CullingMask = mask;
        return c;
    }

    /// <summary>Signs on the far side just past the start: the numbered ones tell their number when tapped, MENU goes home.</summary>
    static void Signs(Camera cam)
    {
        var numbers = new SceneObject("LevelSigns").Add<Gotolevel>();
        numbers.Cam = cam;
        for (int n = 1; n <= 3; n++) Sign("Level" + n, n.ToString(), new Vector3(5 + 3 * n, 1.2f, Start.Z - 1.6f), Palette.ButtonBlue);
        Sign(MenuSignName, "MENU", new Vector3(18, 1.2f, Start.Z - 1.6f), Palette.ButtonOrange).Add<retey>();
    }

    public const string MenuSignName = "MenuSign";

    static SceneObject Sign(string name, string label, Vector3 at, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.AddMesh(MeshPrimitives.Box(new Vector3(label.Length > 1 ? 2.2f : 1f, 1f, 0.1f)), new Material(name, color, null, ShaderKind.Unlit));
        o.Add<BoxCollider3D>().Size = new Vector3(label.Length > 1 ? 2.2f : 1f, 1f, 0.1f);
        var text = new SceneObject("Label", o.Transform);
        text.Transform.LocalPosition = new Vector3(0, 0, -0.06f);
        var t = text.Add<TextMesh>();
        t.Text = label; t.Size = 0.5f; t.Color = Color.White; t.Bold = true;
        return o;
    }

    public const float CrateX = 86f, ResetZoneX = 97f;

    /// <summary>A crate the bike can push along; pushed into the zone "Reset" it is back where it stood.</summary>
    static void Crate()
    {
        var crate = new SceneObject("Crate");
        // Tall enough for the frame to meet it; the wheels alone would roll over it.
        crate.Transform.Position = new Vector3(CrateX, 0.45f, Start.Z);
        crate.AddMesh(MeshPrimitives.Box(new Vector3(0.9f)), new Material("crate", Color.White, TextureMaker.Wood()));
        crate.Add<BoxCollider3D>().Size = new Vector3(0.9f);
        var body = crate.Add<Body3D>();
        body.Mass = 4f;
        body.Constraints = ProBikeRig.PlaneFor(Heading);
        crate.Add<Resetpos>();
        var zone = new SceneObject(Resetpos.ResetName);
        zone.Transform.Position = new Vector3(ResetZoneX, 1f, Start.Z);
        var box = zone.Add<BoxCollider3D>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 2f, 3f);
    }

    /// <summary>The 24-hour countdown at the top right; its timer lives on after the bench.</summary>
    static void Countdown()
    {
        var o = new SceneObject(timers.DisplayName);
        o.Transform.Position = new Vector3(1, 1, 10);
        var t = o.Add<ScreenText>();
        t.Anchor = TextAlign.UpperRight;
        t.PixelOffset = new Vector2(-16, -14);
        t.Color = Palette.Text;
        new SceneObject("Countdown").Add<timers>().startime = true;
    }

    static void Course()
    {
        foreach (var piece in new[]
        {
            RideTrack.Ground("Ground", -40, 170, 0, 2f),
            RideTrack.Ramp("Kicker", 24, 32, 0, 1.1f),
            RideTrack.Ramp("Kicker2", 70, 76, 0, 0.7f),
            RideTrack.Wall("Wall", 170, 0, 4),
            // The bike creeps back when left standing: a wall keeps it on the course.
            RideTrack.Wall("BackWall", -41, 0, 4),
        })
        {
            var p = piece.Transform.Position;
            piece.Transform.Position = new Vector3(p.X, p.Y, Start.Z);
        }
    }

    /// <summary>The reset button floats in front of the camera, hidden until a head knock.</summary>
    static SceneObject ResetButton(Transform camera)
    {
        var o = new SceneObject(ButtonClick.ResetName, camera);
        o.Transform.LocalPosition = new Vector3(0, 0.6f, 3f);
        o.AddMesh(MeshPrimitives.Box(new Vector3(1.1f, 0.36f, 0.04f)), new Material("reset button", Palette.ButtonRed, null, ShaderKind.Unlit));
        o.Add<BoxCollider3D>().Size = new Vector3(1.1f, 0.36f, 0.06f);
        o.Add<ButtonClick>();
        var label = new SceneObject("Label", o.Transform);
        label.Transform.LocalPosition = new Vector3(0, 0, -0.03f);
        var t = label.Add<TextMesh>();
        t.Text = "RESET"; t.Size = 0.22f; t.Color = Color.White; t.Bold = true;
        o.SetActive(false);
        return o;
    }

    /// <summary>The helmet at the end of the course: riding into it opens the bench again.</summary>
    static void Helmet()
    {
        var o = new SceneObject(ButtonClick.HelmetName);
        o.Transform.Position = new Vector3(HelmetX, 0.6f, Start.Z);
        o.AddMesh(MeshPrimitives.Sphere(0.6f), new Material("helmet", Palette.ButtonRed) { Shine = 0.6f });
        var box = o.Add<BoxCollider3D>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.5f, 3f, 3f);
        o.Add<ButtonClick>();
        o.Add<came>();
    }
}
