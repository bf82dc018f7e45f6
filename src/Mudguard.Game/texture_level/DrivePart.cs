using System.Numerics;

namespace Mudguard.Game.texture_level;

/// <summary>The part of the older 3D bike a drive step acts on.</summary>
public enum DrivePart { Frame, RearWheel, FrontWheel, Hips }
