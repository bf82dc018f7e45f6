/*
 * Makes single pieces of scenery from generated meshes and textures, for callers such as the world
 * islands. Each public method puts a new object under the given parent through Place, then adds a
 * mesh with materials made for that one call. No state is kept and nothing is returned, so a
 * caller that wants to move or hide a prop later must go through the parent.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The trackside props that dress the stage, each with its own materials.</summary>
public static class StageProps
{
    /// <summary>
    /// Without a colour the material is white, which leaves the texture's own colours as they are;
    /// the cone's foot does the reverse, with a colour and no texture.
    /// </summary>
    static Material M(string name, Texture? tex, Color? color = null, float shine = 0.2f) => new(name, color ?? Color.White, tex) { Shine = shine };

    static SceneObject Place(string name, Transform parent, Vector3 at, float yaw)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return o;
    }

    /// <summary>
    /// The position is the crate's middle, so to stand on a surface it must be raised by half its
    /// size.
    /// </summary>
    public static void Crate(Transform parent, Vector3 at, float size, float yaw = 0)
        => Place("Crate", parent, at, yaw).AddMesh(MeshMaker.Crate(size), M("planks", TextureMaker.Wood(128, 5), shine: 0.1f),
            M("frame", TextureMaker.Wood(128, 2, 4), Palette.Shade(Palette.Wood, 0.65f)));

    public static void Barrel(Transform parent, Vector3 at, Color paint, float radius = 0.4f, float height = 1.1f)
        => Place("Barrel", parent, at, 0).AddMesh(MeshMaker.Barrel(radius, height), M("drum", TextureMaker.Paint(paint), shine: 0.45f),
            M("hoops", TextureMaker.Metal(), shine: 0.7f));

    public static void Cone(Transform parent, Vector3 at)
        => Place("Cone", parent, at, 0).AddMesh(MeshMaker.TrafficCone(), M("cone", TextureMaker.Stripes(Palette.Orange, Palette.White, 64, 2, false), shine: 0.3f),
            M("foot", null, Palette.Black));

    public static void Ramp(Transform parent, Vector3 at, float yaw, float length = 2.6f, float height = 0.9f, float width = 2f)
        => Place("Ramp", parent, at, yaw).AddMesh(MeshMaker.Ramp(length, height, width), M("ramp", TextureMaker.Wood(), shine: 0.1f));

    public static void Rock(Transform parent, Vector3 at, float size, int seed = 4)
        => Place("Rock", parent, at, 0).AddMesh(MeshMaker.Rock(size, seed),
            new Material("stone", Color.White, TextureMaker.Noise(Palette.Shade(Palette.Rock, 0.7f), Palette.Rock, 128, 2)) { Shine = 0.1f, TextureScale = new Vector2(2) });

    /// <summary>A pole with a chequered cloth.</summary>
    public static void Flag(Transform parent, Vector3 at, float yaw, float pole = 2.6f)
    {
        var flag = Place("Flag", parent, at, yaw);
        var stick = new SceneObject("Pole", flag.Transform);
        // The cylinder is centred on its object, so lifting it by half its length puts the foot at
        // the flag's own position.
        stick.Transform.LocalPosition = new Vector3(0, pole / 2, 0);
        stick.AddMesh(MeshPrimitives.Cylinder(0.035f, pole, 10), M("pole", TextureMaker.Metal(), shine: 0.6f));
        var sheet = new SceneObject("Sheet", flag.Transform);
        // The cloth is 1.1 wide, so before the tilt its near edge falls at 0.58 - 0.55 = 0.03,
        // inside the pole's radius of 0.035, and its top ends 0.05 below the pole's tip.
        sheet.Transform.LocalPosition = new Vector3(0.58f, pole - 0.4f, 0);
        sheet.Transform.LocalEulerAngles = new Vector3(0, 0, -6);
        sheet.AddMesh(MeshPrimitives.Box(new Vector3(1.1f, 0.7f, 0.02f)),
            new Material("checks", Color.White, TextureMaker.Checker(Palette.Black, Palette.White, 64, 8)) { DoubleSided = true });
    }
}
