using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>
/// The bike and rider on a slowly turning stand, with two more bikes in other paints and outfits
/// parked behind. The rider on the stand changes outfit every few seconds (or on a click or Space).
/// </summary>
public sealed class BikeShowcase : SceneBuilder
{
    public override string Name => "BikeShowcase";

    public override void Build()
    {
        Lighting();
        Camera();
        Floor();

        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(0, 0.12f, 0);
        stand.AddMesh(MeshPrimitives.Cylinder(1.7f, 0.24f, 48), new Material("stand", Color.White, TextureMaker.Metal(Palette.SteelDark)) { Shine = 0.5f });
        var top = new SceneObject("Turntable", stand.Transform);
        top.Transform.LocalPosition = new Vector3(0, 0.13f, 0);
        top.AddMesh(MeshPrimitives.Cylinder(1.55f, 0.03f, 48), new Material("boards", Color.White, TextureMaker.Wood()) { Shine = 0.15f, TextureScale = new Vector2(2) });
        top.Transform.LocalEulerAngles = new Vector3(0, -70, 0);
        top.Add<Spinner>().DegreesPerSecond = new Vector3(0, 12, 0);
        var shown = ShowBike.Build(top.Transform, new Vector3(0, 0.015f, 0), paint: 1, outfit: 1);
        shown.Owner.Owner.Add<OutfitCycler>().Rider = shown.Materials;

        ShowBike.Build(null, new Vector3(-2.6f, 0, 2.6f), paint: 2, outfit: 2, yaw: 35);
        ShowBike.Build(null, new Vector3(2.7f, 0, 2.4f), paint: 4, outfit: 4, yaw: 150);
    }

    static void Lighting()
    {
        Skies.Evening(12, 60, 0.15f);
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -35, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.2f;
        // A cool fill from the camera's side keeps the shaded flanks readable.
        var fill = new SceneObject("Fill");
        fill.Transform.Position = new Vector3(-2.5f, 2.2f, -3f);
        var f = fill.Add<Light>();
        f.Kind = LightKind.Point; f.Color = Color.Hex("#b8c8ff"); f.Intensity = 0.7f; f.Range = 8;
    }

    static void Camera()
    {
        var cam = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag };
        cam.Transform.Position = new Vector3(0.3f, 1.75f, -4.3f);
        cam.Transform.LookAt(new Vector3(0, 0.8f, 0.2f));
        var c = cam.Add<Camera>();
        c.FieldOfView = 40; c.Far = 120;
    }

    static void Floor()
    {
        var ground = new SceneObject("Ground");
        ground.AddMesh(MeshPrimitives.Plane(120, 12), new Material("dirt", Color.White, TextureMaker.Dirt()) { Shine = 0.04f, TextureScale = new Vector2(30) });
    }
}

/// <summary>A bike on its wheels with its rider, as the showcase builds them.</summary>
internal sealed record ShowBike(Transform Owner, RiderMaterials Materials)
{
    public static readonly BikeDims Dims = new();

    /// <summary>A bike whose tyres stand at <paramref name="at"/> (in the parent's space), turned by <paramref name="yaw"/> degrees.</summary>
    public static ShowBike Build(Transform? parent, Vector3 at, int paint, int outfit, float yaw = 0)
    {
        var d = Dims;
        var p = BikeLooks.Paint(paint);
        var set = new SceneObject("Bike " + paint, parent);
        set.Transform.LocalPosition = at;
        set.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var body = new SceneObject("Body", set.Transform);
        body.Transform.LocalPosition = new Vector3(0, d.WheelRadius, 0);
        BikeLooks.Frame(body.Transform, d, p);
        foreach (var (name, axle) in new[] { ("Rear wheel", d.RearAxle), ("Front wheel", d.FrontAxle) })
        {
            var w = new SceneObject(name, body.Transform);
            w.Transform.LocalPosition = axle;
            BikeLooks.Wheel(w.Transform, d.WheelRadius, p);
        }
        var fork = new SceneObject("Fork", body.Transform);
        fork.Transform.LocalPosition = d.FrontAxle;
        fork.Transform.LocalEulerAngles = new Vector3(0, 0, d.ForkRake);
        BikeLooks.FrontSuspension(fork.Transform, d, p);
        var arm = new SceneObject("Swing arm", body.Transform);
        arm.Transform.LocalPosition = d.RearAxle;
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, d.SwingArmAngle);
        BikeLooks.SwingArm(arm.Transform, d, p);
        var mats = BikeLooks.Rider(RiderRig.Create(body.Transform, d));
        mats.Dress(outfit);

        var shadow = new SceneObject("Shadow", set.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, 0.004f, 0);
        shadow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        shadow.Transform.LocalScale = new Vector3(d.Wheelbase + 2 * d.WheelRadius + 0.3f, 0.7f, 1);
        shadow.AddMesh(MeshPrimitives.Quad(), new Material("shadow", Color.White, TextureMaker.Shadow(), ShaderKind.UnlitTransparent) { DoubleSided = true });
        return new ShowBike(set.Transform, mats);
    }
}

/// <summary>Dresses a rider in the next outfit every few seconds, or at once on a click or Space.</summary>
public sealed class OutfitCycler : Component
{
    float next;
    public RiderMaterials? Rider { get; set; }
    public float Interval { get; set; } = 4f;
    public int Outfit { get; private set; } = 1;

    protected override void OnStart() => next = GameTime.Time + Interval;

    protected override void OnFrame()
    {
        if (Rider == null) return;
        if (GameTime.Time < next && !Input.GetMouseButtonDown(0) && !Input.WentDown(Key.Space)) return;
        next = GameTime.Time + Interval;
        Outfit = Outfit % OutfitTextures.Count + 1;
        Rider.Dress(Outfit);
    }
}
