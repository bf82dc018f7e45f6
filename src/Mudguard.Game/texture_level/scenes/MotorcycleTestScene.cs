using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.riding.scenes;

/// <summary>
/// "MotorcycleTestScene": the older 3D bike on a short track of humps and a ramp, ridden with its four
/// screen-texture buttons or the arrow keys; the read-out shows the flip score and the ride state,
/// and R starts again after a crash.
/// </summary>
public sealed class MotorcycleTestScene : SceneBuilder
{
    public const string SceneName = "MotorcycleTestScene";
    public override string Name => SceneName;

    public static readonly Vector3 Start = new(0, 0.37f, 0);

    public override void Build()
    {
        TestStage.Sky();
        TestStage.Sun();
        var cam = TestStage.FollowCamera(Start);
        Track();
        MotorcycleRig.Build(Start);
        new SceneObject(Motorcycle_Controller.ParticlepointName).Transform.Position = Start;
        ScreenControls.Build();
        var readout = TestStage.Readout("Readout");
        readout.Owner.Add<MotorcycleReadout>().text = readout;
        cam.Owner.Add<RestartKey>();
    }

    static void Track()
    {
        foreach (var piece in new[]
        {
            RideTrack.Ground("Ground", -20, 40, 0),
            RideTrack.Ramp("Ramp", 40, 52, 0, 2.2f),
            RideTrack.Ground("Landing", 64, 140, 0),
            RideTrack.Ramp("Kicker", 90, 96, 0, 1.2f),
            RideTrack.Ground("Table", 96, 104, 1.2f, 1.2f),
        })
            piece.Tag = Motorcycle_Controller.GroundTag;
        RideTrack.Wall("Wall", 140, 0, 4);
    }
}
