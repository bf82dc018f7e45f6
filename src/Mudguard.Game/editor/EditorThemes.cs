/*
 * Builds each theme's backdrop from code: colour tables and generated meshes, with no state
 * besides the two tables. Scenery is the way in; it picks the hill colours by index, stacks three
 * Ridge meshes behind each other and then scatters Prop objects in front of them. The theme index
 * also picks the row in Skies, so the tables and the switch in Prop must keep the same order.
 * EditorToolLooks.Theme reads both tables for its thumbnails, so a changed colour shows there too.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.shared.looks;

/// <summary>The four themes' skies and sceneries: hazy evening hills, desert, night city and snow.</summary>
public static class EditorThemes
{
    /// <summary>
    /// Row number is the theme index; a theme added here needs a row in HillColours and a case in
    /// Prop as well.
    /// </summary>
    public static readonly SkyLook[] Skies =
    {
        new(Palette.SkyTop, Palette.SkyHorizon, Palette.SkyGround),
        new(Color.Hex("#3a8fd8"), Color.Hex("#f6dfae"), Color.Hex("#c99a5c")),
        new(Color.Hex("#0d1430"), Color.Hex("#3c2f63"), Color.Hex("#1a1a24")),
        new(Color.Hex("#8fb3d9"), Color.Hex("#eef3f7"), Color.Hex("#c9d3dc")),
    };

    /// <summary>
    /// Top colours the crest vertices of a ridge and Foot the base ones; an index outside the rows
    /// throws in Scenery before a mesh is made.
    /// </summary>
    public static readonly (Color Top, Color Foot)[] HillColours =
    {
        (Palette.Tint(Palette.GrassDark, 0.3f), Palette.Tint(Palette.Blue, 0.55f)),
        (Palette.Sand, Palette.Shade(Palette.Dirt, 0.9f)),
        (Color.Hex("#2a2446"), Color.Hex("#151322")),
        (Palette.White, Color.Hex("#9fb4c8")),
    };

    /// <summary>The scenery root of theme <paramref name="index"/>: three ridges behind the track and the theme's props.</summary>
    public static SceneObject Scenery(int index, Transform parent, float from, float to)
    {
        var root = new SceneObject("Theme" + (index + 1), parent);
        var (top, foot) = HillColours[index];
        var width = to - from;
        for (var r = 0; r < 3; r++)
        {
            var ridge = new SceneObject("Ridge" + r, root.Transform);
            // Further ridges are also wider and taller: for r = 0, 1, 2 the depth is 45, 80, 115
            // and the height 16, 25, 34, so the back ones can rise above the front ones.
            ridge.Transform.Position = new Vector3((from + to) / 2, -8, 45 + r * 35);
            var shade = 1f - r * 0.18f;
            ridge.AddMesh(Ridge(width + r * 60, 16 + r * 9, index * 7 + r, Palette.Shade(top, shade), Palette.Shade(foot, shade)),
                new Material("ridge", Color.White, null, ShaderKind.Unlit));
        }
        var props = new SceneObject("Props", root.Transform);
        // One prop per 14 units: a span from -60 to 620 gives 49 of them.
        for (var x = from; x < to; x += 14)
        {
            // The seed comes from place and theme, not from a random source; the third and second
            // Hash arguments keep sideways and depth offsets apart.
            var seed = (int)(x * 13) + index;
            var at = new Vector3(x + 6 * TextureMaker.Hash(seed, 1, 3), -8, 24 + 10 * TextureMaker.Hash(seed, 2, 3));
            Prop(index, props.Transform, at, seed);
        }
        return root;
    }

    static void Prop(int index, Transform parent, Vector3 at, int seed)
    {
        var o = new SceneObject("Prop", parent);
        o.Transform.Position = at;
        // From 4 up to 10 for a hash between 0 and 1; the rock of case 0 has its own fixed size
        // instead.
        var h = 4 + 6 * TextureMaker.Hash(seed, 3, 5);
        switch (index)
        {
            case 0:
                o.AddMesh(MeshMaker.Rock(2.5f, seed), new Material("rock", Color.White, TextureMaker.Noise(Palette.Rock, Palette.Shade(Palette.Rock, 0.6f), 128, 7)));
                break;
            case 1:
                // Lifting by half the height puts the foot of a shape centred on its origin at the
                // ground level of -8.
                o.Transform.Position += new Vector3(0, h / 2, 0);
                o.AddMesh(MeshPrimitives.Capsule(0.6f, h, 12, 4), new Material("cactus", Palette.Shade(Palette.GrassDark, 1.1f)));
                break;
            case 2:
                var tall = h * 2.5f;
                o.Transform.Position += new Vector3(0, tall / 2, 8);
                // The checker repeats once per 6 units of height, matching the 6-unit width: a
                // tower 15 high gets 2.5 repeats.
                o.AddMesh(MeshPrimitives.Box(new Vector3(6, tall, 6)), new Material("tower", Color.White, TextureMaker.Checker(Color.Hex("#1c1b2e"), Color.Hex("#f2c24e"), 64, 8))
                { TextureScale = new Vector2(1, tall / 6), Emission = Color.Hex("#3a2c10") });
                break;
            default:
                o.Transform.Position += new Vector3(0, h / 2, 0);
                o.AddMesh(MeshPrimitives.Cone(1.8f, h, 12), new Material("pine", Palette.Shade(Palette.GrassDark, 0.8f)));
                break;
        }
    }

    /// <summary>A ridge of hills in the x-y plane, facing the camera, coloured from foot to top.</summary>
    static Mesh Ridge(float width, float height, int seed, Color top, Color foot)
    {
        var b = new MeshBuilder();
        const int steps = 48;
        for (var i = 0; i < steps; i++)
        {
            float x0 = -width / 2 + width * i / steps, x1 = -width / 2 + width * (i + 1) / steps;
            // Neighbouring columns ask Height for the same step, so the right edge of one meets
            // the left edge of the next without a gap.
            float h0 = Height(i, steps, height, seed), h1 = Height(i + 1, steps, height, seed);
            var a = b.Vertex(new Vector3(x0, 0, 0), -Vector3.UnitZ, new(0, 0), foot);
            var c = b.Vertex(new Vector3(x1, 0, 0), -Vector3.UnitZ, new(1, 0), foot);
            var d = b.Vertex(new Vector3(x1, h1, 0), -Vector3.UnitZ, new(1, 1), top);
            var e = b.Vertex(new Vector3(x0, h0, 0), -Vector3.UnitZ, new(0, 1), top);
            b.QuadFacing(a, c, d, e);
        }
        return b.ToMesh("Ridge");
    }

    /// <summary>
    /// Keeps at least 35% of the height where the noise is 0: a ridge of 16 runs from 5.6 up to 16
    /// at noise 1. The cast matters, since whole-number division would give 0 for every step before
    /// the last.
    /// </summary>
    static float Height(int i, int steps, float height, int seed)
        => height * (0.35f + 0.65f * TextureMaker.Fbm((float)i / steps, 0.5f, 5, 3, seed));
}
