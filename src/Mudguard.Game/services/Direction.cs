using Mudguard.Engine;

namespace Mudguard.Game.services;

/// <summary>The axes a screen fitter changes; the multi-axis values apply their axes in the order named.</summary>
public enum Direction { X = 0, Y = 1, Z = 2, XY = 3, YZ = 4, XZ = 5, XYZ = 6 }
