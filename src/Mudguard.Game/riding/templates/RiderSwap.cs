using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>Hands the rider over between the animated figure and the ragdoll.</summary>
public static class RiderSwap
{
    /// <summary>The crash: the ragdoll takes the animated rider's pose and speed and is shown in its place.</summary>
    public static void ShowRagdoll(RBike bike)
    {
        var v = bike.body?.LinearVelocity ?? Vector2.Zero;
        Match(bike, new Vector3(v, 0));
        if (bike.PhChar.Exists())
            foreach (var r in bike.PhChar!.GetAllInChildren<Renderer>(true)) r.Enabled = true;
        if (bike.AnChar.Exists()) bike.AnChar!.SetActive(false);
    }

    /// <summary>The hidden ragdoll back on the seat at rest, as after a respawn.</summary>
    public static void MatchRagdoll(RBike bike) => Match(bike, Vector3.Zero);

    /// <summary>Any bike's hidden ragdoll back on the seat at rest.</summary>
    public static void MatchRagdoll(SceneObject? phChar, SceneObject? anChar) => Match(phChar, anChar, Vector3.Zero);

    static void Match(RBike bike, Vector3 velocity) => Match(bike.PhChar, bike.AnChar, velocity);

    static void Match(SceneObject? phChar, SceneObject? anChar, Vector3 velocity)
    {
        if (!phChar.Exists()) return;
        var anim = anChar.Exists() && anChar!.ActiveInHierarchy ? anChar.Transform : null;
        foreach (var b in RiderShape.Bones)
        {
            var part = phChar!.Transform.FindDeep(RiderShape.RagdollName(b.Name));
            var rb = part?.Owner.Get<Body3D>();
            if (part == null || rb == null) continue;
            var bone = anim?.FindDeep(b.Name);
            if (bone != null) part.SetPose(bone.Position, bone.Rotation);
            rb.Velocity = velocity;
            rb.AngularVelocity = Vector3.Zero;
        }
    }
}
