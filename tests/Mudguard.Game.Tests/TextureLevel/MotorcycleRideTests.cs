/*
 * Runs the motorcycle test scene with its physics and checks riding, touch buttons, the rider's
 * grip and what follows a crash. Ride loads the scene and returns the harness with the bike, and
 * the tests then step time to let things settle or unfold. A test starts the crash sequence by
 * setting the crash flag itself. That flag, the ground flag and the values on Leveltarget are
 * static and so outlive a single bike, and the Runtime collection keeps these tests from running
 * side by side.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_level.scenes;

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
        // The bike needs time to settle on its wheels. A start position taken earlier would mix
        // the settling with the distance driven.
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

    /// <summary>
    /// The left button covers 28 up to 148, so 147.9 presses it and 148 does not. The throttle
    /// starts at 1252 - 120 = 1132 and ends before 1252.
    /// </summary>
    [Theory]
    // left and bottom edges inside, right and top edges outside
    [InlineData(28f, 28f, Motorcycle_Controller.LeftName)]
    [InlineData(147.9f, 147.9f, Motorcycle_Controller.LeftName)]
    [InlineData(148f, 100f, null)]
    [InlineData(164f, 28f, Motorcycle_Controller.RightName)]
    [InlineData(1252f - 120f, 60f, Motorcycle_Controller.AccelName)]
    [InlineData(1252f, 60f, null)]
    [InlineData(1252f - 256f, 60f, Motorcycle_Controller.BrakeName)]
    [InlineData(640f, 360f, null)]
    public void EachButtonAnswersInsideItsRectangle(float x, float y, string? pressed)
    {
        var (_, bike) = Ride();
        // Hands the touch straight to the bike without a step, so the flags come from this one
        // touch. A finger that rests without moving counts as pressed.
        bike.ReadTouches(new[] { new Touch(1, TouchPhase.Stationary, new Vector2(x, y), Vector2.Zero) });
        var flags = new Dictionary<string, bool>
        {
            [Motorcycle_Controller.AccelName] = bike.accelerate, [Motorcycle_Controller.BrakeName] = bike.brake,
            [Motorcycle_Controller.LeftName] = bike.left, [Motorcycle_Controller.RightName] = bike.right,
        };
        // The named button must be on and the other three off. When pressed is null no name
        // matches, so all four must be off.
        foreach (var (name, on) in flags) Assert.Equal(name == pressed, on);
    }

    [Fact]
    public void EndedTouchesPressNothingAndTheHelpStepsFollowThrottleBrakeRightLeft()
    {
        var (_, bike) = Ride();
        // A negative X is measured from the right edge of the 1280 wide screen: -148 gives 1137,
        // which is 5 inside the button.
        Vector2 At(string name) { var r = ScreenControls.Inset(name); return new Vector2(r.X < 0 ? 1280 + r.X + 5 : r.X + 5, r.Y + 5); }
        Touch T(string name, TouchPhase phase = TouchPhase.Began) => new(1, phase, At(name), Vector2.Zero);

        bike.ReadTouches(new[] { T(Motorcycle_Controller.AccelName, TouchPhase.Ended), T(Motorcycle_Controller.BrakeName, TouchPhase.Canceled) });
        Assert.False(bike.accelerate || bike.brake);
        Assert.Equal(0, Leveltarget.count);

        bike.ReadTouches(new[] { T(Motorcycle_Controller.LeftName) }); // out of turn
        Assert.Equal(0, Leveltarget.count);
        // The count moves only when the button due next is pressed. Left did nothing at 0 above,
        // but at 3 it brings the count to 4.
        foreach (var (name, step) in new[] { (Motorcycle_Controller.AccelName, 1), (Motorcycle_Controller.BrakeName, 2), (Motorcycle_Controller.RightName, 3), (Motorcycle_Controller.LeftName, 4) })
        {
            bike.ReadTouches(new[] { T(name) });
            Assert.Equal(step, Leveltarget.count);
        }
    }

    [Fact]
    public void TheRiderHoldsOnUntilACrashThenLetsGoOnceAndTheFailScreenFollows()
    {
        var (g, bike) = Ride();
        var fail = new SceneObject("Levelfail");
        // Starts inactive, so its turning active below marks the moment the fail screen opens.
        fail.SetActive(false);
        Leveltarget.Levelfailobj = fail;
        g.StepSeconds(1f);
        var limbs = new[] { bike.leftHand!, bike.rightHand!, bike.leftFoot!, bike.rightFoot! };
        Assert.All(limbs, l => Assert.NotNull(l.Owner.Get<HingeJoint3D>()));
        // The offset of the hips from the bike, so that movement of the bike as a whole does not
        // count as the rider leaving the seat.
        var seat = bike.hips!.Position - bike.body!.Transform.Position;
        float Off() => Vector3.Distance(bike.hips.Position - bike.body.Transform.Position, seat);
        // The peak distance from the seat over a short throw upwards.
        float Throw()
        {
            var hb = bike.hips.Owner.Get<Body3D>()!;
            // VelocityChange ignores mass, so the hips get the same 5 upwards in both throws and
            // the two peaks can be compared.
            hb.AddForce(new Vector3(0, 5, 0), ForceMode3D.VelocityChange);
            float peak = 0;
            for (int i = 0; i < 15; i++) { g.Step(); peak = MathF.Max(peak, Off()); }
            return peak;
        }
        var held = Throw();
        Assert.True(held < 0.15f, $"held rider moved {held}");

        Motorcycle_Controller.crash = true;
        g.Step();
        Assert.True(Motorcycle_Controller.crashed);
        Assert.False(Motorcycle_Controller.isControllable);
        Assert.Same(bike.hips, Camera.Main!.Get<SmoothFollowCs>()!.player);
        // The joints are looked for one step after the crash was handled, when their removal has
        // taken effect.
        g.Step();
        Assert.All(limbs, l => Assert.Null(l.Owner.Get<HingeJoint3D>()));
        // False means the two layers do collide, so the released rider can hit the bike.
        Assert.False(Physics3D.GetIgnoreLayerCollision(Motorcycle_Controller.MotorcycleLayer, Motorcycle_Controller.RagdollLayer));
        Assert.Equal(BodyConstraints3D.None, bike.body.Constraints);
        Assert.False(fail.ActiveSelf);

        g.StepSeconds(0.45f);
        Assert.True(fail.ActiveSelf);
        Assert.True(Leveltarget.ispaused);
        Assert.Equal(new Vector3(10, 0, 0), g.Require(Motorcycle_Controller.ControlsName).Transform.Position);

        // Let go, the same throw takes the rider off the seat; a second crash runs nothing again.
        var free = Throw();
        Assert.True(free > 0.4f, $"released rider moved {free}");
        // The flag is cleared by hand. A sequence that ran again would set it within the 0.6
        // seconds, as the first one did in about half a second.
        Leveltarget.ispaused = false;
        Motorcycle_Controller.crash = true;
        g.StepSeconds(0.6f);
        Assert.False(Leveltarget.ispaused);
    }

    [Fact]
    public void AfterACrashNoDriveActsAndTheGroundFlagKeepsItsValue()
    {
        var (g, bike) = Ride();
        g.StepSeconds(1f);
        Assert.True(Motorcycle_Controller.onGround);
        Motorcycle_Controller.crash = true;
        g.Step();
        g.Headless.HoldKey(Key.Up);
        g.StepSeconds(0.5f);
        Assert.False(bike.accelerate);
        // The bike is lifted 20 clear of the ground. The flag still reads true because it is no
        // longer updated after a crash.
        bike.body!.Transform.Position += new Vector3(0, 20, 0);
        g.StepSeconds(0.1f);
        Assert.True(Motorcycle_Controller.onGround);
    }
}
