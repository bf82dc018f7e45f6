using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;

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
        using var r = LevelFixtures.Level(1, DownIntoAWall, () => Menu_Zentar.IsMultiPlayer = true);
        r.Seconds(0.5f);
        r.Hold("ForwardInput");
        Assert.True(r.Game.StepUntil(() => r.Bike.isRegenerating, 30f), $"no crash; at {r.Position}");
        r.Lift();
        Assert.True(r.Game.StepUntil(() => !r.Bike.isRegenerating, 3f));
        var cam = Camera.Main!.Transform;
        for (int i = 0; i < 30; i++)
        {
            r.Step();
            Assert.True(cam.Position.Y > r.Position.Y, $"frame {i}: camera at {cam.Position.Y} under the bike at {r.Position.Y}");
        }
    }
}
