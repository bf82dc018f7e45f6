using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A wheel model placed and spun by its wheel collider, turned about its own x; what it touches it carries along.</summary>
public class wheelalign : Component, IContact3DHandler
{
    public float rotationvalue;
    public WheelCollider3D? corresponding;
    public int rayLayers = Physics3D.DefaultRaycastLayers;

    protected override void OnFrame()
    {
        var c = corresponding;
        if (c == null) return;
        WheelGround.Place(Transform, c, rayLayers);
        rotationvalue += c.Rpm * 6f * GameTime.DeltaTime;
        Transform.Rotation = c.Transform.Rotation * MathX.Euler(rotationvalue, c.SteerAngle, 0);
    }

    public void OnContactBegin3D(Contact3D contact)
    {
        if (contact.Other.Exists()) contact.Other.Transform.SetParent(Transform);
    }
}
