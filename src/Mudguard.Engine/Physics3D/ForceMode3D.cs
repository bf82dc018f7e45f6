using System.Numerics;
using Jitter2.Dynamics;

namespace Mudguard.Engine.Physics3D;

/// <summary>How a force or torque call is read.</summary>
public enum ForceMode3D
{
    /// <summary>Newtons (newton-metres), spread over the next physics step.</summary>
    Force,
    /// <summary>Newton-seconds, applied at once at the next step.</summary>
    Impulse,
    /// <summary>Metres per second squared whatever the mass, over the next step.</summary>
    Acceleration,
    /// <summary>Metres per second added at once, whatever the mass.</summary>
    VelocityChange,
}
