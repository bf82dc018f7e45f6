using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>The five poses of the animated rider and the transitions on "CharPoseNo" between them.</summary>
public static class RiderPoses
{
    // Turns about z added to the seated pose, degrees; negative tips a bone forward.
    static readonly (int pose, string state, (string bone, float turn)[] turns, float hipsShift)[] poses =
    {
        (CharController.ResetPose, "Reset", Array.Empty<(string, float)>(), 0f),
        (CharController.NormalPose, "Normal", new[] { ("Spine", 4f), ("Head", -4f) }, 0f),
        (CharController.ForwardPose, "Forward", new[] { ("Spine", -24f), ("Head", 14f), ("UpperArmL", 28f), ("UpperArmR", 28f), ("ForeArmL", -18f), ("ForeArmR", -18f) }, 0.08f),
        (CharController.BackPose, "Back", new[] { ("Spine", 22f), ("Head", -10f), ("UpperArmL", -22f), ("UpperArmR", -22f), ("ThighL", 8f), ("ThighR", 8f) }, -0.1f),
        (CharController.RidingPose, "Ride", new[] { ("Spine", -10f), ("Head", 6f), ("UpperArmL", 10f), ("UpperArmR", 10f) }, 0.03f),
    };

    public static void Install(Animator anim, IReadOnlyDictionary<string, Transform> bones)
    {
        foreach (var (pose, state, turns, shift) in poses)
        {
            var clip = new PoseClip(state);
            foreach (var (name, t) in bones)
            {
                var turn = turns.FirstOrDefault(x => x.bone == name).turn;
                var e = t.LocalEulerAngles;
                var p = t.LocalPosition;
                clip.Key(name, 0, position: name == "Hips" ? p + new Vector3(shift, 0, 0) : p, euler: new Vector3(e.X, e.Y, e.Z + turn));
            }
            anim.AddState(state, clip);
            anim.AddAnyStateTransition(state, BikeTuning.PoseBlend).WhenEquals(CharController.PoseParameter, pose);
        }
        anim.DefaultState = anim.FindState("Normal");
    }
}
