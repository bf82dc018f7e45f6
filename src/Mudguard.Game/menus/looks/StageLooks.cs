/*
 * Builds the stage's scene objects in one call each: a mesh, a picture, a text label or a camera
 * mark, created under the given parent and returned for further changes. Meshes, pictures and
 * labels are placed in the parent's local space, but a camera mark is placed in world space. Lit
 * makes the material that Piece expects.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The small pieces the home stage is built from: meshes with their material, sprites and 3D labels.</summary>
public static class StageLooks
{
    /// <summary>The five worlds' ground colours, world n at index n-1.</summary>
    public static readonly Color[] WorldColors = { Palette.Grass, Palette.Sand, Palette.Steel, Palette.Rock, Palette.Dirt };
    /// <summary>
    /// Same order as WorldColors, so one index serves both: world 3 is index 2, Palette.Steel and
    /// QUARRY. Add or move worlds in both arrays together.
    /// </summary>
    public static readonly string[] WorldNames = { "MEADOW", "DUNES", "QUARRY", "CANYON", "MUDLANDS" };

    public static SceneObject Piece(string name, Transform parent, Mesh mesh, Material material, Vector3 at, Vector3? euler = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        // Without angles the new object keeps its initial local rotation.
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        o.AddMesh(mesh, material);
        return o;
    }

    /// <summary>
    /// One tile value sets the texture scale on both axes.
    /// </summary>
    public static Material Lit(string name, Color color, Texture? texture = null, float tile = 1f, float shine = 0.05f)
        => new(name, color, texture) { Shine = shine, TextureScale = new Vector2(tile) };

    public static SceneObject Picture(string name, Transform parent, Texture texture, float size, Vector3 at, Color? color = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        var r = o.Add<SpriteRenderer>();
        // Size is the width in units: a 128-pixel texture at size 2 gets 64 pixels per unit and so
        // spans 2 units, its height following the texture's proportions. Size must be above zero,
        // as it is the divisor.
        r.Sprite = new Sprite(texture) { PixelsPerUnit = texture.Width / size };
        r.Color = color ?? Color.White;
        return o;
    }

    public static TextMesh Label(string name, Transform parent, string text, float size, Vector3 at, Color color, bool bold = true)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        var t = o.Add<TextMesh>();
        t.Text = text;
        t.Size = size;
        t.Color = color;
        t.Bold = bold;
        return t;
    }

    /// <summary>A camera mark looking from one point at another.</summary>
    public static SceneObject Mark(string name, Transform parent, Vector3 from, Vector3 lookAt)
    {
        var o = new SceneObject(name, parent);
        // Set in world space, so from and lookAt share one frame whatever the parent's placement.
        // It must precede LookAt, which takes its direction from the current position.
        o.Transform.Position = from;
        o.Transform.LookAt(lookAt);
        return o;
    }
}
