using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>A wheel contact sensor; its flags are kept for tools, the ride does not read them.</summary>
public class CollisionTester2D : Component, IContact2DHandler
{
    public static bool front_collided, rear_collided;

    public void OnContactStay2D(Contact2D contact)
    {
        if (Owner.Name == RideNames.FrontWheelCollider) front_collided = true;
        if (Owner.Name == RideNames.RearWheelCollider) rear_collided = true;
    }

    protected override void OnFrame() => front_collided = false;

    internal static void ResetStatics() { front_collided = false; rear_collided = false; }
}
