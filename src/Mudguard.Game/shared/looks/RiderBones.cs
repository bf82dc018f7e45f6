using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;

/// <summary>
/// The rider's bone transforms the rider look hangs its meshes on; any may be missing.
/// Each bone's origin is its joint: Hips the middle of the pelvis between the hip joints (sitting on the
/// seat), Spine the small of the back (or the hips), Chest the bottom of the ribs (or the same
/// transform as Spine for a one-piece back), Head the middle of the head (the helmet's centre),
/// UpperArm the shoulder, ForeArm the elbow, Hand the wrist, Thigh the hip joint, Shin the knee,
/// Foot the ankle. In the rest pose the rider stands facing +x, left side towards +z: the spine,
/// chest and head run up their bone's local +y; arms, legs and hands hang down their local -y; a foot
/// has its sole below the ankle and its toes along local +x. A limb's length is taken from the local
/// position of its child bone when that bone is given, else from <see cref="RiderSizes"/>; the shoulders
/// and hip joints are where the arm and thigh bones start.
/// L is the rider's left (+z, the far side in the game's view), R the right (-z, towards the camera).
/// </summary>
public sealed class RiderBones
{
    public Transform? Hips, Spine, Chest, Head;
    public Transform? UpperArmL, ForeArmL, HandL, UpperArmR, ForeArmR, HandR;
    public Transform? ThighL, ShinL, FootL, ThighR, ShinR, FootR;
}
