using System.Numerics;
using Mudguard.Engine;
using Mudguard.Game.Looks;

namespace Mudguard.Game;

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
        var readout = TestStage.Readout("Readout");
        readout.Owner.Add<BenchReadout>().text = readout;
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
    }
}
