using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Input;
using Mudguard.Game.riding;
using Mudguard.Game.Tests.Home;

/// <summary>The follow camera across a race respawn in "InGameNew": it stays over the track.</summary>
[Collection("Runtime")]
public class RespawnCameraTests
{
    // Down a long slope into a wall: the respawn lifts the bike back up to the start.
    const string DownIntoAWall = """
        ground -30 30 0
        slope 30 60 0 -25
        ground 60 200 -25
        crate 80 -25 3
        finish 190 -25
        """;

    [Fact]
    public void AfterARespawnTheCameraIsAtOnceAboveTheBikeAgain()
    {
        // A race, entered from home, whose tracks are all this one.
        using var home = RaceEntrance.EnterRace(3, track: DownIntoAWall);
        var g = home.Game;
        var bike = RBike.obj!;
        float Y() => bike.body!.Position.Y;
        g.Headless.HoldKey(Key.Up);
        Assert.True(g.StepUntil(() => bike.isRegenerating, 30f), $"no crash; at {bike.body!.Position}");
        g.Headless.ReleaseKey(Key.Up);
        Assert.True(g.StepUntil(() => !bike.isRegenerating, 3f));
        var cam = Camera.Main!.Transform;
        for (int i = 0; i < 30; i++)
        {
            g.Step();
            Assert.True(cam.Position.Y > Y(), $"frame {i}: camera at {cam.Position.Y} under the bike at {Y()}");
        }
    }
}
