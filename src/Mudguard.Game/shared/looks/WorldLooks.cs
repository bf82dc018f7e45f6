using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>
/// Each world is its own place: sky and haze, the colour of the track's top, and a row of props
/// behind the track (1 meadow trees, 2 pine forest, 3 desert cacti and mesas, 4 quarry rocks and
/// girders, 5 snow peaks and ice), so a screenshot tells which world it is. The ground itself takes
/// the world texture through <see cref="changeTexture"/>.
/// </summary>
public static class WorldLooks
{
    record World(Color Top, Color Horizon, Color Bottom, Color Haze, Color Lip, Color Prop, Color Prop2, float FogStart, float FogEnd);

    static readonly World[] worlds =
    {
        new(Palette.SkyTop, Palette.SkyHorizon, Palette.SkyGround, Palette.Haze, Palette.Grass, Color.Hex("#3f7a2e"), Palette.WoodDark, 30, 160),
        new(Color.Hex("#1f3b4a"), Color.Hex("#8fb0a0"), Color.Hex("#2b3a2a"), Color.Hex("#9db8a8"), Color.Hex("#2f5a2a"), Color.Hex("#1e4a2a"), Color.Hex("#4a3322"), 20, 120),
        new(Color.Hex("#3a8fd0"), Color.Hex("#f4d9a0"), Color.Hex("#c89050"), Color.Hex("#f0d6a8"), Color.Hex("#d8b070"), Color.Hex("#4f8a3a"), Color.Hex("#b0603a"), 40, 200),
        new(Color.Hex("#3a3a48"), Color.Hex("#a08878"), Color.Hex("#403028"), Color.Hex("#8a7a70"), Color.Hex("#6a6560"), Color.Hex("#585458"), Color.Hex("#c0802a"), 25, 140),
        new(Color.Hex("#5a7ab8"), Color.Hex("#e8f0ff"), Color.Hex("#c8d8f0"), Color.Hex("#e0e8f4"), Color.Hex("#f4f8ff"), Color.Hex("#dce8f8"), Color.Hex("#8ab8e0"), 30, 170),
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
        foreach (var lip in level.Owner.GetAllInChildren<Renderer>(true).Where(r => r.Owner.Name == "Grass"))
            if (lip.Material is { } m) m.Color = w.Lip;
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
                case 2: // pines
                    Part(o, MeshPrimitives.Cylinder(0.2f * s, 1.5f * s, 8), prop2Look, new Vector3(0, 0.75f * s, 0));
                    Part(o, MeshPrimitives.Cone(1.3f * s, 4.5f * s, 10), propLook, new Vector3(0, 3.5f * s, 0));
                    break;
                case 3: // cacti and mesas
                    if (rnd.Next(3) == 0) Part(o, MeshPrimitives.Box(new Vector3(6 * s, 4 * s, 4)), prop2Look, new Vector3(0, 2 * s, 6));
                    else
                    {
                        Part(o, MeshPrimitives.Capsule(0.35f * s, 3f * s, 8, 4), propLook, new Vector3(0, 1.5f * s, 0));
                        Part(o, MeshPrimitives.Capsule(0.22f * s, 1.2f * s, 8, 4), propLook, new Vector3(0.6f * s, 2f * s, 0));
                    }
                    break;
                case 4: // quarry rocks and girders
                    if (rnd.Next(2) == 0) Part(o, MeshMaker.Rock(2.5f * s, rnd.Next(100)), propLook, new Vector3(0, 0.8f * s, 0));
                    else Part(o, MeshPrimitives.Box(new Vector3(0.4f, 6f * s, 0.4f)), prop2Look, new Vector3(0, 3f * s, 0));
                    break;
                default: // snow peaks and ice
                    if (rnd.Next(2) == 0) Part(o, MeshPrimitives.Cone(3f * s, 7f * s, 6), propLook, new Vector3(0, 3.5f * s, 4));
                    else Part(o, MeshPrimitives.Cone(0.5f * s, 3f * s, 5), prop2Look, new Vector3(0, 1.5f * s, 0));
                    break;
            }
        }
        // A long low ridge further back closes the view in the world's colour.
        var ridge = new SceneObject("Ridge", root.Transform);
        ridge.Transform.Position = new Vector3(length / 2, 2f, 40);
        ridge.AddMesh(MeshPrimitives.Box(new Vector3(length + 140, 10, 2)), hillLook);
    }

    static void Part(SceneObject o, Mesh mesh, Material look, Vector3 at)
    {
        var p = new SceneObject("part", o.Transform);
        p.Transform.LocalPosition = at;
        p.AddMesh(mesh, look);
    }
}
