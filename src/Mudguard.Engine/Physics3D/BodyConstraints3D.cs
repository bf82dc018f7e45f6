using System.Numerics;
using Jitter2.Dynamics;

namespace Mudguard.Engine.Physics3D;

/// <summary>Axes a body may not move along or turn about, in world axes.</summary>
[Flags]
public enum BodyConstraints3D
{
    None = 0,
    FreezePositionX = 2, FreezePositionY = 4, FreezePositionZ = 8,
    FreezeRotationX = 16, FreezeRotationY = 32, FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}
