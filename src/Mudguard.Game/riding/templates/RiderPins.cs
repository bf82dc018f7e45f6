using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>The pins that hold the ragdoll's hands to the bars and feet to the pegs: a small kinematic body on the bike with a hinge to the limb.</summary>
public static class RiderPins
{
    public static SceneObject Pin(string name, Transform body, Vector2 at, float z, Body3D limb)
    {
        var o = new SceneObject(name, body) { Layer = RideNames.BikeLayer };
        o.Transform.Position = body.TransformPoint(new Vector3(at, z));
        var rb = o.Add<Body3D>();
        rb.IsKinematic = true;
        var s = o.Add<SphereCollider3D>();
        s.Radius = 0.03f;
        var j = o.Add<HingeJoint3D>();
        j.ConnectedBody = limb;
        j.Axis = Vector3.UnitZ;
        return o;
    }
}
