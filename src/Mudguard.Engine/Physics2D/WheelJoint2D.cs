using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// A wheel on a suspension: the connected body (the wheel) turns freely about the connected
/// anchor and slides along the suspension axis on a damped spring; a motor can drive it.
/// The suspension angle is in degrees in the own body's frame (90 = along the body's up).
/// Motor speed is in degrees per second of the wheel relative to the body, counter-clockwise
/// positive, so a bike facing +x rides forward with a negative speed.
/// </summary>
public sealed class WheelJoint2D : Joint2D
{
    float frequency = 2f, dampingRatio = 0.7f, angle = 90f, motorSpeed, maxMotorTorque = 10000f;
    bool useMotor;

    WheelJoint? J => SolverJoint as WheelJoint;

    /// <summary>Spring frequency in hertz; 0 leaves the axis free.</summary>
    public float SuspensionFrequency { get => frequency; set { frequency = MathF.Max(0, value); if (J is { } j) j.Frequency = frequency; } }

    /// <summary>1 is critical damping.</summary>
    public float SuspensionDampingRatio { get => dampingRatio; set { dampingRatio = MathF.Max(0, value); if (J is { } j) j.DampingRatio = dampingRatio; } }

    public float SuspensionAngle { get => angle; set { angle = value; if (J is { } j) j.Axis = j.BodyA.GetWorldVector(LocalAxis); } }

    public bool UseMotor { get => useMotor; set { useMotor = value; if (J is { } j) j.MotorEnabled = value; } }

    public float MotorSpeed { get => motorSpeed; set { motorSpeed = value; if (J is { } j) j.MotorSpeed = value * MathX.Deg2Rad; } }

    /// <summary>Newton metres.</summary>
    public float MaxMotorTorque { get => maxMotorTorque; set { maxMotorTorque = MathF.Max(0, value); if (J is { } j) j.MaxMotorTorque = maxMotorTorque; } }

    /// <summary>Turning speed of the wheel relative to the body, degrees per second.</summary>
    public float JointSpeed => J is { } j ? j.JointSpeed * MathX.Rad2Deg : 0f;

    /// <summary>How far the wheel sits along the suspension axis from its rest point.</summary>
    public float JointTranslation => J?.JointTranslation ?? 0f;

    /// <summary>Motor torque of the last step.</summary>
    public float MotorTorque => J is { } j ? j.GetMotorTorque(1f / GameTime.PhysicsStep) : 0f;

    AVec LocalAxis
    {
        get
        {
            var (s, c) = MathF.SinCos(angle * MathX.Deg2Rad);
            return new AVec(c, s);
        }
    }

    internal override Joint Make(Body a, Body b, AVec anchorA, AVec anchorB)
    {
        var j = new WheelJoint(a, b, anchorB, a.GetWorldVector(LocalAxis))
        {
            LocalAnchorA = anchorA,
            LocalAnchorB = anchorB,
            Frequency = frequency,
            DampingRatio = dampingRatio,
            MotorEnabled = useMotor,
            MotorSpeed = motorSpeed * MathX.Deg2Rad,
            MaxMotorTorque = maxMotorTorque,
        };
        return j;
    }
}
