/*
 * Builds the menu backdrop from scene objects in one pass: AddTo sets light, a camera on a pivot,
 * the road, the bike in front and the one on the stand. Nothing here runs per frame; the motion
 * belongs to the components it attaches, ObjectOrbitRotator for the view, menuCartRide for the
 * road, tireRevolve for the wheels and bikerotation for the turntable. The loop length comes from
 * menuCartRide.FarMark, so road mesh and stripe count stay in step with that component.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.shared.looks;

/// <summary>
/// A menu backdrop: a bike riding in place on an endless road, its wheels turning, a second bike
/// spinning on a stand behind, and the view turning round the bike when it is dragged.
/// </summary>
public static class ShowroomSet
{
    /// <summary>The moving road is twice the loop long, striped so the jump back at the loop's end does not show.</summary>
    public const float RoadLength = (float)(2 * menuCartRide.FarMark);
    /// <summary>
    /// Whole texture repeats in one loop. The mesh is two loops long and so carries 200 repeats; a
    /// shift by one loop moves the picture exactly 100 repeats and lands on an identical one.
    /// </summary>
    public const int StripesPerLoop = 100;

    public static void AddTo()
    {
        Lighting();
        // The camera hangs from this pivot above the origin, where the bike stands, so turning the
        // pivot carries the camera round the bike at a level distance of about 5.7.
        var pivot = new SceneObject("CamPoint");
        pivot.Transform.Position = new Vector3(0, 0.8f, 0);
        var cam = new SceneObject("Main Camera", pivot.Transform) { Tag = Camera.MainTag };
        cam.Transform.LocalPosition = new Vector3(-3.4f, 0.9f, -4.6f);
        cam.Transform.LookAt(new Vector3(1.1f, 0.7f, 0));
        var c = cam.Add<Camera>();
        c.FieldOfView = 42; c.Far = 300;

        var rider = new SceneObject("ObjectOrbitRotator").Add<ObjectOrbitRotator>();
        rider.CamPoint = pivot;
        rider.Cam = cam;

        Roads();
        RidingBike();
        StandBike();
    }

    static void RidingBike()
    {
        var bike = new SceneObject(ObjectOrbitRotator.BikeName);
        var shown = ShowBike.Build(bike.Transform, Vector3.Zero, paint: 3, outfit: 2, yaw: 90);
        var box = bike.Add<BoxCollider3D>();
        box.Size = new Vector3(0.7f, 1.9f, 2.2f);
        // Half the height of 1.9, which puts the bottom of the box at the bike's own origin.
        box.Center = new Vector3(0, 0.95f, 0);
        foreach (var name in new[] { "Rear wheel", "Front wheel" })
            if (shown.Owner.Find("Body/" + name) is { } wheel) wheel.Owner.Add<tireRevolve>()._z = -9f;
    }

    static void StandBike()
    {
        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(11f, 0.1f, 13f);
        stand.AddMesh(MeshPrimitives.Cylinder(1.6f, 0.2f, 48), new Material("stand", Color.White, TextureMaker.Metal(Palette.SteelDark)) { Shine = 0.5f });
        var top = new SceneObject("Turntable", stand.Transform);
        // 0.1 for the stand plus 0.11 here puts the turntable at 0.21, just over the top of the
        // 0.2 high cylinder.
        top.Transform.LocalPosition = new Vector3(0, 0.11f, 0);
        top.Add<bikerotation>();
        ShowBike.Build(top.Transform, Vector3.Zero, paint: 1, outfit: 1);
    }

    static void Roads()
    {
        var ground = new SceneObject("mainRoad1");
        ground.AddMesh(MeshPrimitives.Plane(400, 16), new Material("verge", Color.White, TextureMaker.Grass()) { Shine = 0.03f, TextureScale = new Vector2(80) });
        var road = new SceneObject("mainRoad2");
        // Lifted a hundredth above the grass so the two flat surfaces do not flicker through each
        // other.
        road.Transform.Position = new Vector3(0, 0.01f, 0);
        var strip = new SceneObject("Surface", road.Transform);
        // Lays the upright quad flat with its length along z. The turn is on a child, so the
        // object menuCartRide gets stays unrotated.
        strip.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        strip.AddMesh(MeshPrimitives.Quad(5, RoadLength),
            new Material("road", Color.White, RoadTexture) { Shine = 0.08f, TextureScale = new Vector2(1, 2 * StripesPerLoop), DoubleSided = true });
        var cart = new SceneObject("menuCartRide").Add<menuCartRide>();
        cart.mainRoad1 = ground;
        cart.mainRoad2 = road;
    }

    /// <summary>
    /// Painted on first use, then shared by later calls. The noise must be 128 square like the
    /// canvas, as its pixels are copied straight over. The side lines run the full height and join
    /// across repeats, while the yellow dash covers 60 of 128 rows and leaves a gap.
    /// </summary>
    static readonly Lazy<Texture> road = new(() =>
    {
        var t = TextureMaker.Noise(Color.Hex("#3a3633"), Color.Hex("#57514b"), 128, 21, 8, 3);
        var c = new PixelCanvas(new Texture("menu road", 128, 128));
        t.Pixels.CopyTo(c.Texture.Pixels, 0);
        c.Fill(RoundRect(new Rect(60, 8, 8, 60), 3), Palette.Tint(Palette.Yellow, 0.3f));
        c.Fill(RoundRect(new Rect(4, 0, 5, 128), 1), Palette.Tint(Palette.White, 0.2f).WithAlpha(0.8f));
        c.Fill(RoundRect(new Rect(119, 0, 5, 128), 1), Palette.Tint(Palette.White, 0.2f).WithAlpha(0.8f));
        return c.Texture;
    });

    static Texture RoadTexture => road.Value;

    static void Lighting()
    {
        Skies.Evening(20, 140, 0.15f);
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -35, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.2f;
    }
}
