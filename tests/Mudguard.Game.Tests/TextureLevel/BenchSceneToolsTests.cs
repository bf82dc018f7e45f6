/*
 * Runs the bench scene through the headless harness and checks its camera views, countdown, signs
 * and crate. Most tests begin with WheelBench.Start, which hands back the harness and the bike,
 * then feed keys or taps, step frames and read the state of the scene's objects. Each press of C
 * moves on one view, so a test picks its view by the number of presses. The orbit angle and the
 * countdown outlast a scene load, and the Runtime collection keeps these tests from running at the
 * same time as one another.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_level.scenes;

/// <summary>The test cameras and small components the bench carries: views switched with C, the countdown, the signs, the crate.</summary>
[Collection("Runtime")]
public class BenchSceneToolsTests
{
    /// <summary>
    /// The second step lets a frame pass with the key up, so that calls in a row count as separate
    /// presses and not as one long hold.
    /// </summary>
    static void Press(GameHarness g, Key k)
    {
        g.Headless.HoldKey(k);
        g.Step();
        g.Headless.ReleaseKey(k);
        g.Step();
    }

    /// <summary>
    /// Distance over the ground only, with height left out: (0, 5, 0) to (3, 9, 4) gives 5.
    /// </summary>
    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Fact]
    public void CShowsEachTestViewInTurnAndTheAirCamSettlesNearerTheBikeThanItsFixedViewpoint()
    {
        var (g, bike) = WheelBench.Start();
        var follow = g.Require("Main Camera").Get<Camera>()!;
        Assert.True(follow.Enabled);
        Assert.NotNull(g.Require("Main Camera").Get<camControlKran>()!.gl);
        foreach (var view in new[] { "AirCam", "OrbitCam", "BehindCam", "SideCam" }) Assert.False(g.Require(view).ActiveSelf);

        Press(g, Key.C);
        Assert.False(follow.Enabled);
        Assert.True(g.Require("AirCam").ActiveInHierarchy);
        Assert.Same(g.Require("AirCam").Get<Camera>(), Camera.Main);
        g.Step();
        Assert.Contains(g.Runtime.Service<ScreenLayer>().List.Items.OfType<DrawList2D.Text>(), t => t.Content == "Lerp");

        var cam = g.Require("AirCam").Get<camera>()!;
        // Six seconds on level ground let the camera settle. With camview false it must end less
        // than half as far from newPos as from notInAirPos, yet more than 1 short of newPos: 10
        // from the viewpoint allows anything between 1 and 5.
        g.StepSeconds(6f);
        Assert.False(cam.camview);
        var p = cam.Transform.Position;
        var toFollow = Vector3.Distance(p, cam.newPos);
        var toFixed = Vector3.Distance(p, cam.notInAirPos);
        Assert.True(toFollow < toFixed * 0.5f, $"{toFollow} from the follow place, {toFixed} from the viewpoint");
        Assert.True(toFollow > 1f, "it never reaches the follow place");
        // Both vectors have length 1, so a dot product over 0.98 means the view is within about
        // 11.5 degrees of the bike.
        Assert.True(Vector3.Dot(cam.Transform.Forward, Vector3.Normalize(bike.Transform.Position - p)) > 0.98f, "it looks at the bike");

        // The cycle has five stops: the follow camera, AirCam, OrbitCam, BehindCam and SideCam.
        // One press was spent above, so four more come round to the follow camera.
        for (int i = 0; i < 4; i++) Press(g, Key.C);
        Assert.True(follow.Enabled);
        Assert.False(g.Require("AirCam").ActiveSelf);
    }

    [Fact]
    public void TheAirCamKnowsTheFrontWheelLeftTheGroundOverTheKicker()
    {
        var (g, bike) = WheelBench.Start();
        Press(g, Key.C);
        var cam = g.Require("AirCam").Get<camera>()!;
        g.Headless.HoldKey(Key.Up);
        var sawAir = false;
        // Stops at the first frame that reports air, or after 250 steps. The wheel is checked on
        // that same frame, because it may be down again a few steps later.
        for (int i = 0; i < 250 && !sawAir; i++)
        {
            g.Step();
            sawAir = cam.camview;
            if (sawAir) Assert.False(bike.coll_frontWheel!.IsGrounded);
        }
        Assert.True(sawAir);
    }

    [Fact]
    public void TheOrbitViewTrailsTheBikesProxyFromAheadAndPTurnsItForTheWholeRun()
    {
        var (g, bike) = WheelBench.Start();
        Press(g, Key.C);
        Press(g, Key.C);
        var orbit = g.Require("OrbitCam").Transform;
        var proxy = g.Require(camfollow.ProxyName).Transform;
        g.StepSeconds(3f);
        Assert.True(Vector3.Distance(proxy.Position, bike.Transform.Position) < 0.2f);
        Assert.Equal(bike.Transform.EulerAngles.Y, proxy.EulerAngles.Y, 1);
        Assert.Equal(6f, Flat(orbit.Position, proxy.Position), 1);
        Assert.Equal(proxy.Position.Y + camfollow.height, orbit.Position.Y, 1);
        // 180 degrees from the heading along +x: in front of the bike, looking back at it.
        Assert.True(orbit.Position.X > proxy.Position.X + 5.5f, $"{orbit.Position} {orbit.EulerAngles} proxy {proxy.Position} {proxy.EulerAngles}");
        // Less than -0.85 along x allows about 32 degrees off straight back, which leaves room for
        // the downward tilt of a camera that sits above the bike.
        Assert.True(orbit.Forward.X < -0.85f, $"{orbit.Forward}");

        g.Headless.HoldKey(Key.P);
        // Thirty steps with P held turn the angle from 180 to 210, one degree a step.
        g.Step(30);
        g.Headless.ReleaseKey(Key.P);
        Assert.Equal(210f, camfollow.angle);
        // The angle is static, so a reload of the scene must leave it at 210 and not put 180 back.
        g.Runtime.Scenes.Reload();
        g.Step();
        Assert.Equal(210f, camfollow.angle);
    }

    [Fact]
    public void TheBehindViewKeepsBehindAndAboveAndTheSideViewKeepsItsHeading()
    {
        var (g, bike) = WheelBench.Start();
        Press(g, Key.C); Press(g, Key.C); Press(g, Key.C);
        var behind = g.Require("BehindCam").Transform;
        g.StepSeconds(3f);
        var b = bike.Transform;
        // The offset is in the bike's own axes, 3 up and 3 back, so the expected place turns and
        // tilts with the bike.
        Assert.True(Vector3.Distance(b.TransformPoint(new Vector3(0, 3, -3)), behind.Position) < 0.3f, $"{behind.Position}");
        // It turns to the bike with the world's right as its up.
        Assert.True(behind.Up.X > 0.5f, $"{behind.Up}");

        Press(g, Key.C);
        var side = g.Require("SideCam").Transform;
        // Taken before the three seconds of following, so the exact comparison below shows that
        // the side view moves with the bike without turning.
        var heading = side.Rotation;
        g.StepSeconds(3f);
        Assert.True(Vector3.Distance(b.TransformPoint(new Vector3(-7, 3, 0)), side.Position) < 0.3f, $"{side.Position}");
        Assert.Equal(heading, side.Rotation);
    }

    [Fact]
    public void TheCountdownRunsFromADayDownWithoutZerosAndItsTimerOutlivesTheBench()
    {
        var (g, _) = WheelBench.Start();
        var text = g.Require(timers.DisplayName).Get<ScreenText>()!;
        // Both numbers are integers, so the expected size is 21.
        Assert.Equal(1280 / 60, text.FontSize);
        Assert.Equal("23:59:58", text.Content);
        var timer = SceneObject.FindFirst<timers>()!;
        // The minute changes within 60 seconds, so 70 is enough. The wait ends on the very frame
        // that min turns 58, while the text still shows that second.
        Assert.True(g.StepUntil(() => timer.min == 58, 70f));
        // The second that would read 0 reads 60 instead.
        Assert.Equal("23:58:60", text.Content);
        Assert.Contains("23:58:60   timedis", g.LogLines);

        // The MENU sign goes home; the countdown goes on there with no text to show it in.
        var sign = g.Require(WheelBenchScene.MenuSignName).Transform.Position;
        // The tap needs screen coordinates, so the sign's place is projected through the current
        // camera just before it.
        var at = Camera.Main!.WorldToScreenPoint(sign);
        g.Headless.Tap(new Vector2(at.X, at.Y));
        g.Step();
        Assert.Equal("MainMenu", g.Scene);
        Assert.Contains("click.............", g.LogLines);
        var sec = timer.sec;
        g.StepSeconds(1f);
        Assert.True(timer.Exists());
        // Checked for a change and not for a smaller number, because the seconds go from 1 up to
        // 60 when a minute ends.
        Assert.NotEqual(sec, timer.sec);
    }

    [Fact]
    public void TheCountdownShowsADayLessASecondInItsFirstFrame()
    {
        // Loads the scene directly, because WheelBench.Start runs on past the first frame and its
        // text already reads 23:59:58.
        var g = new GameHarness();
        g.Load(WheelBenchScene.SceneName);
        g.Step();
        Assert.Equal("23:59:59", g.Require(timers.DisplayName).Get<ScreenText>()!.Content);
    }

    [Fact]
    public void ComingBackToTheBenchKeepsTheOneCountdownRunningAndShowsItThere()
    {
        var (g, _) = WheelBench.Start();
        var timer = SceneObject.FindFirst<timers>()!;
        var at = Camera.Main!.WorldToScreenPoint(g.Require(WheelBenchScene.MenuSignName).Transform.Position);
        g.Headless.Tap(new Vector2(at.X, at.Y));
        g.Step();
        Assert.Equal("MainMenu", g.Scene);
        // Time spent away from the bench, so a countdown that had begun again on the return would
        // show up as 23:59:59 below.
        g.StepSeconds(2f);
        g.Load(WheelBenchScene.SceneName);
        g.Step(2);
        // Destroyed timers may still be listed and are left out. One must remain, and it must be
        // the object from the first visit.
        Assert.Same(timer, Assert.Single(SceneObject.FindAll<timers>(), t => !t.Owner.IsDestroyed));
        var text = g.Require(timers.DisplayName).Get<ScreenText>()!;
        Assert.Equal(timer.timedis, text.Content);
        Assert.NotEqual("23:59:59", text.Content);
        Assert.Equal(1280 / 60, text.FontSize);
    }

    /// <summary>
    /// Only Level followed by nothing but digits counts. Level99999999999 fits that form but is
    /// beyond the int maximum of 2147483647, so it tells nothing.
    /// </summary>
    [Theory]
    [InlineData("Level12", "i value 12")]
    [InlineData("LevelComplete_End", null)]
    [InlineData("Level99999999999", null)]
    [InlineData("Level7b", null)]
    [InlineData("MyLevel3", null)]
    public void OnlyASignNamedLevelAndDigitsTellsItsNumber(string name, string? told)
    {
        var (g, _) = WheelBench.Start();
        var sign = g.Require("Level1");
        // The sign is renamed after the scene has started, so the number has to come from the name
        // it bears at the tap.
        sign.Name = name;
        var at = Camera.Main!.WorldToScreenPoint(sign.Transform.Position);
        // Takes away the lines logged so far, so that those read after the tap belong to the tap.
        g.TakeLog();
        g.Headless.Tap(new Vector2(at.X, at.Y));
        var lines = g.TakeLog().Where(l => l.StartsWith("i value")).ToList();
        if (told == null) Assert.Empty(lines);
        else Assert.Equal(new[] { told }, lines);
        Assert.Equal(WheelBenchScene.SceneName, g.Scene);
    }

    [Theory]
    [InlineData("Level1", 1)]
    [InlineData("Level3", 3)]
    public void TappingANumberedSignTellsItsNumber(string sign, int number)
    {
        var (g, _) = WheelBench.Start();
        var at = Camera.Main!.WorldToScreenPoint(g.Require(sign).Transform.Position);
        g.Headless.Tap(new Vector2(at.X, at.Y));
        Assert.Contains("i value " + number, g.LogLines);
        Assert.Equal(WheelBenchScene.SceneName, g.Scene);
    }

    [Fact]
    public void TheCratePushedIntoTheResetZoneIsBackWhereItStood()
    {
        var (g, bike) = WheelBench.Start();
        var crate = g.Require("Crate").Transform;
        var start = crate.Position;
        g.Headless.HoldKey(Key.Up);
        var pushed = false;
        var back = false;
        for (int i = 0; i < 1500 && !back; i++)
        {
            g.Step();
            // A destroyed crate has no position to read. Leaving the loop here keeps back false,
            // so the check below fails with its message.
            if (!crate.Exists()) break;
            // The crate must first be 3 past its start. Without this the untouched crate would
            // count as back on the first step.
            if (crate.Position.X > start.X + 3) pushed = true;
            if (pushed && Vector3.Distance(crate.Position, start) < 0.5f) back = true;
        }
        Assert.True(pushed, $"the bike pushed the crate: {crate.Position} bike {bike.Transform.Position}");
        Assert.True(back, "the crate came back");
        // The bike is beyond the crate's place, so the crate was returned alone and not by a fresh
        // start of the whole bench.
        Assert.True(bike.Transform.Position.X > WheelBenchScene.CrateX);
    }
}
