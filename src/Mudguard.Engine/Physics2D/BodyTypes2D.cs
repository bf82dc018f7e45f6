namespace Mudguard.Engine;

/// <summary>How a 2D rigid body moves.</summary>
public enum RigidBodyType2D
{
    /// <summary>Moved by gravity, forces, contacts and joints.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity or its transform; pushes dynamic bodies, is not pushed.</summary>
    Kinematic,
    /// <summary>Does not move in the simulation.</summary>
    Static,
}

/// <summary>How a push is applied.</summary>
public enum ForceMode2D
{
    /// <summary>Acts over the next physics step (newtons; torque in newton metres).</summary>
    Force,
    /// <summary>Changes the velocity at once (newton seconds).</summary>
    Impulse,
}
