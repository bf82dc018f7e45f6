using System.Numerics;

namespace Mudguard.Game.texture_level;

/// <summary>
/// What one drive step does: a force is continuous in world space, a push is continuous in the
/// part's own frame, a torque is an impulse, a velocity or roll speed replaces the frame's.
/// </summary>
public enum DriveKind { Force, Push, Torque, SetVelocity, SetRollSpeed }
