/*
 * Separates directional from point lights; Light.All puts directional ones first.
 */
using System.Numerics;

namespace Mudguard.Engine.Presentation;

public enum LightKind { Directional, Point }
