using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

/// <summary>One cross-section of a loft: an ellipse in the x-z plane round <see cref="Centre"/>.</summary>
internal readonly record struct LoftRing(Vector3 Centre, float Rx, float Rz)
{
    public LoftRing(float y, float rx, float rz, float x = 0) : this(new Vector3(x, y, 0), rx, rz) { }
}
