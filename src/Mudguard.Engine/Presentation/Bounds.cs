/*
 * Stores a box as centre and size and works out its corners on demand. Growing and transforming go
 * through the corners and return through MinMax, which does not reorder them, so min must not
 * exceed max on any axis.
 */
using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>An axis-aligned box given by its centre and size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds MinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public bool Contains(Vector3 p)
    {
        var a = Min; var b = Max;
        return p.X >= a.X && p.X <= b.X && p.Y >= a.Y && p.Y <= b.Y && p.Z >= a.Z && p.Z <= b.Z;
    }

    public Vector3 ClosestPoint(Vector3 p) => Vector3.Clamp(p, Min, Max);

    /// <summary>
    /// A default box is a point at the origin, so growing one from default keeps the origin inside.
    /// </summary>
    public Bounds Encapsulate(Vector3 p) => MinMax(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public Bounds Encapsulate(Bounds b) => MinMax(Vector3.Min(Min, b.Min), Vector3.Max(Max, b.Max));

    /// <summary>The box around this one after a transform (corners transformed).</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        var a = Min; var b = Max;
        var lo = new Vector3(float.MaxValue); var hi = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i pick the far side on x, y and z: i = 5 gives (b.X, a.Y, b.Z).
            var c = new Vector3((i & 1) == 0 ? a.X : b.X, (i & 2) == 0 ? a.Y : b.Y, (i & 4) == 0 ? a.Z : b.Z);
            var t = Vector3.Transform(c, m);
            lo = Vector3.Min(lo, t); hi = Vector3.Max(hi, t);
        }
        return MinMax(lo, hi);
    }
}
