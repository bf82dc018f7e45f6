using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>The race opponent wears the player's bike in a paint of its own, its rider an outfit of his own.</summary>
public static class OpponentLooks
{
    /// <summary>Black frame and lime plastics: reads against the red player bike and the brown track.</summary>
    public const int PaintNumber = 3;
    /// <summary>The outfit number the opponent's rider wears when nothing dresses him.</summary>
    public const int Outfit = 6;

    public static void Repaint(SceneObject root) => BikeLooks.Repaint(root.Transform, BikeLooks.Paint(PaintNumber));

    /// <summary>A small diamond over the rider, for a marker picture.</summary>
    public static SceneObject Marker(Transform parent, Vector3 at)
    {
        var o = new SceneObject("oppPic", parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        o.AddMesh(MeshPrimitives.Box(new Vector3(0.22f, 0.22f, 0.05f)), new Material("opponent marker", Palette.Lime) { Emission = Palette.Shade(Palette.Lime, 0.5f) });
        return o;
    }
}
