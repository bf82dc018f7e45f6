/*
 * Builds the garage set in code under a single root placed at the given origin, so the offsets
 * below are relative to that point. Build adds the room, the stand, the bikes through Model and
 * the camera marks through View, then returns the pieces a caller has to drive as Parts. Bikes and
 * sparkle start inactive, so nothing stands on the turntable until other code activates a bike.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.menus.looks;
using Mudguard.Game.riding;
using Mudguard.Game.shared.looks;

/// <summary>
/// The garage's 3D corner: a workshop floor and wall, ten bikes on a stand (one shown at a time),
/// the rider on it, the sparkle shown on a choice, and the four places the camera flies to, each
/// keeping the rider below the page's title and above its item strip.
/// </summary>
public static class GarageStage
{
    /// <summary>
    /// Stand is the turntable the bikes hang from, not the wider base below it, so turning it turns
    /// the bikes but leaves the base still.
    /// </summary>
    public sealed record Parts(BikeUpgrade_Menu Preview, SceneObject Stand, SceneObject Effect, TextMesh BuyText,
        Transform BikeView, Transform JerseyView, Transform HelmetView, Transform PantsView);

    public const int Bikes = 10;

    public static Parts Build(Vector3 origin)
    {
        var root = new SceneObject("Garage");
        root.Transform.Position = origin;
        Room(root.Transform);

        var stand = new SceneObject("BikeStand", root.Transform);
        stand.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        stand.AddMesh(MeshPrimitives.Cylinder(1.6f, 0.2f, 48), new Material("stand", Color.White, TextureMaker.Metal(Palette.SteelDark)) { Shine = 0.5f });
        var top = new SceneObject("Turntable", stand.Transform);
        top.Transform.LocalPosition = new Vector3(0, 0.11f, 0);
        // The starting turn shows the bikes slightly at an angle instead of square to the cameras.
        top.Transform.LocalEulerAngles = new Vector3(0, -18, 0);
        top.AddMesh(MeshPrimitives.Cylinder(1.5f, 0.03f, 48), new Material("stand boards", Color.White, TextureMaker.Wood()) { Shine = 0.15f, TextureScale = new Vector2(2) });

        var preview = new SceneObject("BikeUpgrade_Menu", root.Transform).Add<BikeUpgrade_Menu>();
        // Bike n lands at index n - 1, all ten on the same spot of the turntable, so two active at
        // once would overlap.
        preview.bikes = Enumerable.Range(1, Bikes).Select(n => (SceneObject?)Model(top.Transform, n)).ToArray();
        // All three lists take their length from the upgrade controller's ItemCount, which keeps
        // one look for each item number.
        preview.helmets = GarageLooks.Helmets(UpgradeController_ZT.ItemCount);
        preview.jackets = GarageLooks.Jackets(UpgradeController_ZT.ItemCount);
        preview.pants = GarageLooks.PantsList(UpgradeController_ZT.ItemCount);

        var effect = new SceneObject("UpgradeEffect", root.Transform);
        effect.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        LevelLooks.Sparkle(effect, Palette.GoldLight);
        effect.SetActive(false);

        var label = new SceneObject("Buy_text", root.Transform);
        label.Transform.LocalPosition = new Vector3(0, 2.35f, 0);
        var buy = label.Add<TextMesh>();
        buy.Size = 0.22f; buy.Bold = true; buy.Color = Palette.GoldLight;

        // The four views share one type and are matched by position only, so a swap would still
        // compile. The mark named trouserCamPos fills JerseyView: it aims at height 1.5, between
        // the pants at 0.95 and the helmet at 1.95.
        return new Parts(preview, top, effect, buy,
            View(root.Transform, "upgradeCamPos", new Vector3(0.1f, 2.0f, -6.6f), new Vector3(0.1f, 0.75f, 0)),
            View(root.Transform, "trouserCamPos", new Vector3(0.1f, 1.6f, -3.6f), new Vector3(0.05f, 1.5f, 0)),
            View(root.Transform, "helmetPos", new Vector3(0.05f, 2.0f, -1.9f), new Vector3(0.0f, 1.95f, 0)),
            View(root.Transform, "pantCamPos", new Vector3(0.2f, 1.05f, -2.8f), new Vector3(0.05f, 0.95f, 0)));
    }

    /// <summary>Bike n in paint n with its rider; its meshes are merged per material when it first shows.</summary>
    static SceneObject Model(Transform parent, int n)
    {
        // The base top is at 0.2 and the boards, centred at 0.21 and 0.03 thick, reach 0.225;
        // lifting the bike 0.015 above their centre rests it on that surface.
        var bike = ShowBike.Build(parent, new Vector3(0, 0.015f, 0), paint: n, outfit: 1);
        var o = bike.Owner.Owner;
        var rider = o.Add<RBike_Upgrade>();
        // The rider gets the materials of this very bike, so an outfit change made through them
        // reaches this model's helmet, jacket and pants.
        rider.anim_helmet = bike.Materials.Helmet;
        rider.anim_jacket = bike.Materials.Jacket;
        rider.anim_pant = bike.Materials.Pants;
        o.Add<CombineChildren>();
        // Hidden only after its components are added; the caller decides which bike shows.
        o.SetActive(false);
        return o;
    }

    static Transform View(Transform root, string name, Vector3 at, Vector3 lookAt)
    {
        var v = new SceneObject(name, root);
        v.Transform.LocalPosition = at;
        // The position is set first because the aim is worked out from it. LookAt takes a world
        // point, so the root's position is added; this holds only while the root is neither turned
        // nor scaled.
        v.Transform.LookAt(root.Position + lookAt);
        return v.Transform;
    }

    static void Room(Transform root)
    {
        var floor = new SceneObject("Floor", root);
        floor.AddMesh(MeshPrimitives.Plane(30, 8), new Material("garage floor", Color.White,
            TextureMaker.Noise(Palette.Shade(Palette.SteelDark, 0.7f), Palette.SteelDark, 128, 7)) { Shine = 0.25f, TextureScale = new Vector2(8) });
        var wall = new SceneObject("Wall", root);
        // The cameras stand at negative z, so the wall at z 4 closes the view behind the bikes; 6
        // high and centred at 3, it meets the floor at 0.
        wall.Transform.LocalPosition = new Vector3(0, 3, 4);
        wall.AddMesh(MeshPrimitives.Box(new Vector3(30, 6, 0.2f)), new Material("garage wall", Color.White, TextureMaker.Wood(256, 6)) { Shine = 0.08f, TextureScale = new Vector2(6, 1) });
        var stripe = new SceneObject("WallStripe", root);
        // The wall's front face is at z 3.9; the stripe spans 3.855 to 3.905, standing just proud
        // of it so the two surfaces don't flicker.
        stripe.Transform.LocalPosition = new Vector3(0, 1.1f, 3.88f);
        stripe.AddMesh(MeshPrimitives.Box(new Vector3(30, 0.35f, 0.05f)), new Material("garage stripe", Color.White,
            TextureMaker.Stripes(Palette.Yellow, Palette.Black, 64, 4)) { Shine = 0.2f, TextureScale = new Vector2(40, 1) });
        // One lamp on each side, slightly toward the cameras, lights the side of the bike that is
        // seen.
        foreach (var x in new[] { -2.6f, 2.6f })
        {
            var lamp = new SceneObject("Lamp", root);
            lamp.Transform.LocalPosition = new Vector3(x, 3.2f, -0.8f);
            var l = lamp.Add<Light>();
            l.Kind = LightKind.Point; l.Color = Color.Hex("#ffe2b8"); l.Intensity = 0.9f; l.Range = 9;
        }
    }
}
