using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.LookShapes;

namespace Mudguard.Game.shared.looks;

internal static class VectorLooks
{
    /// <summary>(x, y) of a point, for lathe profiles (radius, height).</summary>
    public static Vector2 AsV2(this Vector3 v) => new(v.X, v.Y);
}
