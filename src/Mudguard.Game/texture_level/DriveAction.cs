/*
 * Carries one drive action as an immutable value compared by content.
 */
using System.Numerics;

namespace Mudguard.Game.texture_level;

public readonly record struct DriveAction(DriveKind Kind, DrivePart Part, Vector3 Value);
