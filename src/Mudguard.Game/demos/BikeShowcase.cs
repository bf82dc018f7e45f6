/*
 * Composes a still scene around one moving part, a turntable that carries the main bike. Build
 * sets the light, camera and ground first, then stacks stand, turntable and bike, each placed to
 * rest on the one below. Spinner turns the table and OutfitCycler changes the rider's materials,
 * so this class has no work left once Build returns.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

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
        // The heights add up: the stand is 0.24 tall and centred at 0.12, so it reaches from 0 to
        // 0.24. The table's centre is at 0.12 + 0.13 = 0.25 and its top at 0.265, where the bike's
        // local 0.015 puts it. Change one and the others must follow.
        top.Transform.LocalPosition = new Vector3(0, 0.13f, 0);
        top.AddMesh(MeshPrimitives.Cylinder(1.55f, 0.03f, 48), new Material("boards", Color.White, TextureMaker.Wood()) { Shine = 0.15f, TextureScale = new Vector2(2) });
        top.Transform.LocalEulerAngles = new Vector3(0, -70, 0);
        // At 12 degrees a second a full turn takes 30 s, starting from the yaw of -70 set above.
        top.Add<Spinner>().DegreesPerSecond = new Vector3(0, 12, 0);
        var shown = ShowBike.Build(top.Transform, new Vector3(0, 0.015f, 0), paint: 1, outfit: 1);
        shown.Owner.Owner.Add<OutfitCycler>().Rider = shown.Materials;

        // With no parent these positions are in world space, so the parked bikes do not turn. They
        // get no OutfitCycler and keep their outfits.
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
        // A range of 8 just takes in the parked bikes: the farther one stands about 7.8 from this
        // light.
        f.Kind = LightKind.Point; f.Color = Color.Hex("#b8c8ff"); f.Intensity = 0.7f; f.Range = 8;
    }

    static void Camera()
    {
        // The tag needs the longer name because a plain Camera in an expression here means the
        // method, not the component type.
        var cam = new SceneObject("Main Camera") { Tag = Engine.Presentation.Camera.MainTag };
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
