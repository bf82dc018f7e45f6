using Mudguard.Engine;

namespace Mudguard.Game.services;

/// <summary>What a screen fitter changes on an object.</summary>
public enum TransformProperty
{
    /// <summary>World position.</summary>
    POSITION = 0,
    /// <summary>Local rotation, as Euler angles in degrees.</summary>
    ROTATION = 1,
    /// <summary>Local scale.</summary>
    SCALE = 2,
}
