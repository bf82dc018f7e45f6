using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;

/// <summary>
/// Shows the lean input on the animated rider: at speed the state machine holds the ride pose,
/// so the body follows the lean keys on top of whatever pose it shows.
/// </summary>
public class RiderLean : Component
{
    /// <summary>Eased lean, -1 back to +1 forward.</summary>
    public float lean;
    RBike? bike;
    Transform? hips, spine;

    protected override void OnStart()
    {
        bike = Owner.GetInParents<RBike>();
        hips = Transform.FindDeep("Hips");
        spine = Transform.FindDeep("Spine");
    }

    protected override void OnAfterFrame()
    {
        if (bike == null) return;
        lean = MathX.Lerp(lean, bike._horizontal, BikeTuning.LeanFollow * GameTime.DeltaTime);
        if (hips != null) hips.LocalPosition += new Vector3(lean * BikeTuning.LeanHipsShift, 0, 0);
        if (spine != null) spine.LocalRotation *= MathX.Euler(0, 0, -lean * BikeTuning.LeanSpineTurn);
    }
}
