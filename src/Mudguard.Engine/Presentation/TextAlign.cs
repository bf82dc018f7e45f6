/*
 * Names the nine points of a text block that can anchor it.
 */
using System.Numerics;

namespace Mudguard.Engine.Presentation;

public enum TextAlign { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
