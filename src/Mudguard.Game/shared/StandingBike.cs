using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared;

using Mudguard.Engine.Core;
using Mudguard.Game.shared.looks;

/// <summary>
/// A bike for show, with no physics: its frame, both wheels, the fork and the swing arm as
/// children of one body, the same on the menu's stand and in the showcase.
/// </summary>
public static class StandingBike
{
    public static void Parts(Transform body, BikeDims d, BikePaint p)
    {
        BikeLooks.Frame(body, d, p);
        foreach (var (name, axle) in new[] { ("Rear wheel", d.RearAxle), ("Front wheel", d.FrontAxle) })
        {
            var w = new SceneObject(name, body);
            w.Transform.LocalPosition = axle;
            BikeLooks.Wheel(w.Transform, d.WheelRadius, p);
        }
        var fork = new SceneObject("Fork", body);
        fork.Transform.LocalPosition = d.FrontAxle;
        fork.Transform.LocalEulerAngles = new Vector3(0, 0, d.ForkRake);
        BikeLooks.FrontSuspension(fork.Transform, d, p);
        var arm = new SceneObject("Swing arm", body);
        arm.Transform.LocalPosition = d.RearAxle;
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, d.SwingArmAngle);
        BikeLooks.SwingArm(arm.Transform, d, p);
    }
}
