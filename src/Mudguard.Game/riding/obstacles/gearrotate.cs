using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A turning gear: a fixed number of degrees per frame about its own z, then y, then x.</summary>
public class gearrotate : Component, IContact3DHandler
{
    public bool dirX, dirY, dirZ;
    /// <summary>Degrees per frame.</summary>
    public float speed;

    protected override void OnFrame()
    {
        if (dirZ) Transform.Rotate(new Vector3(0, 0, speed));
        if (dirY) Transform.Rotate(new Vector3(0, speed, 0));
        if (dirX) Transform.Rotate(new Vector3(speed, 0, 0));
    }

    // Leaving the gear lets go of a bike that hangs on it; the bike keeps its own parts.
    public void OnContactEnd3D(Contact3D contact)
    {
        if (contact.OtherObject.CompareTag(RideNames.PlayerTag)) BikeCarry.SendHome(contact.OtherObject, Transform);
    }
}
