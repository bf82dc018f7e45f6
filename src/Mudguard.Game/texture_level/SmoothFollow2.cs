using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>A damped camera behind (or in front of) its target, turning to it with the world's right as its up.</summary>
public class SmoothFollow2 : DampedFollow
{
    protected override Vector3 Offset => new(0, height, followBehind ? -distance : distance);

    protected override void Turn(Transform target)
    {
        var look = target.Position - Transform.Position;
        if (look.LengthSquared() < 1e-12f) return;
        if (smoothRotation)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathX.LookRotation(look, Vector3.UnitX), Math.Clamp(GameTime.DeltaTime * rotationDamping, 0f, 1f));
        else Transform.LookAt(target.Position, target.Up);
    }
}
