/*
 * Plays the end of LEVEL2, from the crossing of the finish to the result scene, and the intro
 * flight at its start. ToTheFinish replays a recorded ride, so the tests that use it begin at the
 * crossing and count game time from there. They then check the fireworks, a late crash and a
 * repeated crossing against that one sequence.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.panels;
using Mudguard.Game.texture_level;

[Collection("Runtime")]
public class OlderFinishTests
{
    /// <summary>Rides LEVEL2's recorded ride up to the crossing of the finish.</summary>
    static GameHarness ToTheFinish()
    {
        var g = new GameHarness();
        g.Load("LEVEL2");
        // A ride that ends in any other way stops the test here, before its timings could mislead.
        Assert.Equal(OlderRideDriver.Outcome.Finished, OlderRideDriver.Ride(g.Headless, OlderRideRecord.Level(2)!));
        return g;
    }

    /// <summary>
    /// Counts the copies made from the effect by their name. Destroyed ones can still be listed, so
    /// they are left out.
    /// </summary>
    static int Fireworks() => Runtime.Current.AllObjects.Count(o => o.Name == "FireworksEffect(Clone)" && !o.IsDestroyed);

    [Fact]
    public void TwoVolleysGoUpAfterTheCrossingAndTheResultSceneFollowsAtFourAndAQuarterSeconds()
    {
        using var g = ToTheFinish();
        Assert.Equal(new Vector3(10, 0, 0), g.Require(Motorcycle_Controller.ControlsName).Transform.Position);
        Assert.False(Leveltarget.ClockShown());
        var crossed = GameTime.Time;
        // The first volley is due between 0.45 and 0.55 seconds and has 3 fireworks; by 1.3 the
        // second has added 4, which makes 7.
        g.StepUntil(() => GameTime.Time - crossed >= 0.45f);
        Assert.Equal(0, Fireworks());
        g.StepUntil(() => GameTime.Time - crossed >= 0.55f);
        Assert.Equal(3, Fireworks());
        g.StepUntil(() => GameTime.Time - crossed >= 1.3f);
        Assert.Equal(7, Fireworks());
        g.StepUntil(() => GameTime.Time - crossed >= 4.2f);
        Assert.Equal("LEVEL2", g.Scene);
        // Allows only 0.2 seconds more, so the scene has to change by about 4.4.
        g.StepUntil(() => g.Scene != "LEVEL2", 0.2f);
        Assert.Equal(OlderScenes.NewLevelComplete, g.Scene);
    }

    [Fact]
    public void ACrashPastTheFinishOpensNoFailScreen()
    {
        using var g = ToTheFinish();
        var wheel = SceneObject.Find(tireCamSwitch.FrontWheelName)!.Transform.Position;
        // Puts the dynamite right on the front wheel, so the two touch within the next steps and
        // set off a crash.
        OlderLevels.Piece(tireCamSwitch.DynamiteName, "Inventory", wheel, new Vector3(1, 1, 2));
        g.Step(2);
        Assert.True(Motorcycle_Controller.crash);
        g.StepSeconds(1f);
        Assert.False(Leveltarget.Levelfailobj!.Get<Levelfail>()!.Enabled);
        Assert.True(g.StepUntil(() => g.Scene == OlderScenes.NewLevelComplete, 4f));
    }

    [Fact]
    public void ASecondCrossingOfTheFinishRepeatsNothing()
    {
        using var g = ToTheFinish();
        var finish = SceneObject.FindFirst<Finishblast>()!;
        // Calls the crossing directly with the same wheel. A second run of the volleys would push
        // the count above 7 by 1.3 seconds.
        finish.Cross(SceneObject.Find(tireCamSwitch.FrontWheelName)!);
        g.StepSeconds(1.3f);
        Assert.Equal(7, Fireworks());
    }

    [Fact]
    public void TheIntroFlightHandsOverAtItsLastWaypointWithoutSkip()
    {
        using var g = new GameHarness();
        g.Load("LEVEL2");
        g.Step(2);
        Assert.True(g.Require<ScreenTexture>(Introcam.SkipName).Enabled);
        Assert.False(g.Require<ScreenTexture>(Motorcycle_Controller.AccelName).Enabled);
        // The throttle is held through the whole flight, so the bike's unchanged place at the end
        // shows that the key did not reach it.
        g.Headless.HoldKey(Key.Up);
        Assert.True(g.StepUntil(() => Introcam.nowstart, 20f), "the intro never handed over");
        g.Headless.ReleaseKey(Key.Up);
        Assert.Null(SceneObject.FindFirst<Introcam>());
        Assert.True(g.Require<Camera>("Main Camera").Enabled);
        Assert.False(g.Require<Camera>("IntroCamera").Enabled);
        Assert.True(g.Require<ScreenTexture>(Motorcycle_Controller.AccelName).Enabled);
        Assert.False(g.Require<ScreenTexture>(Introcam.SkipName).Enabled);
        // Buttons held under the flight did nothing; the bike still stands at its start.
        Assert.True(MathF.Abs(OlderLevels.Bike.body!.Transform.Position.X) < 0.5f);
    }
}
