/*
 * Prints readings from four scripted rides to the test output, for tuning the bike by eye. Nothing
 * is asserted, so a test here fails only if the ride throws.
 */
using System.Numerics;
using Mudguard.Engine;
using Xunit.Abstractions;

namespace Mudguard.Game.Tests.Riding;

[Collection("Runtime")]
public class ScratchTests(ITestOutputHelper o)
{
    /// <summary>
    /// Needs a live bike with its front wheel and hips in place. The ray fields hold the latest
    /// hits, and a ray that met no object prints an empty name.
    /// </summary>
    void Line(RideRig r, string s) => o.WriteLine($"{s} wr {r.Bike.wheelradius} d {r.Bike.rayHit_front.Distance} p {r.Bike.rayHit_front.Point} t {GameTime.Time:F2} v {r.Velocity} ang {r.Angle:F1} pos {r.Position} fw {r.Bike.frontwheel!.Position} g {r.Bike.rayHit_front.Object?.Name}/{r.Bike.rayHit_back.Object?.Name} h {r.Bike.holded} hips {r.Bike.Hipp!.Transform.Position}");

    [Fact]
    public void Wheelie()
    {
        using var r = new RideRig();
        r.Seconds(1);
        r.Game.Headless.HoldKey(Key.Up);
        r.Seconds(2.2f);
        Line(r, "fast");
        // Up is still held, so this leans back under full throttle.
        r.Game.Headless.HoldKey(Key.Left);
        for (int i = 0; i < 60; i++) { r.Step(); if (i % 5 == 0) Line(r, "lean"); }
    }

    [Fact]
    public void Kick()
    {
        using var r = new RideRig();
        r.Seconds(1);
        r.Game.Headless.HoldKey(Key.Up);
        for (int i = 0; i < 60; i++) { r.Step(); if (i % 3 == 0) Line(r, "kick"); }
    }

    [Fact]
    public void Drop()
    {
        using var r = new RideRig("drop", RideRig.Flat("drop", new Vector3(0, 3.42f, 0)));
        // There is no settling time, as the fall itself is of interest; every fifth of 100 steps
        // gives 20 lines.
        for (int i = 0; i < 100; i++) { r.Step(); if (i % 5 == 0) Line(r, "drop"); }
    }

    [Fact]
    public void Wall()
    {
        using var r = new RideRig("wall", RideRig.Flat("wall", new Vector3(0, 0.42f, 0), () => RideTrack.Wall("Wall", 30, 0, 4)));
        r.Game.Headless.HoldKey(Key.Up);
        for (int i = 0; i < 150; i++) { r.Step(); if (i % 5 == 0) Line(r, "wall"); }
    }
}
