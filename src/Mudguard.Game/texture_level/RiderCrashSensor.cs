using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>The rider's head on the test rides: touching anything but the bike and the rider is a crash.</summary>
public class RiderCrashSensor : Component, IContact3DHandler
{
    public void OnContactBegin3D(Contact3D c)
    {
        var layer = c.OtherObject?.Layer ?? -1;
        if (layer is Motorcycle_Controller.MotorcycleLayer or Motorcycle_Controller.RagdollLayer) return;
        Motorcycle_Controller.crash = true;
    }

    public void OnContactStay3D(Contact3D c) { }
    public void OnContactEnd3D(Contact3D c) { }
}
