/*
 * Runs the moving track pieces in small simulated scenes. Each test builds a Bench whose pieces
 * stand at known places, puts a wheel or bike part on one of them, and steps time forward. It then
 * reads either the running tween, which has to be done before its duration is over, or the final
 * transform once it is. The Bench is disposed at the end of its using scope, so each scene is
 * built afresh.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.Tests.Riding.Obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests read the static
/// GameTime, which a test running in parallel could disturb.
/// </summary>
[Collection("Runtime")]
public class MoverTests
{
    /// <summary>
    /// Gap and Target differ on all three axes, so the final position tells which axis was copied:
    /// "y" gives (10, 0, 2) and "z" gives (10, -3, 5), while (10, -3, 2) means nothing moved.
    /// </summary>
    static Bench Filler(string axis = "y", string tag = "Untagged", bool trigger = true) => new(() =>
    {
        var gap = new SceneObject("Gap"); gap.Transform.Position = new Vector3(10, -3, 2);
        var target = new SceneObject("Target"); target.Transform.Position = new Vector3(12, 0, 5);
        var fill = Bench.Block("Filler", Vector3.Zero, with2D: true, trigger2D: trigger);
        fill.Tag = tag;
        var tf = fill.Add<TrackFill>();
        tf.axisToMove = axis; tf.objectToMove = gap; tf.refObject = target; tf.timeTravel = 0.5f;
        // The x position comes from the length of the name, so names of different lengths are
        // parked apart. At height 100 they are clear of the filler at the origin until Touch
        // brings one down.
        foreach (var n in new[] { RideNames.FrontWheelCollider, RideNames.RearWheelCollider, RideNames.BodyCollider })
            Bench.Wheel2D(n, new Vector2(n.Length * 10, 100));
    });

    /// <summary>
    /// Works only for a piece at the origin, as the wheel is set 0.7 above it. The two steps let
    /// the contact be handled before the caller looks for a tween; the wheel is left in place.
    /// </summary>
    static void Touch(Bench b, string wheel) { b.Put(wheel, new Vector3(0, 0.7f, 0)); b.Step(2); }

    /// <summary>
    /// The last two rows differ only in the trigger flag: the "moveObj" tag stops a trigger volume
    /// from filling the gap but does not stop a solid collider.
    /// </summary>
    [Theory]
    [InlineData(RideNames.RearWheelCollider, "Untagged", true, false)]
    [InlineData(RideNames.BodyCollider, "Untagged", true, false)]
    [InlineData(RideNames.FrontWheelCollider, "Untagged", true, true)]
    [InlineData(RideNames.FrontWheelCollider, "moveObj", true, false)]
    [InlineData(RideNames.FrontWheelCollider, "moveObj", false, true)]
    public void OnlyTheFrontWheelFillsTheGapAndAStillVolumeIgnoresIt(string wheel, string tag, bool trigger, bool moves)
    {
        using var b = Filler(tag: tag, trigger: trigger);
        Touch(b, wheel);
        // Outlasts the 0.5 second travel time, so a gap that moves has arrived and must match the
        // target height exactly.
        b.Seconds(0.6f);
        Assert.Equal(moves ? new Vector3(10, 0, 2) : new Vector3(10, -3, 2), b["Gap"].Transform.Position);
    }

    [Fact]
    public void TheFillerSpringsToTheTargetAndOnlyAZCollisionRenamesIt()
    {
        using (var b = Filler())
        {
            Touch(b, RideNames.FrontWheelCollider);
            var t = Bench.Running(b["Gap"], TweenKind.Move)!;
            Assert.Equal(EaseType.Spring, t.EaseType);
            Assert.Equal(0.5f, t.Duration);
        }
        // A solid filler on the z axis also renames the moved object, so it has to be looked up as
        // "aad". Its z goes from 2 to 5 while x and y stay.
        using (var b = Filler("z", trigger: false))
        {
            Touch(b, RideNames.FrontWheelCollider);
            b.Seconds(0.6f);
            Assert.Equal(new Vector3(10, -3, 5), b["aad"].Transform.Position);
        }
        // Same axis with a trigger volume: the object can still be found under its old name, so
        // the rename belongs to the solid contact alone.
        using (var b = Filler("z"))
        {
            Touch(b, RideNames.FrontWheelCollider);
            Assert.NotNull(b.Game.Object("Gap"));
        }
        // The axis name is case-sensitive: "Y" matches no axis and the gap stays where it was.
        using (var b = Filler("Y"))
        {
            Touch(b, RideNames.FrontWheelCollider);
            b.Seconds(0.6f);
            Assert.Equal(new Vector3(10, -3, 2), b["Gap"].Transform.Position);
        }
    }

    /// <summary>
    /// Sections and targets are paired by index, and the lists are uneven on purpose: four sections
    /// against three targets leaves Section3 without a partner, which must be tolerated and not
    /// moved.
    /// </summary>
    [Fact]
    public void SeveralSectionsStartTwoTenthsApartAndOnlyThoseWithATargetMove()
    {
        using var b = new Bench(() =>
        {
            var tf = Bench.Block("Fill3", Vector3.Zero, with2D: true, trigger2D: true).Add<TrackFill3>();
            tf.axisToMove = "y";
            for (var i = 0; i < 4; i++)
            {
                var s = new SceneObject("Section" + i); s.Transform.Position = new Vector3(i, -5, 0);
                tf.objectToMove.Add(s);
            }
            for (var i = 0; i < 3; i++)
            {
                // Target i stands at height i + 1, so Section2 has to rise from -5 to 3.
                var r = new SceneObject("Ref" + i); r.Transform.Position = new Vector3(0, i + 1, 0);
                tf.refObject.Add(r);
            }
            Bench.Wheel2D(RideNames.FrontWheelCollider);
        });
        Touch(b, RideNames.FrontWheelCollider);
        // Delays are read straight after the touch, while the tweens still exist. Section i waits
        // i * 0.2 seconds, so Section2 starts at 0.4.
        var delays = Enumerable.Range(0, 3).Select(i => Bench.Running(b["Section" + i], TweenKind.Move)!.Delay).ToArray();
        Assert.Equal(new[] { 0f, 0.2f, 0.4f }, delays);
        Assert.Null(Bench.Running(b["Section3"], TweenKind.Move));
        b.Seconds(1.5f);
        Assert.Equal(3f, b["Section2"].Transform.Position.Y, 3);
    }

    /// <summary>
    /// The step is its own objectToMove, and the wheel is called "Anything" because the step does
    /// not select by name; only the tag decides.
    /// </summary>
    [Theory]
    [InlineData("moveObj", true)]
    [InlineData("Untagged", false)]
    public void AStepSlidesOnceAlongXOnlyWhenTaggedToMove(string tag, bool slides)
    {
        using var b = new Bench(() =>
        {
            var s = Bench.Block("Step", Vector3.Zero, with2D: true);
            s.Tag = tag;
            var st = s.Add<steps>();
            st.objectToMove = s; st.xPos = 4;
            Bench.Wheel2D("Anything");
        });
        Touch(b, "Anything");
        if (slides)
        {
            var t = Bench.Running(b["Step"], TweenKind.Move)!;
            Assert.Equal((0.3f, EaseType.EaseInQuad), (t.Duration, t.EaseType));
        }
        b.Seconds(0.4f);
        Assert.Equal(slides ? 4f : 0f, b["Step"].Transform.Position.X, 3);
        // The flag runs opposite to what its name suggests: it is still true on a step that has
        // not slid and false once it has, hence the negation.
        Assert.Equal(!slides, b["Step"].Get<steps>()!.colOnce);
        // The second touch is made at x = 4, where a tagged step now stands, to show that the used
        // step stays there.
        b.Put("Anything", new Vector3(4, 0.7f, 0));
        b.Seconds(0.4f);
        Assert.Equal(slides ? 4f : 0f, b["Step"].Transform.Position.X, 3);
    }

    [Fact]
    public void ASpringPadRisesOnceByTenAndThrowsTheBikeBodyOnEveryTouch()
    {
        using var b = new Bench(() =>
        {
            var pad = Bench.Block("Pad", Vector3.Zero);
            var sp = pad.Add<springPush>();
            sp.totalTime = 0.5f; sp.force = 300;
            var bike = new SceneObject("BikeBody"); bike.Transform.Position = new Vector3(0, 3, 0);
            // Without gravity the bike body would hang still at height 3, so any upward velocity
            // must come from the pad.
            bike.Add<Body3D>().UseGravity = false;
            bike.Add<SphereCollider3D>().Radius = 0.2f;
            sp.bikeBody = bike;
            Bench.Part3D(RideNames.Body3D);
        });
        b.Put(RideNames.Body3D, new Vector3(0, 0.7f, 0));
        b.Step(2);
        Assert.True(b["BikeBody"].Get<Body3D>()!.Velocity.Y > 0, "thrown up, away from the toucher");
        // The toucher is taken away so the pad can finish its 0.5 second rise with nothing on it.
        b.Put(RideNames.Body3D, new Vector3(0, 100, 0));
        b.Seconds(1f);
        Assert.Equal(10f, b["Pad"].Transform.Position.Y, 3);
        // The pad now rests at 10, so 10.7 puts the part on it again. A second rise of ten would
        // end at 20.
        b.Put(RideNames.Body3D, new Vector3(0, 10.7f, 0));
        b.Seconds(1f);
        Assert.Equal(10f, b["Pad"].Transform.Position.Y, 3);
    }

    [Fact]
    public void ALiftThatNamesAnotherStartsThatOneInsteadOfItself()
    {
        using var b = new Bench(() =>
        {
            // The lifts stand 20 apart, so the wheel can touch one without reaching the others.
            // Each needs 0.5 + 1 = 1.5 seconds from touch to top.
            Color_Lift Lift(string name, float x)
            {
                var l = Bench.Block(name, new Vector3(x, 0, 0), with2D: true, trigger2D: true).Add<Color_Lift>();
                l.Posi = "y"; l.EndVal = 3; l.time = 1; l.delay = 0.5f;
                return l;
            }
            var far = Lift("FarLift", 20);
            Lift("NearLift", 0).ReffObj = far.Owner;
            // Marked as triggered before any contact, so this lift must treat the later touch as
            // already used.
            Lift("StuckLift", 40).isTriggered = true;
            Bench.Wheel2D(RideNames.RearWheelCollider);
        });
        Touch(b, RideNames.RearWheelCollider);
        var t = Bench.Running(b["FarLift"], TweenKind.Move)!;
        Assert.Equal((EaseType.Linear, 1f, 0.5f), (t.EaseType, t.Duration, t.Delay));
        b.Seconds(1.6f);
        Assert.Equal(0f, b["NearLift"].Transform.Position.Y);
        Assert.Equal(3f, b["FarLift"].Transform.Position.Y, 3);

        b.Put(RideNames.RearWheelCollider, new Vector3(40, 0.7f, 0));
        // Longer than the 1.5 seconds a lift needs, so a lift that had started would have left
        // height 0.
        b.Seconds(2f);
        Assert.Equal(0f, b["StuckLift"].Transform.Position.Y);
    }

    [Fact]
    public void ARotatorTurnsToItsLocalAngleOnTheRotationMessage()
    {
        using var b = new Bench(() =>
        {
            var r = new SceneObject("Rotator").Add<ColorPath_Rotate>();
            r.Posi = "z"; r.Toval = 45; r.time = 0.5f;
        });
        // The rotator has no collider here; the message alone has to start the turn.
        b["Rotator"].SendUp("RotateObject");
        var t = Bench.Running(b["Rotator"], TweenKind.Rotate)!;
        Assert.Equal(EaseType.EaseOutExpo, t.EaseType);
        b.Seconds(0.6f);
        Assert.Equal(45f, b["Rotator"].Transform.LocalEulerAngles.Z, 2);
    }

    static Bench Tipping() => new(() =>
    {
        var group = new SceneObject("Sections");
        for (var i = 0; i < 3; i++)
        {
            var s = new SceneObject("Section" + i, group.Transform);
            // The sections rest at 0, 5 and 10 degrees, so the angle they return to shows whose
            // rest rotation was used.
            s.Transform.EulerAngles = new Vector3(0, 0, i * 5);
        }
        var rt = Bench.Block("TipZone", Vector3.Zero).Add<Rotatetrack>();
        rt.parent = group.Transform; rt.axisname = "z"; rt.rotationvalue = -20; rt.tweentime = 0.5f;
        var self = Bench.Block("Seesaw", new Vector3(10, 0, 0)).Add<Rotatethistrack>();
        self.axisname = "z"; self.rotationvalue = 15; self.tweentime = 0.5f;
        self.Transform.EulerAngles = new Vector3(0, 0, 3);
        Bench.Part3D(RideNames.RearWheel3D, RideNames.RearWheelTag);
    });

    [Fact]
    public void TippedSectionsAllSnapBackToTheLastOnesRestTenSecondsAfterTheFirstExit()
    {
        using var b = Tipping();
        var rest = b["Section2"].Transform.Rotation;
        Touch(b, RideNames.RearWheel3D);
        b.Seconds(0.6f);
        // Euler angles are read back in the 0 to 360 range, so a tip to -20 shows as 340.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(340f, b["Section" + i].Transform.EulerAngles.Z, 1));
        b.Put(RideNames.RearWheel3D, new Vector3(0, 100, 0));
        b.Step();
        var left = GameTime.Time;
        b.Seconds(4f);
        // Touches again while the return is still pending. The ten seconds must keep counting from
        // the first exit; counted from here, the return would come near 14 seconds and miss the
        // range below.
        Touch(b, RideNames.RearWheel3D);
        b.Game.StepUntil(() => b["Section0"].Transform.Rotation == rest, 8);
        Assert.InRange(GameTime.Time - left, 9.98f, 10.05f);
        // Section0 rested at 0 degrees and Section1 at 5, yet both must now hold the 10 degrees of
        // Section2, the last child.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(rest, b["Section" + i].Transform.Rotation));
    }

    [Fact]
    public void ASingleSectionTipsAndComesBackToItsOwnRest()
    {
        using var b = Tipping();
        var rest = b["Seesaw"].Transform.Rotation;
        b.Put(RideNames.RearWheel3D, new Vector3(10, 0.7f, 0));
        b.Step(2);
        Assert.Equal(EaseType.EaseInOutQuad, Bench.Running(b["Seesaw"], TweenKind.Rotate)!.EaseType);
        b.Seconds(0.6f);
        Assert.Equal(15f, b["Seesaw"].Transform.EulerAngles.Z, 1);
        b.Put(RideNames.RearWheel3D, new Vector3(0, 100, 0));
        // Brackets the return: at 9.9 seconds after the exit the piece is still tipped, and at
        // about 10.1 it is back at its own 3 degrees.
        b.Seconds(9.9f);
        Assert.NotEqual(rest, b["Seesaw"].Transform.Rotation);
        b.Seconds(0.2f);
        Assert.Equal(rest, b["Seesaw"].Transform.Rotation);
    }
}
