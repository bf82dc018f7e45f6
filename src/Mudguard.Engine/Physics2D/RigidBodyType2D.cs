namespace Mudguard.Engine.Physics2D;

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
