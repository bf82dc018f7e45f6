/*
 * Builds the board on which a level is picked, as 3D tiles. AddTo makes the board and its two
 * legs, then has Tile make one object per level under a common parent, which it also gives to the
 * stage as All_levels_Ui. Stars and locks are made here but start hidden, and they take their
 * names from StageNames. Positions are local, with negative z as the front of the board.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.menus.looks;
using Mudguard.Game.shared.looks;

/// <summary>The levels view: a board of fifteen level tiles, five by three, each with its number, stars and lock.</summary>
public static class StageLevels
{
    public const float ColumnStep = 2.7f, RowStep = 1.95f;

    public static SceneObject AddTo(Transform root, QN_Menu stage)
    {
        var set = new SceneObject("Levels_water", root);
        var wood = StageLooks.Lit("board", Palette.Tint(Palette.WoodDark, 0.05f), TextureMaker.Wood(), 3f);
        StageLooks.Piece("Board", set.Transform, MeshPrimitives.Box(new Vector3(14.6f, 6.6f, 0.3f)), wood, new Vector3(0, 2.8f, 0.45f));
        var legs = StageLooks.Lit("legs", Palette.WoodDark, TextureMaker.Wood(), 1f);
        StageLooks.Piece("Leg", set.Transform, MeshPrimitives.Box(new Vector3(0.4f, 1f, 0.4f)), legs, new Vector3(-6f, -0.5f, 0.5f));
        StageLooks.Piece("Leg 2", set.Transform, MeshPrimitives.Box(new Vector3(0.4f, 1f, 0.4f)), legs, new Vector3(6f, -0.5f, 0.5f));

        var tiles = new SceneObject("All_levels_Ui", set.Transform);
        stage.All_levels_Ui = tiles;
        for (int n = 1; n <= QN_Menu.totallevels; n++)
        {
            // Level 8 gives column 2 and row 1, so it stands at x 0 and y 4.75 - 1.95 = 2.8, the
            // middle of the board. Taking off 1 first keeps level 5 at the end of row 0.
            int col = (n - 1) % 5, row = (n - 1) / 5;
            Tile(tiles.Transform, n, new Vector3((col - 2) * ColumnStep, 4.75f - row * RowStep, 0));
        }
        return set;
    }

    static void Tile(Transform parent, int number, Vector3 at)
    {
        var o = new SceneObject(StageNames.Level + "_" + number, parent);
        o.Transform.LocalPosition = at;
        var face = StageLooks.Lit("tile", Palette.Tint(Palette.ButtonBlue, 0.05f), TextureMaker.Noise(Palette.Tint(Palette.Blue, 0.2f), Palette.Shade(Palette.Blue, 0.8f), seed: 21), 1f, 0.2f);
        StageLooks.Piece("Face", o.Transform, MeshPrimitives.Box(new Vector3(2.3f, 1.6f, 0.2f)), face, Vector3.Zero);
        StageLooks.Label("Number", o.Transform, number.ToString(), 0.62f, new Vector3(0, 0.2f, -0.13f), Palette.Text);
        for (int s = 0; s < 3; s++)
        {
            var star = StageLooks.Picture(StageNames.Stars[s], o.Transform, TextureMaker.Star(), 0.42f, new Vector3((s - 1) * 0.46f, -0.45f, -0.13f));
            star.SetActive(false);
        }
        // Placed at z -0.2, in front of the stars at -0.13, because the lock reaches over the
        // right-hand star.
        var lockPic = StageLooks.Picture(StageNames.Lock, o.Transform, TextureMaker.Lock(), 0.62f, new Vector3(0.78f, -0.42f, -0.2f));
        lockPic.SetActive(false);

        var hit = o.Add<BoxCollider3D>();
        // As wide and high as the face, so the gaps between tiles take no taps.
        hit.Size = new Vector3(2.3f, 1.6f, 0.3f);
        o.Add<LoadLevel>();
    }
}
