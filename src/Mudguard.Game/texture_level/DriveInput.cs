using System.Numerics;

namespace Mudguard.Game.texture_level;

/// <summary>The inputs and body state one drive step reads.</summary>
public struct DriveInput
{
    public bool Accelerate, Brake, Left, Right, OnGround, InAir, Stuntmode;
    public Vector3 Velocity;
    /// <summary>z component of the frame's rotation quaternion.</summary>
    public float RotationZ;
    public int Direction;
    public float Dt;
    public int SolverIterations;
    public float OngroundRotationSpeed, Righttiltvalue, Valuee;
    /// <summary>Whether the front wheel's ray to the ground hits; asked only when needed.</summary>
    public Func<bool>? FrontRayHits;
}
