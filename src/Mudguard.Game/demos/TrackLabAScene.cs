using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.shared.looks;

/// <summary>
/// "TrackLabA": one ride past the carrying and moving pieces: a gear hump, a bridge plank that
/// falls behind the bike, a board that levels out, a lift up to a ledge, a moving ladder, a deck that
/// swings up, a truck across a pit, pads, and at the end a pendulum that wipes the rider out.
/// Fans, signs, a rocker, a train, a conveyor and a scrolling backdrop move round about.
/// </summary>
public sealed class TrackLabAScene : SceneBuilder
{
    public const string SceneName = "TrackLabA";
    public override string Name => SceneName;

    public static readonly Vector3 Start = new(0, 0.42f, 0);
    public const float GearAt = 14, PlankAt = 26, BalanceAt = 42, LiftAt = 62, LiftRise = 3.5f;
    public const float LadderAt = 92, LadderRise = 3f, SwingAt = 122, TruckAt = 140, TruckTravel = 13;
    public const float PadsAt = 176, RockerAt = 186, PendulumAt = 205;

    public override void Build()
    {
        var cam = RideStage.FollowCamera(Start);
        Sky();

        RideStage.Sun();

        var run = new SceneObject("GameController");
        run.Add<GameController>();
        run.Add<RideTestRestart>();

        Track();
        Runtime.Current.Templates.Create(BikeTemplate.Path, Start);
    }

    static void Track()
    {
        RideTrack.Ground("Ground", -30, PlankAt, 0);
        CarrierPieces.Gear(GearAt, 0);
        CarrierPieces.BridgePlank(PlankAt, 0);
        RideTrack.Ground("PitFloor1", PlankAt, BalanceAt + 6, -3);
        RideTrack.Ground("Ground2", PlankAt + 5, BalanceAt, 0);
        MoverPieces.BalancingTrack("BalanceBoard").Transform.Position = new Vector3(BalanceAt, 0, 0);

        RideTrack.Ground("Ground3", BalanceAt + 6, LiftAt, 0);
        CarrierPieces.Lift(LiftAt, 0, LiftRise);
        RideTrack.Ground("LiftLedge", LiftAt + 4, LiftAt + 20, LiftRise, LiftRise + 2);
        RideTrack.Ground("Ground4", LiftAt + 20, LadderAt, 0);

        CarrierPieces.Ladder(LadderAt, 0, LadderRise);
        RideTrack.Ground("LadderLedge", LadderAt + 4, LadderAt + 18, LadderRise, LadderRise + 2);
        CarrierPieces.ExitVolume("LadderExit", LadderAt + 7, LadderRise);
        RideTrack.Ground("Ground5", LadderAt + 18, SwingAt, 0);

        MoverPieces.SwingDeck(SwingAt, 0);
        RideTrack.Ground("PitFloor2", SwingAt, SwingAt + 5, -3);
        RideTrack.Ground("Ground6", SwingAt + 5, TruckAt + 6, 0);

        var truck = Runtime.Current.Templates.Create(CarrierPieceTemplates.Container, new Vector3(TruckAt, 0, 0))!;
        truck.Name = "Container1";
        RideTrack.Ground("PitFloor3", TruckAt + 6, TruckAt + 6 + TruckTravel, -4);
        RideTrack.Ground("Ground7", TruckAt + 6 + TruckTravel, 260, 0);

        MoverPieces.JumpPad(PadsAt, 0);
        MoverPieces.SparkPad(PadsAt + 4, 0);
        MoverPieces.Rocker(RockerAt, 0);
        MoverPieces.Conveyor(RockerAt + 6, 0);
        MoverPieces.WipeoutPendulum(PendulumAt, 0);
        RideTrack.Wall("EndWall", 250, 0, 4);

        Scenery();
    }

    static void Scenery()
    {
        MoverPieces.Fan(8, 3.5f, 4);
        MoverPieces.Sign(38, 2.5f, 3);
        MoverPieces.Windmill(80, 6, 9);
        MoverPieces.Fan(150, 4, 5);
        var train = Runtime.Current.Templates.Create(CarrierPieceTemplates.TrainBogi, new Vector3(-10, 0, 8))!;
        train.Name = "train bogi";
        // Behind the track it is scenery: in the side view its deck would stand across the road.
        SceneObject.Destroy(train.Get<BoxCollider2D>());
        var rails = new SceneObject("Rails");
        rails.Transform.Position = new Vector3(110, 0.05f, 8);
        rails.AddMesh(MeshPrimitives.Box(new Vector3(280, 0.1f, 2.6f)), TrackLooks.Steel());
        MoverPieces.Backdrop();
        var props = new SceneObject("LevelProps");
        props.Add<LiftClass>();
        props.Add<Cardrifting>();
        props.Add<ScenarioTrigger>();
        props.Add<dummyClass>();
    }

    static void Sky()
    {
        Skies.Evening(40, 200);
    }
}
