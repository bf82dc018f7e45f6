using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Each world is its own place: sky and haze, the colour of the track's top, and a row of props
/// behind the track (1 meadow trees, 2 dunes and palms, 3 quarry rocks, girders and crates,
/// 4 canyon mesas and spires, 5 dead trees and flags in the mud), so a screenshot tells which world it is. The ground itself takes
/// the world texture through <see cref="changeTexture"/>.
/// </summary>
public static class WorldLooks
{
    record World(Color Top, Color Horizon, Color Bottom, Color Haze, Color Lip, Color Prop, Color Prop2, float FogStart, float FogEnd);

    static readonly World[] worlds =
    {
        // Meadow
        new(Palette.SkyTop, Palette.SkyHorizon, Palette.SkyGround, Palette.Haze, Palette.Grass, Color.Hex("#3f7a2e"), Palette.WoodDark, 30, 160),
        // Dunes
        new(Color.Hex("#3a8fd0"), Color.Hex("#f4e0b0"), Color.Hex("#d8b070"), Color.Hex("#f0dcb0"), Color.Hex("#e8c888"), Color.Hex("#e0b870"), Color.Hex("#4f8a3a"), 40, 200),
        // Quarry
        new(Color.Hex("#4a5a70"), Color.Hex("#b8b4ac"), Color.Hex("#707070"), Color.Hex("#b0aca4"), Color.Hex("#8a8780"), Color.Hex("#6a6864"), Color.Hex("#d09020"), 25, 150),
        // Canyon
        new(Color.Hex("#6a4a8a"), Color.Hex("#f09050"), Color.Hex("#a04a28"), Color.Hex("#e08a5a"), Color.Hex("#c06a3a"), Color.Hex("#a8502e"), Color.Hex("#7a3a22"), 30, 170),
        // Mudlands
        new(Color.Hex("#2a2f3a"), Color.Hex("#6a6a5a"), Color.Hex("#3a3020"), Color.Hex("#5a5a4c"), Color.Hex("#4a3a22"), Color.Hex("#3a2c1c"), Color.Hex("#c02a2a"), 20, 120),
    };

    static World Of(int world) => worlds[Math.Clamp(world, 1, worlds.Length) - 1];

    public static void Sky(int world)
    {
        Skies.Evening(Of(world).FogStart, Of(world).FogEnd);
        if (world is < 1 or > 5) return;
        var rs = RenderSettings.Current;
        var w = Of(world);
        rs.SkyTop = w.Top; rs.SkyHorizon = w.Horizon; rs.SkyBottom = w.Bottom; rs.FogColor = w.Haze;
    }

    /// <summary>The level's ground slabs, whose look is the world texture.</summary>
    public static IEnumerable<SceneObject?> Retextured(SceneObject level) =>
        level.GetAllInChildren<Renderer>(true).Select(r => r.Owner).Where(o => o.Name is "Ground" or "Slope");

    /// <summary>Tints the track's top and puts the world's props behind the track from the start to past the finish.</summary>
    public static void Backdrop(int world, float length, Transform level)
    {
        var w = Of(world);
        // The meadow keeps its grass; elsewhere the track's top is the world's ground in a lighter shade.
        if (world != 1)
            foreach (var lip in level.Owner.GetAllInChildren<Renderer>(true).Where(r => r.Owner.Name == "Grass"))
                if (lip.Material is { } m)
                {
                    m.MainTexture = LevelLooks.WorldTexture("WorldTexture_" + world);
                    m.Color = w.Lip;
                }
        var root = new SceneObject("Backdrop", level);
        var rnd = new Random(world * 97);
        var propLook = new Material("backdrop prop", w.Prop) { Shine = 0.05f };
        var prop2Look = new Material("backdrop prop 2", w.Prop2) { Shine = 0.1f };
        var hillLook = new Material("backdrop hill", Palette.Shade(w.Prop, 0.8f)) { Shine = 0f };
        for (float x = -30; x < length + 40; x += 6 + (float)rnd.NextDouble() * 8)
        {
            var z = 13 + (float)rnd.NextDouble() * 14;
            var o = new SceneObject("Prop", root.Transform);
            o.Transform.Position = new Vector3(x, -0.5f, z);
            var s = 0.8f + (float)rnd.NextDouble() * 0.8f;
            switch (world)
            {
                case 1: // round trees
                    Part(o, MeshPrimitives.Cylinder(0.25f * s, 2.5f * s, 8), prop2Look, new Vector3(0, 1.25f * s, 0));
                    Part(o, MeshPrimitives.Sphere(1.4f * s, 12, 8), propLook, new Vector3(0, 3.2f * s, 0));
                    break;
                case 2: // dunes and palms
                    if (rnd.Next(2) == 0) Part(o, MeshPrimitives.Sphere(5f * s, 16, 8), propLook, new Vector3(0, -2.5f * s, 6), new Vector3(1.6f, 0.5f, 1));
                    else
                    {
                        Part(o, MeshPrimitives.Cylinder(0.18f * s, 4f * s, 8), TrunkOf(prop2Look), new Vector3(0, 2f * s, 0));
                        Part(o, MeshPrimitives.Sphere(1.3f * s, 10, 6), prop2Look, new Vector3(0, 4.2f * s, 0), new Vector3(1.4f, 0.35f, 1.4f));
                    }
                    break;
                case 3: // quarry rocks, girders and crates
                    var pick = rnd.Next(3);
                    if (pick == 0) Part(o, MeshMaker.Rock(2.5f * s, rnd.Next(100)), propLook, new Vector3(0, 0.8f * s, 0));
                    else if (pick == 1) Part(o, MeshPrimitives.Box(new Vector3(0.4f, 6f * s, 0.4f)), prop2Look, new Vector3(0, 3f * s, 0));
                    else Part(o, MeshPrimitives.Box(new Vector3(1.5f * s, 1.5f * s, 1.5f * s)), LevelLooks.Crate(), new Vector3(0, 0.75f * s, 0));
                    break;
                case 4: // mesas and spires
                    if (rnd.Next(3) == 0) Part(o, MeshPrimitives.Box(new Vector3(7 * s, 9 * s, 5)), propLook, new Vector3(0, 4.5f * s, 8));
                    else Part(o, MeshPrimitives.Cone(1.2f * s, 6f * s, 7), prop2Look, new Vector3(0, 3f * s, 0));
                    break;
                default: // dead trees and red flags in the mud
                    if (rnd.Next(2) == 0)
                    {
                        Part(o, MeshPrimitives.Cylinder(0.15f * s, 4f * s, 6), propLook, new Vector3(0, 2f * s, 0));
                        Part(o, MeshPrimitives.Cylinder(0.08f * s, 2f * s, 6), propLook, new Vector3(0.5f * s, 3.2f * s, 0), null, new Vector3(0, 0, -40));
                    }
                    else
                    {
                        Part(o, MeshPrimitives.Cylinder(0.05f, 2.5f, 6), LevelLooks.Post(), new Vector3(0, 1.25f, 0));
                        Part(o, MeshPrimitives.Box(new Vector3(0.8f, 0.5f, 0.03f)), prop2Look, new Vector3(0.4f, 2.2f, 0));
                    }
                    break;
            }
        }
        // A long low ridge further back closes the view in the world's colour.
        var ridge = new SceneObject("Ridge", root.Transform);
        ridge.Transform.Position = new Vector3(length / 2, 2f, 40);
        ridge.AddMesh(MeshPrimitives.Box(new Vector3(length + 140, 10, 2)), hillLook);
    }

    static void Part(SceneObject o, Mesh mesh, Material look, Vector3 at, Vector3? scale = null, Vector3? turn = null)
    {
        var p = new SceneObject("part", o.Transform);
        p.Transform.LocalPosition = at;
        if (scale is { } sc) p.Transform.LocalScale = sc;
        if (turn is { } t) p.Transform.LocalEulerAngles = t;
        p.AddMesh(mesh, look);
    }

    static Material TrunkOf(Material leaf) => new("backdrop trunk", Palette.WoodDark) { Shine = 0.05f };
}
