/*
 * Checks the 2D world over a whole scene: building it, riding, reloading and scaled time. Ride is
 * the scene that Headless loads by name. The world itself lives on across a reload, so leftovers
 * would show up in its body count.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

[Collection("Runtime")]
public class SceneTests
{
    /// <summary>Components added in any order while the scene is built: collider before body, joint before wheel.</summary>
    sealed class Ride : SceneBuilder
    {
        public override string Name => "Ride";
        public override void Build()
        {
            Rig2D.Chain("ground", new Vector2(-20, 0), new Vector2(40, 0));
            new Bike(new Vector2(0, 0.8f));
        }
    }

    [Fact]
    public void SceneBuiltInOneGoRidesAndAReloadLeavesNothingBehind()
    {
        var g = new Headless(new SceneBuilder[] { new Ride() });
        g.Load("Ride");
        // Placed beyond the ground's end at x 40, so it falls freely and cannot touch the bike.
        var keeper = Rig2D.Ball("keeper", new Vector2(100, 0));
        SceneObject.KeepAcrossLoads(keeper);
        g.Step(100);
        var world = Physics2DWorld.Current;
        var bodies = world.Solver.BodyList.Count;
        Assert.True(g.Require("body").Transform.Position.X > 2f);

        g.Runtime.Scenes.Reload();
        g.Step(); // the reload happens at the end of this frame
        Assert.Same(world, Physics2DWorld.Current);
        // The scene is rebuilt at the end of the frame, so changes still waiting are put into the
        // solver before its bodies are counted.
        world.Flush();
        Assert.Equal(bodies, world.Solver.BodyList.Count);
        Assert.True(keeper.Get<CircleCollider2D>()!.IsInWorld);
        Assert.True(g.Require("body").Transform.Position.X < 1f, "the new bike starts at the start");
        g.Step(100);
        Assert.True(g.Require("body").Transform.Position.X > 2f);
    }

    [Fact]
    public void NoStepsWhileTimeStandsStill()
    {
        var g = new Headless();
        var ball = Rig2D.Ball("ball", new Vector2(0, 10));
        GameTime.Scale = 0f;
        g.Step(20);
        Assert.Equal(10f, Rig2D.Pos(ball).Y);
        Assert.Equal(0, Physics2DWorld.Current.StepCount);
        GameTime.Scale = 0.5f;
        g.Step(20);
        // 20 frames at half speed make 0.2 s of game time, or 10 steps of 0.02 s.
        Assert.Equal(10, Physics2DWorld.Current.StepCount);
    }
}
