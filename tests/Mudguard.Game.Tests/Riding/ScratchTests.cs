using Mudguard.Engine;
using Xunit.Abstractions;

namespace Mudguard.Game.Tests.Riding;

[Collection("Runtime")]
public class ScratchTests(ITestOutputHelper o)
{
    [Fact]
    public void Throttle()
    {
        using var r = new RideRig();
        o.WriteLine($"start pos {r.Position} ang {r.Angle} fw {r.Bike.frontwheel!.Position} bw {r.Bike.backwheel!.Position}");
        r.Seconds(1);
        o.WriteLine($"settled pos {r.Position} ang {r.Angle} fw {r.Bike.frontwheel!.Position} grounded {r.Bike.FrontGrounded} {r.Bike.BackGrounded} holded {r.Bike.holded}");
        r.Game.Headless.HoldKey(Key.Up);
        for (int i = 0; i < 200; i++)
        {
            r.Step();
            if (i % 10 == 0) o.WriteLine($"t {i * 0.02f:F2} v {r.Velocity} ang {r.Angle:F1} pos {r.Position} vert {r.Bike._vertical:F1} g {r.Bike.FrontGrounded}/{r.Bike.BackGrounded} h {r.Bike.holded}");
        }
    }
}
