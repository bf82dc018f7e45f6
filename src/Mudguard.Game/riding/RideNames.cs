using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>The names, tags and layers by which track pieces recognise the bike.</summary>
public static class RideNames
{
    public const string FrontWheelCollider = "coll_front_wheel";
    public const string RearWheelCollider = "coll_rear_wheel";
    public const string BodyCollider = "BikeCollisionBody";
    public const string HeadCollider = "HeadCollision";
    public const string StarCollider = "StarCollider";
    public const string Hips = "Hips001";
    public const string FrontWheel3D = "front wheel";
    public const string RearWheel3D = "rear wheel";
    public const string Body3D = "motorcycle mm";
    public const string FrontWheelTag = "Frontwheel";
    public const string RearWheelTag = "Rearwheel";
    public const string PlayerTag = "Player";
    public const string OpponentTag = "Opponent";
    public const string OpponentBike = "OpponentBike";
    public const string WaterTrigger = "waterTrigger";

    /// <summary>
    /// A part of the race opponent: it wears the live bike's collider names, so a piece that acts for
    /// the player asks this first and leaves the opponent's contacts alone.
    /// </summary>
    public static bool IsOpponent(SceneObject o) => o.CompareTag(OpponentTag);

    /// <summary>The bike's colliders, 2D and 3D.</summary>
    public const int BikeLayer = 8;
    /// <summary>The ragdoll rider's parts.</summary>
    public const int RiderLayer = 9;
    /// <summary>Pieces whose triggers are never water and whose contacts never drop a bridge.</summary>
    public const int NotWaterLayer = 22;
    /// <summary>The on-screen controls, seen only by their own camera.</summary>
    public const int ControlsLayer = 5;

    /// <summary>The ragdoll neither fights the bike's kinematic parts it is pinned to nor itself.</summary>
    public static void ApplyLayers()
    {
        Physics3D.IgnoreLayerCollision(BikeLayer, RiderLayer);
        Physics3D.IgnoreLayerCollision(RiderLayer, RiderLayer);
        Physics3D.IgnoreLayerCollision(ControlsLayer, BikeLayer);
        Physics3D.IgnoreLayerCollision(ControlsLayer, RiderLayer);
    }
}
