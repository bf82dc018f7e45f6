using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

[Collection("Runtime")]
public class MotorcycleRideTests
{
    static (GameHarness g, Motorcycle_Controller bike) Ride()
    {
        var g = new GameHarness();
        g.Load(MotorcycleTestScene.SceneName);
        g.Step();
        return (g, SceneObject.FindFirst<Motorcycle_Controller>()!);
    }

    [Fact]
    public void TheBikeStandsOnItsWheelsAndTheKeyboardThrottleDrivesItForward()
    {
        var (g, bike) = Ride();
        g.StepSeconds(1.5f);
        Assert.False(Motorcycle_Controller.crash);
        Assert.True(Motorcycle_Controller.onGround);
        var x0 = bike.body!.Transform.Position.X;
        g.Headless.HoldKey(Key.Up);
        g.StepSeconds(2f);
        Assert.True(bike.accelerate);
        Assert.True(bike.body.Transform.Position.X > x0 + 2, $"moved {bike.body.Transform.Position.X - x0}");
        Assert.False(Motorcycle_Controller.crash);
    }
}
