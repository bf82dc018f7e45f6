/*
 * Names three ways to limit movement; Unrestricted is the zero value.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public enum MovementType { Unrestricted, Elastic, Clamped }
