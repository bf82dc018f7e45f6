/*
 * Builds a scene in one pass from generated meshes and textures, with no state of its own kept
 * between the steps. Build sets up sky, camera and sun, then calls one helper for each group of
 * objects; Props also raises the flag, and Lit makes most of the materials. Movement afterwards
 * comes from the components left on the objects: spinners, an animator, particle emitters and the
 * overlay, which redraws the screen layer after each frame.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// A lit stage that shows the made-in-code looks together: sky and haze, a turning wheel on a
/// turntable, props, a glass ball, sparks and dust, 3D text, a waving flag and the screen layer.
/// </summary>
public sealed class ShowRoom : SceneBuilder
{
    public override string Name => "ShowRoom";

    public override void Build()
    {
        Skies.Evening(14, 70);

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(0.6f, 2.5f, -8.2f);
        // LookAt aims from where the camera stands, so the position has to be set first.
        cam.Transform.LookAt(new Vector3(0.2f, 1.15f, 0));
        var c = cam.Add<Camera>();
        c.FieldOfView = 44; c.Far = 200;

        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(38, -40, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.15f;

        Ground();
        Stage();
        Props();
        Effects();
        Titles();

        new SceneObject("Screen").Add<ShowRoomOverlay>();
    }

    /// <summary>
    /// A missing colour becomes white, and the single tile number repeats the texture equally both
    /// ways; a surface needing different repeats has to set TextureScale afterwards, as the dirt
    /// track does.
    /// </summary>
    static Material Lit(string name, Texture? tex, Color? color = null, float shine = 0.2f, float tile = 1f)
        => new(name, color ?? Color.White, tex) { Shine = shine, TextureScale = new Vector2(tile) };

    static void Ground()
    {
        var grass = new SceneObject("Ground");
        grass.AddMesh(MeshPrimitives.Plane(160, 16), Lit("grass", TextureMaker.Grass(), shine: 0.02f, tile: 40));
        var track = new SceneObject("Track");
        // The slab is 0.02 thick and centred at 0.01, so its top lies just above the grass and the
        // two surfaces don't flicker through each other.
        track.Transform.Position = new Vector3(0, 0.01f, 3.2f);
        track.AddMesh(MeshPrimitives.Box(new Vector3(120, 0.02f, 3.2f)), Lit("dirt", TextureMaker.Dirt(), shine: 0.05f));
        // Replaces the even tiling from Lit: 120 units over 40 repeats and 3.2 over 1.1 both give
        // about 3 units a repeat, so the dirt isn't stretched along the strip.
        track.Get<MeshRenderer>()!.SharedMaterial!.TextureScale = new Vector2(40, 1.1f);
        for (int i = 0; i < 7; i++)
        {
            var hill = new SceneObject("Hill " + i);
            // The odd hills shift by 7, which makes the gaps alternate between 28 and 14: -60,
            // -32, -18, 10 and so on up to 66.
            var x = -60 + i * 21 + (i % 2) * 7;
            hill.Transform.Position = new Vector3(x, -2.5f, 45 + (i % 3) * 12);
            // The sphere has radius 0.5, so the scale is the hill's full size. Heights of 9 and 14
            // around a centre at -2.5 leave tops at 2 and 4.5, with the lower part buried.
            hill.Transform.LocalScale = new Vector3(26 + (i % 3) * 8, 9 + (i % 2) * 5, 18);
            hill.AddMesh(MeshPrimitives.Sphere(0.5f, 24, 12), Lit("hill", TextureMaker.Grass(), Palette.Tint(Palette.GrassDark, 0.1f), 0.02f, 6));
        }
    }

    static void Stage()
    {
        var stage = new SceneObject("Stage");
        stage.Transform.Position = new Vector3(0, 0.15f, 0);
        stage.AddMesh(MeshPrimitives.Cylinder(2.4f, 0.3f, 48), Lit("stage", TextureMaker.Metal(Palette.SteelDark), shine: 0.5f));
        var top = new SceneObject("Turntable", stage.Transform);
        // The stage's top is 0.15 above its own centre and the boards are 0.06 thick, so 0.18
        // rests them exactly on it.
        top.Transform.LocalPosition = new Vector3(0, 0.18f, 0);
        top.AddMesh(MeshPrimitives.Cylinder(2.1f, 0.06f, 48), Lit("boards", TextureMaker.Wood(), shine: 0.15f, tile: 2));
        top.Add<Spinner>().DegreesPerSecond = new Vector3(0, 20, 0);

        var wheel = new SceneObject("Wheel", top.Transform);
        wheel.Transform.LocalPosition = new Vector3(0, 0.92f, 0);
        // Materials are given in the order of the mesh's parts, tyre first and rim second;
        // swapping them would swap the looks.
        wheel.AddMesh(MeshMaker.Wheel(0.85f, 16, 0.3f),
            Lit("tyre", null, Palette.Rubber, 0.1f),
            Lit("rim", TextureMaker.Metal(), Color.White, 0.8f));
        var spin = wheel.Add<Spinner>();
        // This roll adds to the turntable's turn, because the wheel is its child: a full roll
        // takes 4 seconds, a full turn of the table 18.
        spin.DegreesPerSecond = new Vector3(0, 0, -90);

        // Hung on the turntable and not on the wheel, so it turns with the boards but doesn't
        // roll. At 0.035 it lies 0.005 above their top face.
        var shadow = new SceneObject("Wheel shadow", top.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, 0.035f, 0);
        shadow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        shadow.Transform.LocalScale = new Vector3(1.3f, 0.5f, 1);
        shadow.AddMesh(MeshPrimitives.Quad(), new Material("shadow", Color.White, TextureMaker.Shadow(), ShaderKind.UnlitTransparent) { DoubleSided = true });
    }

    static void Props()
    {
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(-3.6f, 0.5f, 1.2f);
        crate.Transform.EulerAngles = new Vector3(0, 22, 0);
        crate.AddMesh(MeshMaker.Crate(), Lit("planks", TextureMaker.Wood(128, 5), shine: 0.1f), Lit("frame", TextureMaker.Wood(128, 2, 4), Palette.Shade(Palette.Wood, 0.65f)));
        var small = new SceneObject("Small crate");
        small.Transform.Position = new Vector3(-3.1f, 1.35f, 1.25f);
        // The small crate sits at 0.7 scale on the large one: the top of the large crate is at
        // 1.0, and half of 0.7 more gives the 1.35.
        small.Transform.EulerAngles = new Vector3(0, -8, 0);
        small.Transform.LocalScale = new Vector3(0.7f);
        small.AddMesh(MeshMaker.Crate(), crate.Get<MeshRenderer>()!.SharedMaterials);

        var barrel = new SceneObject("Barrel");
        barrel.Transform.Position = new Vector3(3.5f, 0.55f, 1.4f);
        barrel.AddMesh(MeshMaker.Barrel(), Lit("drum", TextureMaker.Paint(Palette.Red), shine: 0.45f), Lit("hoops", TextureMaker.Metal(), Color.White, 0.7f));
        var barrel2 = new SceneObject("Barrel 2");
        barrel2.Transform.Position = new Vector3(4.3f, 0.4f, 0.3f);
        // Tips the barrel onto its side, which is why its centre is lower than the upright one's.
        barrel2.Transform.EulerAngles = new Vector3(0, 0, 90);
        barrel2.AddMesh(MeshMaker.Barrel(), Lit("drum blue", TextureMaker.Paint(Palette.Blue), shine: 0.45f), Lit("hoops", TextureMaker.Metal(), Color.White, 0.7f));

        var ramp = new SceneObject("Ramp");
        ramp.Transform.Position = new Vector3(-7.2f, 0, 3.4f);
        ramp.AddMesh(MeshMaker.Ramp(2.6f, 0.9f, 2.2f), Lit("ramp", TextureMaker.Wood(), shine: 0.1f, tile: 1));

        for (int i = 0; i < 3; i++)
        {
            var cone = new SceneObject("Cone " + i);
            // The cones stand 1.1 apart, with the middle one 0.4 nearer the camera.
            cone.Transform.Position = new Vector3(2.2f + i * 1.1f, 0.02f, -1.6f - (i % 2) * 0.4f);
            cone.AddMesh(MeshMaker.TrafficCone(), Lit("cone", TextureMaker.Stripes(Palette.Orange, Palette.White, 64, 2, false), shine: 0.3f), Lit("foot", null, Palette.Black));
            cone.Transform.EulerAngles = new Vector3(0, 0, 0);
        }

        var rock = new SceneObject("Rock");
        rock.Transform.Position = new Vector3(-5.2f, 0.3f, -0.6f);
        rock.AddMesh(MeshMaker.Rock(1.3f, 4), Lit("stone", TextureMaker.Noise(Palette.Shade(Palette.Rock, 0.7f), Palette.Rock, 128, 2), shine: 0.1f, tile: 2));

        var glass = new SceneObject("Glass ball");
        glass.Transform.Position = new Vector3(1.9f, 0.75f, 1.9f);
        glass.AddMesh(MeshPrimitives.Sphere(0.45f, 32, 20), new Material("glass", Palette.Tint(Palette.Teal, 0.3f).WithAlpha(0.4f), shader: ShaderKind.Transparent) { Shine = 1f });

        var coin = new SceneObject("Coin");
        coin.Transform.Position = new Vector3(-1.9f, 2.2f, 0.6f);
        coin.AddMesh(MeshMaker.Coin(0.32f), new Material("gold", Palette.Gold) { Shine = 0.9f, Emission = Palette.Shade(Palette.GoldDark, 0.25f) });
        var cs = coin.Add<Spinner>();
        // The coin isn't a child of the turntable, so this spin and the small bob are its only
        // movement.
        cs.DegreesPerSecond = new Vector3(0, 140, 0); cs.BobHeight = 0.12f;

        var star = new SceneObject("Star sprite");
        star.Transform.Position = new Vector3(1.9f, 2.35f, 0.6f);
        star.Add<SpriteRenderer>().Sprite = new Sprite(TextureMaker.Star()) { PixelsPerUnit = 200 };
        star.Add<Spinner>().DegreesPerSecond = new Vector3(0, 0, 30);

        Flag();
    }

    static void Flag()
    {
        var flag = new SceneObject("Flag");
        flag.Transform.Position = new Vector3(5.6f, 0, 3.2f);
        var pole = new SceneObject("Pole", flag.Transform);
        pole.AddMesh(MeshPrimitives.Cylinder(0.035f, 2.6f, 10), Lit("pole", TextureMaker.Metal(), shine: 0.6f));
        pole.Transform.LocalPosition = new Vector3(0, 1.3f, 0);
        // An empty hinge at the pole. The sheet hangs from it, shifted by half its 1.1 width, so
        // turning the hinge swings the cloth about its edge and not about its middle. The clips
        // address it by the name "Cloth", so a rename has to be made in them too.
        var cloth = new SceneObject("Cloth", flag.Transform);
        cloth.Transform.LocalPosition = new Vector3(0.03f, 2.2f, 0);
        var sheet = new SceneObject("Sheet", cloth.Transform);
        sheet.Transform.LocalPosition = new Vector3(0.55f, 0, 0);
        sheet.AddMesh(MeshPrimitives.Box(new Vector3(1.1f, 0.7f, 0.02f)),
            new Material("checks", Color.White, TextureMaker.Checker(Palette.Black, Palette.White, 64, 8)) { DoubleSided = true });
        var anim = flag.Add<Animator>();
        anim.AddState("Still", PoseClip.Pose("still", ("Cloth", new Vector3(0, 0, -8))));
        // The first and last keys are equal, so the 1.2 second loop closes without a jump.
        anim.AddState("Wave", new PoseClip("wave", loop: true)
            .Key("Cloth", 0, euler: new Vector3(0, -20, 0)).Key("Cloth", 0.6f, euler: new Vector3(0, 20, 4)).Key("Cloth", 1.2f, euler: new Vector3(0, -20, 0)));
        // Wind at 1 leads from Still to Wave and at 0 back again; any other value matches neither
        // rule and leaves the flag in its state.
        anim.AddTransition("Still", "Wave", 0.4f).WhenEquals("Wind", 1);
        anim.AddTransition("Wave", "Still", 0.6f).WhenEquals("Wind", 0);
        flag.Add<WindGusts>();
    }

    static void Effects()
    {
        var sparks = new SceneObject("Sparks");
        sparks.Transform.Position = new Vector3(-1.4f, 0.4f, -0.9f);
        sparks.Transform.EulerAngles = new Vector3(-70, 0, 0);
        var e = sparks.Add<ParticleEmitter>();
        e.Rate = 70; e.Lifetime = 0.9f; e.Speed = 3.4f; e.Spread = 22; e.Gravity = 0.7f;
        e.StartSize = 0.09f; e.EndSize = 0.02f; e.Additive = true;
        e.StartColor = Color.Hex("#fff3b0"); e.EndColor = Color.Hex("#ff5a1a00");
        // A child of the emitter, so the light follows if the sparks are moved.
        var glow = new SceneObject("Spark glow", sparks.Transform);
        var pl = glow.Add<Light>();
        pl.Kind = LightKind.Point; pl.Color = Palette.Orange; pl.Intensity = 1.2f; pl.Range = 3.5f;

        var dust = new SceneObject("Dust");
        dust.Transform.Position = new Vector3(0.9f, 0.4f, -0.4f);
        dust.Transform.EulerAngles = new Vector3(-90, 0, 0);
        var d = dust.Add<ParticleEmitter>();
        // The slightly negative gravity lets the dust drift upwards, where the sparks' 0.7 pulls
        // them down.
        d.Rate = 10; d.Lifetime = 2.6f; d.Speed = 0.5f; d.Spread = 60; d.Gravity = -0.02f; d.Drag = 0.4f;
        d.StartSize = 0.35f; d.EndSize = 1.3f; d.SpinRange = 40; d.EmitRadius = 0.4f;
        // Both ends use the same sand colour and only the alpha falls to 0, so the puffs fade out
        // without changing hue.
        d.StartColor = Palette.Sand.WithAlpha(0.45f); d.EndColor = Palette.Sand.WithAlpha(0);
        // Start the show with the effects already running.
        for (int i = 0; i < 90; i++) { e.Play(); d.Play(); e.Simulate(1 / 60f); d.Simulate(1 / 60f); }
    }

    /// <summary>
    /// Both lines stand at z 1.6, beyond the turntable's centre as seen from the camera at z -8.2,
    /// so the wheel and coin pass in front of them.
    /// </summary>
    static void Titles()
    {
        var title = new SceneObject("Title");
        title.Transform.Position = new Vector3(0, 3.35f, 1.6f);
        var t = title.Add<TextMesh>();
        t.Text = "MUDGUARD"; t.Size = 0.95f; t.Bold = true; t.Color = Palette.Text;
        var sub = new SceneObject("Subtitle");
        sub.Transform.Position = new Vector3(0, 2.72f, 1.6f);
        var s = sub.Add<TextMesh>();
        s.Text = "show room"; s.Size = 0.34f; s.Color = Palette.PanelBorder;
    }
}
