using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackPiecesA;

/// <summary>Lifts, trucks, ladders and gears carry the bike set and hand it back to its own parent.</summary>
[Collection("Runtime")]
public class CarrierTests
{
    static readonly Vector3 BikeAt = new(0, 0.42f, 0);

    [Fact]
    public void TheLabBuildsAndRidesWithoutFaults()
    {
        using var rig = new RideRig(TrackLabAScene.SceneName);
        rig.Hold("ForwardInput");
        rig.Seconds(3);
        Assert.NotNull(rig.Game.Object("LiftPlatform"));
        Assert.True(rig.Position.X > 3);
    }
}
