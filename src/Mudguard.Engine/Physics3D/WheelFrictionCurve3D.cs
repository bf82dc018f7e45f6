using System.Numerics;

namespace Mudguard.Engine.Physics3D;

/// <summary>
/// Tyre grip against slip: rising in a straight line from 0 to the extremum, then straight to the
/// asymptote, flat after it; times <see cref="Stiffness"/>. Slips are in metres per second.
/// </summary>
public record struct WheelFrictionCurve3D(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness)
{
    public static WheelFrictionCurve3D DefaultForward => new(0.4f, 1f, 0.8f, 0.5f, 1f);
    public static WheelFrictionCurve3D DefaultSideways => new(0.2f, 1f, 0.5f, 0.75f, 1f);

    public readonly float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        float v;
        if (slip <= ExtremumSlip) v = ExtremumSlip > 0 ? ExtremumValue * slip / ExtremumSlip : ExtremumValue;
        else if (slip < AsymptoteSlip) v = ExtremumValue + (AsymptoteValue - ExtremumValue) * (slip - ExtremumSlip) / (AsymptoteSlip - ExtremumSlip);
        else v = AsymptoteValue;
        return v * Stiffness;
    }
}
