using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// A pin: the two bodies turn about a shared point. The joint angle is the connected body's turn
/// relative to the own body since the joint went into the world, in degrees, counter-clockwise
/// positive; limits and the motor use the same sense.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    bool useLimits, useMotor;
    float lower, upper, motorSpeed, maxMotorTorque = 10000f;

    RevoluteJoint? J => SolverJoint as RevoluteJoint;

    public bool UseLimits { get => useLimits; set { useLimits = value; if (J is { } j) j.LimitEnabled = value; } }
    public float LowerAngle { get => lower; set { lower = value; ApplyLimits(); } }
    public float UpperAngle { get => upper; set { upper = value; ApplyLimits(); } }

    public bool UseMotor { get => useMotor; set { useMotor = value; if (J is { } j) j.MotorEnabled = value; } }
    /// <summary>Degrees per second.</summary>
    public float MotorSpeed { get => motorSpeed; set { motorSpeed = value; if (J is { } j) j.MotorSpeed = value * MathX.Deg2Rad; } }
    public float MaxMotorTorque { get => maxMotorTorque; set { maxMotorTorque = MathF.Max(0, value); if (J is { } j) j.MaxMotorTorque = maxMotorTorque; } }

    public float JointAngle => J is { } j ? j.JointAngle * MathX.Rad2Deg : 0f;
    public float JointSpeed => J is { } j ? j.JointSpeed * MathX.Rad2Deg : 0f;

    void ApplyLimits()
    {
        if (J is { } j) j.SetLimits(MathF.Min(lower, upper) * MathX.Deg2Rad, MathF.Max(lower, upper) * MathX.Deg2Rad);
    }

    internal override Joint Make(Body a, Body b, AVec anchorA, AVec anchorB)
    {
        var j = new RevoluteJoint(a, b, anchorA, anchorB)
        {
            LimitEnabled = useLimits,
            MotorEnabled = useMotor,
            MotorSpeed = motorSpeed * MathX.Deg2Rad,
            MaxMotorTorque = maxMotorTorque,
        };
        j.SetLimits(MathF.Min(lower, upper) * MathX.Deg2Rad, MathF.Max(lower, upper) * MathX.Deg2Rad);
        return j;
    }
}
