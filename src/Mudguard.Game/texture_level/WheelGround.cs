using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Where a wheel model stands under its wheel collider: on the ground the ray finds, else at full travel.</summary>
public static class WheelGround
{
    public static bool Place(Transform model, WheelCollider3D c, int layers)
    {
        var t = c.Transform;
        var centre = t.TransformPoint(c.Center);
        var up = t.Up;
        var found = Physics3D.Raycast(centre, -up, out var hit, c.SuspensionDistance + c.Radius, layers);
        model.Position = found ? hit.Point + up * c.Radius : centre - up * c.SuspensionDistance;
        return found;
    }
}
