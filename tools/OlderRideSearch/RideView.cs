using System.Numerics;
using Mudguard.Engine;
using Mudguard.Game;

namespace Mudguard.Tools;

using Mudguard.Engine.Core;
using Mudguard.Game.texture_level;

/// <summary>What the search rider sees of the bike in a frame.</summary>
public readonly struct RideView(Motorcycle_Controller bike, OlderTrack track, bool riding)
{
    public bool Riding => riding;
    public float X => bike.body!.Transform.Position.X;
    public float Y => bike.body!.Transform.Position.Y;
    public Vector2 V => new(bike.body!.Velocity.X, bike.body.Velocity.Y);
    /// <summary>Nose-up angle of the frame in degrees, −180 to 180.</summary>
    public float Angle { get { var z = MathX.ToEuler(bike.body!.Transform.Rotation).Z; return z > 180 ? z - 360 : z; } }
    public bool OnGround => Motorcycle_Controller.onGround;
    public float Spin => bike.body!.AngularVelocity.Z;
    public float? GroundAt(float x) => track.GroundAt(x);
    /// <summary>A kicker starts within <paramref name="ahead"/> metres.</summary>
    public bool RampAhead(float ahead) { var x = X; return track.Of("ramp").Any(p => p.Args[1] > x && p.Args[0] < x + ahead); }
}
