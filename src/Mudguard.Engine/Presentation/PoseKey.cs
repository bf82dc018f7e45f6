using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>A keyframe of one transform: any of local position, Euler angles (degrees) and scale.</summary>
public readonly record struct PoseKey(float Time, Vector3? Position = null, Vector3? Euler = null, Vector3? Scale = null);
