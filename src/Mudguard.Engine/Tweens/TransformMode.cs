/*
 * Decides how TransformTween works out a tween's start and end.
 */
using System.Numerics;

namespace Mudguard.Engine.Tweens;

internal enum TransformMode { To, From, By, Punch }
