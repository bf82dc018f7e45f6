using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A wheel model that sits where its wheel collider meets the ground, steers with it and spins by its revs.</summary>
public class wheelalignment : Component
{
    /// <summary>The last wheel updated found no ground; with several wheels the last one of the frame decides.</summary>
    public static bool isair;

    public float rotationvalue;
    public WheelCollider3D? corresponding;
    public WheelHit3D ishit;
    /// <summary>Layers the ground ray sees; the scene leaves the bike's own out.</summary>
    public int rayLayers = Physics3D.DefaultRaycastLayers;

    protected override void OnFrame()
    {
        var c = corresponding;
        if (c == null) return;
        WheelGround.Place(Transform, c, rayLayers);
        rotationvalue += c.Rpm * 6f * GameTime.DeltaTime;
        Transform.Rotation = c.Transform.Rotation * MathX.Euler(0, c.SteerAngle - 90f, -rotationvalue);
        isair = !c.GetGroundHit(out ishit);
    }

    internal static void ResetStatics() => isair = false;
}
