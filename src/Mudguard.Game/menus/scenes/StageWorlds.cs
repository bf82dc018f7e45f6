/*
 * Builds the five islands from which a world is picked. AddTo sets them out and gives the stage
 * the label for the star total; World makes one island with its texts, lock, hit box and
 * selectingWorld component, and Prop puts a piece from StageProps on top. That component later
 * fills in the star text and switches the lock, finding its world number and its lock by object
 * name.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.shared.looks;

/// <summary>The worlds view: five round islands in an arc, each with its name, stars and lock, and the total above.</summary>
public static class StageWorlds
{
    public const float Spacing = 4.1f;

    public static SceneObject AddTo(Transform root, QN_Menu stage)
    {
        var set = new SceneObject("All_Worlds", root);
        for (int w = 1; w <= 5; w++)
        {
            var x = (w - 3) * Spacing;
            // World 1 stands at x -8.2 and z -1.8, world 3 at 0 and 0, and world 5 at x 8.2 and z
            // -1.8, so the ends of the arc come forward.
            World(set.Transform, w, new Vector3(x, 0, MathF.Abs(w - 3) * -0.9f));
        }
        StageLooks.Picture("TotalStar", set.Transform, TextureMaker.Star(), 0.9f, new Vector3(-1.9f, 5.0f, 0));
        stage.TotalStarCount = StageLooks.Label("TotalStarCount", set.Transform, "0 / " + QN_Menu.MaxStars, 0.8f, new Vector3(0.5f, 5.0f, 0), Palette.GoldLight);
        return set;
    }

    static void World(Transform parent, int number, Vector3 at)
    {
        var color = StageLooks.WorldColors[number - 1];
        var o = new SceneObject(StageNames.World + "_" + number, parent);
        o.Transform.LocalPosition = at;
        var rock = StageLooks.Lit("island rock", Palette.Shade(Palette.Rock, 0.8f), TextureMaker.Noise(Palette.Rock, Palette.SteelDark, seed: number), 2f);
        StageLooks.Piece("Base", o.Transform, MeshPrimitives.Frustum(0.7f, 1.7f, 1.2f, 40), rock, new Vector3(0, 0.6f, 0));
        var top = StageLooks.Lit("island top", color, TextureMaker.Noise(Palette.Tint(color, 0.15f), Palette.Shade(color, 0.75f), seed: number + 7), 2f);
        StageLooks.Piece("Top", o.Transform, MeshPrimitives.Cylinder(1.75f, 0.22f, 40), top, new Vector3(0, 1.3f, 0));
        Prop(o.Transform, number);

        StageLooks.Label("Name", o.Transform, StageLooks.WorldNames[number - 1], 0.42f, new Vector3(0, 3.3f, 0), Palette.Text);
        var stars = StageLooks.Label("Stars", o.Transform, "", 0.3f, new Vector3(0, 0.62f, -1.45f), Palette.GoldLight);
        // Must stay a direct child under this name, because selectingWorld looks it up from the
        // island's transform when it checks locks.
        var lockPic = StageLooks.Picture(StageNames.Lock, o.Transform, TextureMaker.Lock(), 1.3f, new Vector3(0, 2.1f, -1.2f));
        lockPic.SetActive(false);

        var hit = o.Add<BoxCollider3D>();
        // At 3.4 wide against a spacing of 4.1, the boxes of neighbouring islands stay 0.7 apart.
        hit.Size = new Vector3(3.4f, 3.6f, 3.4f);
        hit.Center = new Vector3(0, 1.6f, 0);
        var world = o.Add<selectingWorld>();
        world.starTxt = stars;
    }

    /// <summary>Something on each island that says what its tracks are made of.</summary>
    static void Prop(Transform island, int number)
    {
        // The island top is 0.22 thick around y 1.3, so its surface is at 1.41. Barrel and crate
        // are raised by a further half of their height to stand on it.
        var on = new Vector3(0, 1.41f, 0.3f);
        switch (number)
        {
            case 1: StageProps.Ramp(island, on, -90, 1.8f, 0.7f, 1f); break;
            case 2: StageProps.Barrel(island, on + new Vector3(0, 0.45f, 0), Palette.Orange, 0.35f, 0.9f); break;
            case 3: StageProps.Crate(island, on + new Vector3(0, 0.4f, 0), 0.8f, 25); break;
            case 4: StageProps.Rock(island, on + new Vector3(0, 0.2f, 0), 1.1f); break;
            default: StageProps.Flag(island, on, 20, 1.6f); break;
        }
    }
}
