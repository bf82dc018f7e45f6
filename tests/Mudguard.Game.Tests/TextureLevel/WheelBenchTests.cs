/*
 * Rides the test bench bike and checks its input ramps, steering, drag, gears, skid marks, sound,
 * crash and reset. WheelBench.Start loads the bench and lets it settle for a second; the tests
 * then press pads or keys through the headless game, step it and read the bike's fields. A few
 * tests call the static formulas of Pro_Bike with plain numbers. Ride drives whole runs for the
 * crash and the helmet tests, both of which end with a new bike in a reloaded bench. The loaded
 * scene is found through static lookups, so a test must start the bench before it asks for a pad.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.controls;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_level.scenes;

/// <summary>The wheel-collider test bench "BikeTestingScene", ridden through its control pads, the keys and the reset button.</summary>
[Collection("Runtime")]
public class WheelBenchTests
{
    /// <summary>
    /// Looks the pad up in the loaded scene, and throws if the bench is not loaded or no pad has
    /// that name.
    /// </summary>
    static Vector2 Pad(string name) => SceneObject.FindFirst<ControlPads>()!.PixelOf(name)!.Value;

    /// <summary>
    /// The id tells the fingers apart: the same id with a new point moves that finger, and null
    /// lifts it.
    /// </summary>
    static void Finger(GameHarness g, int id, Vector2? at) => g.Headless.Do(s => s.SetFinger(id, at));

    /// <summary>
    /// Three steps give 3 x 0.1 = 0.3; after 15 the value would be 1.5 without a limit but must
    /// stand at 1. The axis the pad does not serve has to stay at 0.
    /// </summary>
    [Theory]
    [InlineData(Pro_Bike.ForwardInput, 1f, 0f)]
    [InlineData(Pro_Bike.BackwardInput, -1f, 0f)]
    [InlineData(Pro_Bike.RightLean, 0f, 1f)]
    [InlineData(Pro_Bike.LeftLean, 0f, -1f)]
    public void AFingerOnAPadRampsItsInputATenthEachStepToTheEnd(string pad, float vertical, float horizontal)
    {
        var (g, bike) = WheelBench.Start();
        Finger(g, 1, Pad(pad));
        g.Step(3);
        Assert.Equal(0.3f * vertical, bike._vertical, 3);
        Assert.Equal(0.3f * horizontal, bike._horizontal, 3);
        g.Step(12);
        Assert.Equal(vertical, bike._vertical, 3);
        Assert.Equal(horizontal, bike._horizontal, 3);
    }

    [Fact]
    public void HoldingForwardRaisesTheThrottleATenthEachStepToFullAtTheTenthAndLiftingDropsItAtOnce()
    {
        var (g, bike) = WheelBench.Start();
        Finger(g, 1, Pad(Pro_Bike.ForwardInput));
        for (int step = 1; step <= 12; step++)
        {
            g.Step();
            // Step 3 expects 0.3 and step 10 the full 1; steps 11 and 12 show that it goes no
            // higher.
            Assert.Equal(MathF.Min(1f, step / 10f), bike._vertical, 4);
        }
        Finger(g, 1, null);
        // Two steps, since the frame in which a finger lifts still counts as a touch.
        g.Step(2);
        Assert.Equal(0f, bike._vertical);
    }

    /// <summary>
    /// The limit runs straight from 20 degrees at standstill to 1 at 100 km/h, so 50 gives the
    /// middle, 10.5. Beyond the last key it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(50f, 10.5f)]
    [InlineData(100f, 1f)]
    [InlineData(150f, 1f)]
    public void TheSteeringLimitFallsWithSpeedAlongTheBenchBikesCurve(float kmh, float limit)
    {
        var (g, bike) = WheelBench.Start();
        Assert.Equal(limit, bike.wheelbarRestrictCurve.Evaluate(kmh), 3);
        // Standing still the limit in force is the curve's first key.
        Assert.Equal(20f, bike.tempMaxWheelAngle, 2);
    }

    /// <summary>
    /// The formulas are v x 3.6 for the speed, v / 210 x airRes for the drag and 7 + v / 20 for the
    /// angular drag. At 21 m/s with airRes 2 that gives 75.6, 0.2 and 8.05.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 36.0f, 10f / 210f, 7.5f)]
    [InlineData(21f, 2f, 75.6f, 0.2f, 8.05f)]
    [InlineData(0f, 1f, 0f, 0f, 7f)]
    [InlineData(5f, 3f, 18.0f, 5f / 70f, 7.25f)]
    public void SpeedReadsInKmhToATenthAndTheDragGrowsWithIt(float v, float airRes, float kmh, float drag, float angularDrag)
    {
        Assert.Equal(kmh, Pro_Bike.SpeedKmh(v), 4);
        Assert.Equal(drag, Pro_Bike.DragAt(v, airRes), 4);
        Assert.Equal(angularDrag, Pro_Bike.AngularDragAt(v), 3);
    }

    [Fact]
    public void RidingTheBenchTheDragFollowsTheSpeed()
    {
        var (g, bike) = WheelBench.Start();
        g.Headless.HoldKey(Key.Up);
        g.StepSeconds(2f);
        var body = bike.thisRigidBody!;
        // Set from the same speed as the read-out, which keeps a tenth of a km/h.
        var v = bike.bikeSpeed / 3.6f;
        // Makes sure the bike is really moving, as the comparisons below would say little at
        // standstill.
        Assert.True(v > 5f, $"{v}");
        // Rounding to a tenth puts the read-out off by at most 0.05 km/h, or 0.05 / 3.6 m/s.
        // Divided by 210 here and by 20 below, that is the error allowed, plus a little for float
        // arithmetic.
        Assert.InRange(MathF.Abs(v / 210f * bike.airRes - body.Drag), 0f, 0.05f / 3.6f / 210f + 1e-6f);
        Assert.InRange(MathF.Abs(v / 20f + 7f - body.AngularDrag), 0f, 0.05f / 3.6f / 20f + 1e-5f);
    }

    [Theory]
    // 2500 x 3 = 7500 is over the redline and reads 6000: the first gear under 6000 is the second (index 1).
    [InlineData(new[] { 3f, 2f, 1f }, 6000f, 7000f, 2000f, 2500f, 0, 1)]
    // No gear keeps the wheel under the top: the gear stays.
    [InlineData(new[] { 3f, 2f, 1f }, 6000f, 7000f, 2000f, 9000f, 2, 2)]
    // At the bottom the highest gear over it is taken.
    [InlineData(new[] { 3f, 2f, 1f }, 6000f, 7000f, 2000f, 800f, 2, 0)]
    // No gear over the bottom: the gear stays.
    [InlineData(new[] { 3f, 2f, 1f }, 6000f, 7000f, 2000f, 100f, 1, 1)]
    // In between nothing shifts.
    [InlineData(new[] { 3f, 2f, 1f }, 6000f, 7000f, 2000f, 1500f, 1, 1)]
    public void TheGearSearchGoesUpFromTheFirstAtTheTopAndDownFromTheLastAtTheBottom(float[] ratios, float max, float redline, float min, float rear, int gear, int after)
    {
        // The revs come from the current gear, and they decide whether a search starts at all; the
        // search itself tries rear x ratio for the other gears. For 800 in the last gear the revs
        // are 800, under 2000; going back, 800 and 1600 are too low and 800 x 3 = 2400 fits, so
        // index 0 is taken.
        var rpm = Pro_Bike.EngineRpmAt(rear, ratios[gear], redline, max);
        Assert.Equal(after, Pro_Bike.GearAfterShift(ratios, max, min, rpm, rear, gear));
    }

    [Fact]
    public void TheSwingArmTurnsAboutItsAxleOnlyAndStaysATrueRotationOverTheKicker()
    {
        var (g, bike) = WheelBench.Start();
        var arm = bike.rearPendulumn!;
        g.Headless.HoldKey(Key.Up);
        var turns = new List<float>();
        for (int i = 0; i < 200; i++)
        {
            g.Step();
            var q = arm.LocalRotation;
            // A length of 1 keeps the quaternion a pure rotation, and zero Y and Z leave X as its
            // only axis.
            Assert.Equal(1f, q.Length(), 4);
            Assert.Equal(0f, q.Y, 4);
            Assert.Equal(0f, q.Z, 4);
            turns.Add(q.X);
        }
        // X is the sine of half the angle, so a spread of 0.005 is a turn of about 0.01 radians, a
        // little over half a degree.
        Assert.True(turns.Max() - turns.Min() > 0.005f, "the arm moves with the wheel");
    }

    [Fact]
    public void ALongSlideKeepsOnlyTheNewestMarks()
    {
        var (g, bike) = WheelBench.Start();
        g.Headless.HoldKey(Key.Up);
        var most = 0;
        // Eight seconds counted in physics steps, cut short if the rider's head hits something and
        // the bike is switched off.
        for (int i = 0; i < 8 / GameTime.PhysicsStep && bike.Enabled; i++)
        {
            g.Step();
            // The peak is taken over all steps, so the equality below shows both that the limit is
            // reached and that it is never passed.
            most = Math.Max(most, g.Runtime.AllObjects.Count(o => o.Name == "SkidMark(Clone)" && !o.IsDestroyed));
        }
        Assert.Equal(SkidMarks.MaxMarks, most);
        // The last live mark in the list is the newest, so it must lie at the height last stored.
        Assert.Equal(bike.Get<SkidMarks>()!.lastSkidMarkPos.Y, g.Runtime.AllObjects.Last(o => o.Name == "SkidMark(Clone)" && !o.IsDestroyed).Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyTheWorldKnocksTheRidersHead(bool bikesOwn, bool stops)
    {
        var (g, bike) = WheelBench.Start();
        var head = bike.Owner.Transform.FindDeep("Head")!;
        // A stone dropped on the head, of the world or on the bike's own layer.
        var stone = new SceneObject("Stone") { Layer = bikesOwn ? ProBikeRig.BikeLayer : 0 };
        stone.Transform.Position = head.Position + new Vector3(0, 1.2f, 0);
        stone.Add<Engine.Physics3D.SphereCollider3D>().Radius = 0.2f;
        stone.Add<Engine.Physics3D.Body3D>().Mass = 2f;
        // Leaves the stone time to fall the 1.2 m onto the head.
        g.StepSeconds(1.5f);
        Assert.Equal(stops, g.LogLines.Contains("head hitted Stone"));
        // A knock from the world switches the bike off and brings up the reset button; a stone on
        // the bike's own layer does neither.
        Assert.Equal(!stops, bike.Enabled);
        Assert.Equal(stops, g.Require(ButtonClick.ResetName).ActiveInHierarchy);
    }

    [Fact]
    public void TwoFingersRampTwiceAsFastAFingerOffThePadsKeepsTheValuesAndLiftingEveryFingerZeroesThem()
    {
        var (g, bike) = WheelBench.Start();
        Finger(g, 1, Pad(Pro_Bike.ForwardInput));
        Finger(g, 2, Pad(Pro_Bike.ForwardInput));
        Finger(g, 3, Pad(Pro_Bike.LeftLean));
        g.Step(2);
        // Each finger adds its own tenth: two fingers over two steps make 0.4, and the single one
        // on the lean pad makes -0.2.
        Assert.Equal(0.4f, bike._vertical, 3);
        Assert.Equal(-0.2f, bike._horizontal, 3);

        // One finger rests in the middle of the screen: nothing changes any more.
        Finger(g, 4, new Vector2(640, 400));
        Finger(g, 1, null); Finger(g, 2, null); Finger(g, 3, null);
        g.Step(2);
        // These are read once the lifted fingers have stopped counting, and serve as the reference
        // for the five steps that follow.
        var (v, h) = (bike._vertical, bike._horizontal);
        g.Step(5);
        Assert.Equal(v, bike._vertical);
        Assert.Equal(h, bike._horizontal);
        Assert.True(v > 0.4f && h < -0.2f, $"the lifted fingers' last frame still counts: {v} {h}");

        // With no finger left on the screen the inputs drop to zero, unlike with a finger resting
        // off the pads.
        Finger(g, 4, null);
        g.Step(2);
        Assert.Equal(0f, bike._vertical);
        Assert.Equal(0f, bike._horizontal);
    }

    [Fact]
    public void TheArrowKeysPressThePadsAsFingersDoAndLettingGoStopsAtOnce()
    {
        var (g, bike) = WheelBench.Start();
        g.Headless.HoldKey(Key.Up);
        g.Headless.HoldKey(Key.Right);
        g.Step(6);
        // Six steps give about 0.5 and not 0.6, because the fingers the keys stand for arrive a
        // step late.
        Assert.InRange(bike._vertical, 0.45f, 0.55f);
        Assert.Equal(bike._vertical, bike._horizontal, 3);
        g.Headless.ReleaseKey(Key.Up);
        g.Headless.ReleaseKey(Key.Right);
        // The keys' fingers lift a frame later and their ending touches still count once.
        g.Step(3);
        Assert.Equal(0f, bike._vertical);
        Assert.Equal(0f, bike._horizontal);
    }

    [Fact]
    public void ThrottleDrivesTheBikeUpTheGearsToTheSpeedTheRollingLossAllowsAndItStopsWhenLetGo()
    {
        var (g, bike) = WheelBench.Start();
        var x0 = bike.Transform.Position.X;
        var tyre = bike.MRWheelRenderer.First().Material!;
        // The tyre colour shows the input: black for none, green for throttle and, further down,
        // red for backwards.
        Assert.Equal(new Color(0, 0, 0, 1), tyre.Color);
        g.Headless.HoldKey(Key.Up);
        var gears = new HashSet<int>();
        // The gears are gathered at every step, because a gear may be held only briefly on the way
        // up.
        for (int i = 0; i < 100; i++) { g.Step(); gears.Add(bike.CurrentGear); }
        Assert.Equal(new Color(0, 1, 0, 1), tyre.Color);
        Assert.True(bike.Transform.Position.X > x0 + 12, $"rode {bike.Transform.Position.X - x0} m");
        // 0.55 m/s a step against a 5 % loss settles near 10.45 m/s, about 37.6 km/h.
        Assert.InRange(bike.bikeSpeed, 30f, 40f);
        // Rounding the value again must not change it, which shows that the read-out is already
        // kept to a tenth.
        Assert.Equal(MathF.Round(bike.bikeSpeed * 10) / 10, bike.bikeSpeed, 4);
        Assert.True(gears.Count >= 2, "shifted up");
        Assert.InRange(bike.EngineRPM, 0f, bike.EngineRedline);

        // Let go: the rolling loss stops it within two seconds.
        g.Headless.ReleaseKey(Key.Up);
        g.StepSeconds(2f);
        Assert.True(bike.bikeSpeed < 2f, $"still at {bike.bikeSpeed}");
        Assert.Equal(new Color(0, 0, 0, 1), tyre.Color);
        // As the revs fall the gear search leads back down to the first gear.
        Assert.Equal(0, bike.CurrentGear);

        // The brake pad is a push backwards, shown red on the tyre.
        g.Headless.HoldKey(Key.Down);
        g.Step(5);
        Assert.True(bike._vertical < 0);
        Assert.Equal(new Color(1, 0, 0, 1), tyre.Color);
        // The push has to overcome the standstill first, so the speed is checked some steps after
        // the colour.
        g.Step(20);
        Assert.True(bike.thisRigidBody!.Velocity.X < -0.5f, "it rolls back");
    }

    [Fact]
    public void HoldingRResetsTheBikeEveryStepAndRightShiftPutsItAtTheStartFacingTheCourse()
    {
        var (g, bike) = WheelBench.Start();
        g.Headless.HoldKey(Key.Up);
        g.StepSeconds(2f);
        g.Headless.ReleaseKey(Key.Up);
        // Empties the log, so that the messages looked at below come from the reset alone.
        g.TakeLog();
        var y = bike.Transform.Position.Y;
        var before = bike.thisRigidBody!.Velocity.Length();
        g.Headless.HoldKey(Key.R);
        g.Step();
        Assert.Contains("bike got reset", g.TakeLog());
        // Only the bike is stopped; the hinged rider's own speed still pulls at it a little.
        Assert.True(bike.thisRigidBody.Velocity.Length() < before / 4, $"{before} to {bike.thisRigidBody.Velocity}");
        // The reset also puts the centre of mass back to its normal height, undoing a lean.
        Assert.Equal(new Vector3(0, bike.normalCoM, 0), bike.CoM!.LocalPosition);
        Assert.True(bike.Transform.Position.Y > y);
        g.Step(3);
        // Holding the key resets again on each step, so three steps leave three messages.
        Assert.Equal(3, g.TakeLog().Count(l => l == "bike got reset"));

        // R is still down here; the start position is taken when right shift is held along with
        // it.
        g.Headless.HoldKey(Key.RightShift);
        g.Step();
        g.Headless.ReleaseKey(Key.R);
        g.Headless.ReleaseKey(Key.RightShift);
        Assert.True(Vector3.Distance(new Vector3(0, 1.1f, -11), bike.Transform.Position) < 0.05f, $"{bike.Transform.Position}");
        Assert.Equal(WheelBenchScene.Heading, bike.Transform.EulerAngles.Y, 1);
        // Riding on past x = 5 shows that the bike was left facing along the course and able to
        // drive.
        g.Headless.HoldKey(Key.Up);
        g.StepSeconds(2f);
        Assert.True(bike.Transform.Position.X > 5, "rides on along the course");
    }

    /// <summary>Throttle all the way; lean forward only from <paramref name="duckFrom"/> to <paramref name="duckTo"/>.</summary>
    static void Ride(GameHarness g, Pro_Bike bike, float seconds, float duckFrom = float.MaxValue, float duckTo = float.MaxValue)
    {
        // Ends when the time is up, when the bike is destroyed or switched off, or when the bench
        // is replaced. With the default range the position never reaches duckFrom, so the rider
        // does not lean.
        g.Headless.HoldKey(Key.Up);
        var ducking = false;
        for (int i = 0; i < seconds / GameTime.PhysicsStep && bike.Exists() && bike.Enabled; i++)
        {
            var x = bike.Transform.Position.X;
            var duck = x >= duckFrom && x < duckTo;
            // The key is touched only when the bike enters or leaves the range, which includes
            // duckFrom but not duckTo.
            if (duck != ducking) { if (duck) g.Headless.HoldKey(Key.Right); else g.Headless.ReleaseKey(Key.Right); ducking = duck; }
            g.Step();
            // The bench reloads under the same scene name, so comparing the bike itself is what
            // reveals the reload.
            if (g.Scene != WheelBenchScene.SceneName || SceneObject.FindFirst<Pro_Bike>() != bike) break;
        }
        // Both keys are let go however the loop ended, so that no input carries over into the
        // caller's next steps.
        g.Headless.ReleaseKey(Key.Up);
        g.Headless.ReleaseKey(Key.Right);
    }

    [Fact]
    public void LeaningForwardOffTheKickerFlipsTheBikeOntoTheRidersHeadWhichStopsItAndTheResetButtonStartsTheBenchAgain()
    {
        var (g, bike) = WheelBench.Start();
        Assert.False(g.Require(ButtonClick.ResetName).ActiveInHierarchy);
        // Leaning from x = 20 to 60 over the kicker turns the bike over in the air.
        Ride(g, bike, 10f, 20f, 60f);
        Assert.False(bike.Enabled);
        Assert.Contains(g.LogLines, l => l == "head hitted Ground");
        g.StepSeconds(1f);
        Assert.InRange(bike.Transform.Position.X, 30f, 70f);
        var button = g.Require(ButtonClick.ResetName);
        Assert.True(button.ActiveInHierarchy);

        // The stopped bike takes no input and its models and numbers hold still.
        var (v, speed) = (bike._vertical, bike.bikeSpeed);
        g.Headless.HoldKey(Key.Down);
        g.Step(5);
        Assert.Equal(v, bike._vertical);
        Assert.Equal(speed, bike.bikeSpeed);
        g.Headless.ReleaseKey(Key.Down);

        // The button stands in the world, so its position is turned into the pixel the tap needs.
        var at = Camera.Main!.WorldToScreenPoint(button.Transform.Position);
        g.Headless.Tap(new Vector2(at.X, at.Y));
        g.Step();
        var fresh = SceneObject.FindFirst<Pro_Bike>()!;
        // A different instance shows that the scene was loaded anew and the old bike was not
        // merely switched on again.
        Assert.NotSame(bike, fresh);
        Assert.True(fresh.Enabled);
        Assert.True(fresh.Transform.Position.X < 1);
        Assert.False(g.Require(ButtonClick.ResetName).ActiveInHierarchy);
    }

    [Fact]
    public void RidingIntoTheHelmetOpensTheBenchAgain()
    {
        var (g, bike) = WheelBench.Start();
        // Without a lean the bike clears the kicker upright; the 30 seconds are only an upper
        // bound, as Ride stops once the bike is replaced.
        Ride(g, bike, 30f);
        Assert.False(g.LogLines.Any(l => l.StartsWith("head hitted")), string.Join("; ", g.LogLines.Where(l => l.StartsWith("head"))) + " at " + bike.Transform.Position);
        // The name is the same before and after the reload, so the new bike below is the actual
        // proof.
        Assert.Equal(WheelBenchScene.SceneName, g.Scene);
        g.Step();
        var fresh = SceneObject.FindFirst<Pro_Bike>()!;
        Assert.NotSame(bike, fresh);
        Assert.True(fresh.Transform.Position.X < 1);
    }

    [Fact]
    public void TheSlidingRearTyreLaysMarksEachAimedBackAtThePointBefore()
    {
        var (g, bike) = WheelBench.Start();
        var skids = bike.Get<SkidMarks>()!;
        g.Headless.HoldKey(Key.Up);
        g.Step(10);
        var marks = g.Runtime.AllObjects.Where(o => o.Name == "SkidMark(Clone)" && !o.IsDestroyed).ToList();
        Assert.NotEmpty(marks);
        Assert.NotEqual(Vector3.Zero, skids.lastSkidMarkPos);
        Assert.Equal(1f, skids.skidMarkDecal!.LocalScale.X);
        var last = marks[^1].Transform;
        // The ride goes towards positive X, so a mark aimed at the point before it looks towards
        // negative X.
        Assert.True(last.Forward.X < -0.9f, $"a mark looks back along the course: {last.Forward}");
        Assert.Equal(skids.lastSkidMarkPos.Y, last.Position.Y, 3);
        // Counted now, because a further second of sliding must add more than 20 live marks.
        var count = marks.Count;
        g.StepSeconds(1f);
        Assert.True(g.Runtime.AllObjects.Count(o => o.Name == "SkidMark(Clone)" && !o.IsDestroyed) > count + 20);
    }

    [Fact]
    public void TheEngineStartsASecondInAndItsPitchFollowsTheRevs()
    {
        // The bench is loaded by hand here, since WheelBench.Start would already wait past the
        // moment the engine starts.
        var g = new GameHarness();
        g.Load(WheelBenchScene.SceneName);
        g.Step(2);
        var bike = SceneObject.FindFirst<Pro_Bike>()!;
        var sound = bike.Get<BikeSound>()!;
        var main = bike.Owner.GetAll<AudioSource>().First();
        Assert.NotSame(sound.IdleRPM, main.Clip);
        Assert.False(sound.highRPMAudio!.IsPlaying);
        g.StepSeconds(1.1f);
        Assert.Same(sound.IdleRPM, main.Clip);
        Assert.True(main.IsPlaying);
        Assert.True(sound.highRPMAudio.IsPlaying);
        Assert.True(sound.highRPMAudio.Loop);

        g.Headless.HoldKey(Key.Up);
        g.StepSeconds(1.5f);
        var r = MathF.Abs(bike.EngineRPM / bike.MaxEngineRPM);
        // Rules out an idling engine, for which pitch and volume would hardly show that they
        // follow the revs.
        Assert.True(r > 0.3f);
        // The share of the top revs sets both sounds: at half revs the main pitch is 1.5 and the
        // high-rev volume 0.5.
        Assert.Equal(1 + r, main.Pitch, 2);
        Assert.Equal(r, sound.highRPMAudio.Volume, 2);
        Assert.Equal(bike.CurrentGear, sound.lastGear);
    }
}
