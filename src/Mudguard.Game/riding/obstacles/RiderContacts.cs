using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// Fits the rider's contact handlers to a bike: a trigger sensor round the rider on the bike's body
/// (it sits right under the bike set) and a bridge check on every ragdoll part.
/// </summary>
public static class RiderContacts
{
    public static readonly Vector3 SensorSize = new(0.9f, 1.1f, 0.6f);
    public static readonly Vector3 SensorCentre = new(-0.1f, 1.0f, 0);

    public static void Attach(SceneObject bikeBody, SceneObject ragdollRoot)
    {
        var body = bikeBody.Add<Body3D>();
        body.IsKinematic = true;
        var sensor = bikeBody.Add<BoxCollider3D>();
        sensor.Size = SensorSize;
        sensor.Center = SensorCentre;
        sensor.IsTrigger = true;
        bikeBody.Add<CheckCollider>();

        foreach (var part in ragdollRoot.GetAllInChildren<Body3D>(true))
            part.Owner.Add<Collisioncheck>();
    }
}
