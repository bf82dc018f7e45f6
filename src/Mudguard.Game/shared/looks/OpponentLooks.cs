using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>
/// The race opponent wears the player's bike in its own paint: every coloured part of the bike takes
/// the paint's hue, greys and blacks (tyres, fork, arm) stay as they are. Riders are dressed by outfit.
/// </summary>
public static class OpponentLooks
{
    /// <summary>A green that reads against the red player bike and the brown track.</summary>
    public static readonly Color Paint = Palette.Lime;
    /// <summary>The outfit number the opponent's rider wears when nothing dresses him.</summary>
    public const int Outfit = 6;

    /// <summary>Repaints the materials of the renderers under <paramref name="root"/>, skipping the subtrees in <paramref name="skip"/>.</summary>
    public static void Repaint(SceneObject root, params SceneObject?[] skip)
    {
        var hue = Hue(Paint);
        foreach (var r in root.GetAllInChildren<MeshRenderer>(true))
        {
            if (skip.Any(s => s != null && r.Transform.IsChildOf(s.Transform))) continue;
            foreach (var m in r.SharedMaterials) m.Color = WithHue(m.Color, hue);
        }
    }

    /// <summary>A small diamond over the rider, for a marker picture.</summary>
    public static SceneObject Marker(Transform parent, Vector3 at)
    {
        var o = new SceneObject("oppPic", parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        o.AddMesh(MeshPrimitives.Box(new Vector3(0.22f, 0.22f, 0.05f)), new Material("opponent marker", Paint) { Emission = Palette.Shade(Paint, 0.5f) });
        return o;
    }

    /// <summary>The colour with its hue replaced; colours with little saturation are kept.</summary>
    public static Color WithHue(Color c, float hue)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (max <= 0 || (max - min) / max < 0.25f) return c;
        var s = (max - min) / max;
        return FromHsv(hue, s, max, c.A);
    }

    public static float Hue(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var d = max - min;
        if (d <= 0) return 0;
        float h;
        if (max == c.R) h = (c.G - c.B) / d % 6;
        else if (max == c.G) h = (c.B - c.R) / d + 2;
        else h = (c.R - c.G) / d + 4;
        h *= 60;
        return h < 0 ? h + 360 : h;
    }

    static Color FromHsv(float h, float s, float v, float a)
    {
        var c = v * s;
        var x = c * (1 - MathF.Abs(h / 60 % 2 - 1));
        var m = v - c;
        var (r, g, b) = (h % 360) switch
        {
            < 60 => (c, x, 0f),
            < 120 => (x, c, 0f),
            < 180 => (0f, c, x),
            < 240 => (0f, x, c),
            < 300 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m, a);
    }
}
