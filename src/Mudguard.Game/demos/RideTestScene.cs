using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.shared.looks;

/// <summary>
/// "RideTest": a short track to ride the bike on: a long flat run, a ramp up to a ledge, a 3 m drop
/// back to the ground and a wall at the end. The follow camera rides along; a crash reports its
/// fail through the level run's notices and the ride starts again.
/// </summary>
public sealed class RideTestScene : SceneBuilder
{
    public const string SceneName = "RideTest";
    public override string Name => SceneName;

    public static readonly Vector3 Start = new(0, 0.42f, 0);
    public const float RampFrom = 70, RampTo = 82, LedgeTop = 3, DropAt = 100, WallAt = 150;

    public override void Build()
    {
        Sky();
        var cam = RideStage.FollowCamera(Start);

        RideStage.Sun();

        var run = new SceneObject("GameController");
        run.Add<GameController>();
        run.Add<RideTestRestart>();

        RideTrack.Ground("Ground", -30, RampTo, 0);
        RideTrack.Ramp("Ramp", RampFrom, RampTo, 0, LedgeTop);
        RideTrack.Ground("Ledge", RampTo, DropAt, LedgeTop, LedgeTop);
        RideTrack.Ground("Landing", DropAt, WallAt + 30, 0);
        RideTrack.Wall("Wall", WallAt, 0, 4);

        Runtime.Current.Templates.Create(BikeTemplate.Path, Start);
    }

    static void Sky()
    {
        Skies.Evening(30, 160);
    }
}
