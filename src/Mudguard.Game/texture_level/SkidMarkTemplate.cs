using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>One skid mark of the test bench: a dark strip lying flat, its length along its forward.</summary>
public static class SkidMarkTemplate
{
    public const string Path = "SkidMark";

    // Marks pile up for the life of the scene: they all share one mesh and one material.
    static readonly Mesh Strip = MeshPrimitives.Box(new Vector3(0.16f, 0.005f, 0.32f));
    static readonly Material Look = new("skid mark", Palette.Rubber.WithAlpha(0.7f), null, ShaderKind.UnlitTransparent);

    public static void Register(Runtime runtime)
    {
        if (!runtime.Templates.Has(Path)) runtime.Templates.Register(Path, Build);
    }

    public static SceneObject Build()
    {
        var o = new SceneObject("SkidMark");
        var look = new SceneObject("Strip", o.Transform);
        look.Transform.LocalPosition = new Vector3(0, 0, 0.15f);
        look.AddMesh(Strip, Look);
        return o;
    }
}
