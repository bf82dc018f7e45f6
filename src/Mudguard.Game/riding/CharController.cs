using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// The rider's pose animator: sets the pose number of the rider's state machine and gives the
/// ragdoll's hips the push that goes with the pose.
/// </summary>
public class CharController : Component
{
    public const string PoseParameter = "CharPoseNo";
    public const int ResetPose = -1, NormalPose = 0, ForwardPose = 1, BackPose = 2, RidingPose = 3;

    /// <summary>The pose animator of the running scene; the last one that started.</summary>
    public static CharController? obj;

    public Animator? anim;
    /// <summary>The pose last set: -1 reset, 0 normal, 1 forward, 2 back, 3 ride.</summary>
    public int currentPose;

    protected override void OnStart()
    {
        anim = Get<Animator>();
        obj = this;
    }

    // Each pose pushes the hips of the bike that asked for it; without one, the live bike's.
    public void LeanForward(Body3D? hips = null) { Push(hips, RideRules.LeanForwardHips); Set(ForwardPose); }
    public void LeanBackWard(Body3D? hips = null) { Push(hips, RideRules.LeanBackHips); Set(BackPose); }
    public void LeanNormal(Body3D? hips = null) { Push(hips, RideRules.LeanNormalHips); Set(NormalPose); }
    public void RidePose() => Set(RidingPose);
    public void ResetAnim() => Set(ResetPose);

    static void Push(Body3D? hips, Vector3 force)
    {
        hips ??= RBike.obj.Exists() ? RBike.obj!.HipBody : null;
        if (hips.Exists()) hips!.AddForce(force);
    }

    void Set(int pose)
    {
        currentPose = pose;
        (anim ??= Get<Animator>())?.SetInteger(PoseParameter, pose);
    }

    internal static void ResetStatics() => obj = null;
}
