/*
 * Builds the 3D scene that stands behind the menu pages. MenuScene calls AddTo once, before the
 * pages, and it sets up sky, camera, light, ground, stand and hills, then calls Bike. Bike makes
 * the body, hangs the bike model and the rider under it, and wires the outfit changer to the
 * rider's clothes, with OlderPaint supplying the materials. HelixHealing is separate: it makes a
 * new spark effect for its caller, who has to place it.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.shared;
using Mudguard.Game.shared.looks;

/// <summary>
/// The 3D set behind the older menu's pages: sky, ground, a turntable stand and the shop's bike
/// "BikeBody" with its rider, whose helmet "Helmetobj" carries the outfit changer.
/// </summary>
public static class MenuStage
{
    /// <summary>
    /// The bike's parts and the rider's rig are both built from this one set of sizes, so that the
    /// rider fits the bike.
    /// </summary>
    public static readonly BikeDims Dims = new();

    public static void AddTo()
    {
        Skies.Evening(18, 80);
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(-0.3f, 1.1f, -7.2f);
        // LookAt works from the current position, so the position has to be set first. Both points
        // share x = -0.3, so the view runs straight along z and drops 0.68 over 7.2, about 5
        // degrees.
        cam.Transform.LookAt(new Vector3(-0.3f, 0.42f, 0));
        var c = cam.Add<Camera>();
        c.FieldOfView = 40; c.Far = 200;
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(35, -35, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.15f;

        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.36f, 0);
        ground.AddMesh(MeshPrimitives.Plane(160, 16), new Material("ground", Color.White, TextureMaker.Dirt()) { Shine = 0.04f, TextureScale = new Vector2(40) });
        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(0, -0.33f, 0.4f);
        stand.AddMesh(MeshPrimitives.Cylinder(1.9f, 0.06f, 48), new Material("stand", Color.White, TextureMaker.Metal(Palette.SteelDark)) { Shine = 0.5f });
        for (int i = 0; i < 4; i++)
        {
            var hill = new SceneObject("Hill " + i);
            // The hills stand at x = -30, -10, 10 and 30. Odd ones are 10 farther back and 3
            // taller, which breaks up the skyline.
            hill.Transform.Position = new Vector3(-30 + i * 20, -3f, 40 + (i % 2) * 10);
            hill.Transform.LocalScale = new Vector3(30, 10 + 3 * (i % 2), 18);
            hill.AddMesh(MeshPrimitives.Sphere(0.5f, 24, 12), new Material("hill", Palette.Tint(Palette.GrassDark, 0.1f), TextureMaker.Grass()) { Shine = 0.02f, TextureScale = new Vector2(6) });
        }
        Bike();
    }

    static void Bike()
    {
        var d = Dims;
        var body = new SceneObject("BikeBody");
        body.Transform.Position = new Vector3(0, Menu.BikeRestY, 0);
        var model = new SceneObject("BikeModel", body.Transform);
        model.Add<CombineChildren>();
        var p = OlderPaint();
        StandingBike.Parts(model.Transform, d, p);

        // The rider hangs on the body, not on the model, which keeps it out of the children that
        // CombineChildren has beneath it.
        var bones = RiderRig.Create(body.Transform, d);
        BikeLooks.Rider(bones);
        // The look objects exist only after BikeLooks.Rider has run, and a missing one throws
        // here. The search uses the old name, so it has to come before the renaming.
        var helmet = bones.Head!.Find("helmet_look")!.Owner;
        helmet.Name = "Helmetobj";
        var dresser = helmet.Add<Helmetchange>();
        // The jacket may be on the chest or on the spine, so the chest is tried first. Jersey and
        // Paint are both set before the outfit is applied below.
        dresser.Jersey = (bones.Chest!.Find("jacket_look") ?? bones.Spine!.Find("jacket_look"))!.Owner;
        dresser.Paint = bones.Hips!.Find("pants_look")!.Owner;
        // Start dressed in outfit 1, as the shop's counters start.
        dresser.Changehelmettexture();

        var fx = new SceneObject("Bikeparticlepos", body.Transform);
        fx.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
        fx.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
    }

    /// <summary>The bike's looks under the part names the bike changer knows, wearing bike 1.</summary>
    static BikePaint OlderPaint()
    {
        // The path is looked up under the name with " (Instance)" added, so "seat" asks for "seat
        // (Instance)". When there is no path, the material stays plain white without a texture.
        Material Part(string name, float shine) => new(name, Color.White, biketexturechange.PathFor(name + " (Instance)", 1) is { } path ? OlderMenuLooks.Resource(path) : null) { Shine = shine };
        var stock = BikeLooks.Paint(1);
        return new BikePaint
        {
            Number = 1,
            Frame = Part("frontfork", 0.6f),
            Plastic = Part("fork", 0.45f),
            Tank = Part("seatbottom", 0.55f),
            Seat = Part("seat", 0.12f),
            Rubber = stock.Rubber,
            Chrome = Part("silencenprote", 1f),
            Alloy = stock.Alloy,
            Dark = Part("engine", 0.35f),
            Rim = Part("handl_rod", 0.75f),
            Spring = stock.Spring,
            Plate = stock.Plate,
        };
    }

    /// <summary>A swirl of green and gold sparks round the bike when an item is tried on.</summary>
    public static SceneObject HelixHealing()
    {
        var o = new SceneObject(Menu.EffectTemplate);
        var e = o.Add<ParticleEmitter>();
        // At 120 sparks a second, each living 1.1 seconds, about 132 are alive at once.
        e.Rate = 120; e.Lifetime = 1.1f; e.Speed = 2.2f; e.Spread = 35; e.Gravity = -0.2f;
        e.StartSize = 0.08f; e.EndSize = 0.02f; e.Additive = true; e.EmitRadius = 0.7f;
        e.StartColor = Palette.Tint(Palette.Lime, 0.3f); e.EndColor = Palette.Gold.WithAlpha(0);
        return o;
    }
}
