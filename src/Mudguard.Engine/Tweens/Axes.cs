/*
 * Combinable axis flags, one bit each: X | Z is 5.
 */
using System.Numerics;

namespace Mudguard.Engine.Tweens;

[Flags]
internal enum Axes { None = 0, X = 1, Y = 2, Z = 4, All = X | Y | Z }
