/*
 * Selects which transform property a TransformTween reads and writes.
 */
using System.Numerics;

namespace Mudguard.Engine.Tweens;

internal enum TransformChannel { Position, Scale, Rotation }
