using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;

/// <summary>
/// The older 3D bike as the editor's older flow places it, "modified_zub5_3_orgnew": the bike with its
/// rider's level triggers (a level end completes the ride, any other knock is a crash) and the anchor of
/// its flip effect, built round its own origin.
/// </summary>
public static class OlderBikeTemplate
{
    public static void Register(Runtime runtime) => runtime.Templates.Register(MainView.OlderBike, Build);

    static SceneObject Build()
    {
        var bike = MotorcycleRig.Build(Vector3.Zero, levelTriggers: true);
        bike.Owner.Name = MainView.OlderBike;
        new SceneObject(Motorcycle_Controller.ParticlepointName, bike.Transform);
        return bike.Owner;
    }
}
