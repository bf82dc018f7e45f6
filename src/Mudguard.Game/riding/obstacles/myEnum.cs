using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

/// <summary>The axis of <see cref="Rotate"/>.</summary>
public enum myEnum { x = 0, y = 1, z = 2, b = 3, d = 4, l = 5 }
