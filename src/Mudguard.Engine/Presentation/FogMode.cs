/*
 * Names three fog modes; Linear is zero, hence the default.
 */
namespace Mudguard.Engine.Presentation;

public enum FogMode { Linear, Exponential, ExponentialSquared }
