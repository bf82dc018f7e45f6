/*
 * Checks hinges and fixed joints: how well they hold, their limits, motor and spring, and how they
 * let go. A joint sits on one body's object and ties it to ConnectedBody, or to a fixed point in
 * the world when that is null. Most scenes hang or hold something against gravity, so a working
 * joint shows as a steady position and a released one as a fall. Chain builds the linked bodies
 * and WorstAnchorGap measures how far neighbouring links have come apart.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

[Collection("Runtime")]
public class JointTests
{
    /// <summary>A ragdoll-like chain: each link hangs from the one above by a hinge at its top end.</summary>
    static List<(Body3D link, HingeJoint3D joint)> Chain(Vector3 top, int links, float length = 0.5f)
    {
        var list = new List<(Body3D, HingeJoint3D)>();
        Body3D? previous = null;
        for (int i = 0; i < links; i++)
        {
            var o = new SceneObject("link" + i);
            // Puts the centre of link i half a length below its upper end, so that end meets the
            // lower end of the link above. With top 6 and length 0.5 the centres are at 5.75, 5.25
            // and so on, and the joints start with no gap.
            o.Position = top - new Vector3(0, length * (i + 0.5f), 0);
            var c = o.Add<CapsuleCollider3D>();
            c.Radius = 0.1f; c.Height = length;
            var b = o.Add<Body3D>();
            b.Mass = 3f;
            var j = o.Add<HingeJoint3D>();
            j.Anchor = new Vector3(0, length / 2, 0);
            j.Axis = Vector3.UnitZ;
            // Null for the first link, which therefore hangs from the world at top.
            j.ConnectedBody = previous;
            j.UseLimits = true;
            j.Limits = new JointLimits3D(-80, 80);
            list.Add((b, j));
            previous = b;
        }
        return list;
    }

    /// <summary>
    /// Carries both ends of each joint into world space, the upper end of one link and the lower
    /// end of the link above, and returns the largest distance. The length must be the one given to
    /// Chain. A chain of one link gives 0, since there is no pair to compare.
    /// </summary>
    static float WorstAnchorGap(List<(Body3D link, HingeJoint3D joint)> chain, float length)
    {
        float worst = 0;
        for (int i = 1; i < chain.Count; i++)
        {
            var here = chain[i].link.Transform.TransformPoint(new Vector3(0, length / 2, 0));
            var there = chain[i - 1].link.Transform.TransformPoint(new Vector3(0, -length / 2, 0));
            worst = MathF.Max(worst, Vector3.Distance(here, there));
        }
        return worst;
    }

    [Fact]
    public void HingeChainKeepsItsLinksOnTheirAnchorsAfterAHardLanding()
    {
        var g = Game();
        Ground();
        var chain = Chain(new Vector3(0, 6, 0), 5);
        // The first link has no connected body: free it so the whole chain falls.
        SceneObject.Destroy(chain[0].joint);
        foreach (var (b, _) in chain) b.Velocity = new Vector3(3, -12, 0);
        // Only the middle link spins. At 8 radians per second its ends, 0.25 from the centre,
        // start at 2 units per second relative to their neighbours, so the joints are strained
        // before the landing too.
        chain[2].link.AngularVelocity = new Vector3(0, 0, 8);
        float worstDuring = 0;
        for (int i = 0; i < 150; i++)
        {
            g.Step();
            // Leaves out the first three steps, i = 0 to 2, and then keeps the worst gap of the
            // whole fall and landing. The limit on this is ten times wider than the one at rest.
            if (i > 2) worstDuring = MathF.Max(worstDuring, WorstAnchorGap(chain, 0.5f));
        }
        Assert.All(chain, c => Assert.True(c.link.Transform.Position.Y < 1f, "the chain has landed"));
        Assert.True(WorstAnchorGap(chain, 0.5f) < 0.005f, $"links apart by {WorstAnchorGap(chain, 0.5f)} at rest");
        Assert.True(worstDuring < 0.05f, $"links apart by {worstDuring} on impact");
    }

    [Fact]
    public void HingeToTheWorldHoldsAPendulumAtItsAnchor()
    {
        var g = Game();
        var chain = Chain(new Vector3(0, 5, 0), 1, 1f);
        var link = chain[0].link;
        // A sideways push along x swings the link in the plane the hinge allows. Its upper end has
        // to stay within 0.01 of (0, 5, 0) through two seconds of swinging.
        link.AddForce(new Vector3(5, 0, 0), ForceMode3D.VelocityChange);
        g.StepSeconds(2f);
        var top = link.Transform.TransformPoint(new Vector3(0, 0.5f, 0));
        Assert.True(Vector3.Distance(top, new Vector3(0, 5, 0)) < 0.01f);
        Assert.Equal(0f, link.Transform.Position.Z, 3); // turns only about z
    }

    [Fact]
    public void HingeLimitsStopTheSwing()
    {
        var g = Game();
        var chain = Chain(new Vector3(0, 5, 0), 1, 1f);
        var (link, joint) = chain[0];
        // Replaces the ±80 degrees set by Chain.
        joint.Limits = new JointLimits3D(-20, 20);
        link.AddForce(new Vector3(4, 0, 0), ForceMode3D.VelocityChange);
        float most = 0;
        for (int i = 0; i < 100; i++) { g.Step(); most = MathF.Max(most, MathF.Abs(joint.Angle)); }
        // The lower bound proves the push was strong enough to reach the limit, without which the
        // test would say nothing. The upper one allows 3 degrees of overshoot past 20.
        Assert.InRange(most, 17f, 23f);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void SwitchingOffDestroyingOrDeactivatingTheJointReleasesTheBody(string how)
    {
        var g = Game();
        var foot = Ball("foot", new Vector3(0, 5, 0), 0.2f);
        // The kinematic pin is a child of the very body it holds, and its joint points back at
        // that parent. While the joint works the foot must hang still at 5.
        var holder = new SceneObject("rightLeg", foot.Transform);
        var pin = holder.Add<Body3D>();
        pin.IsKinematic = true;
        var j = holder.Add<HingeJoint3D>();
        j.ConnectedBody = foot;
        foot.Transform.SetParent(null);
        g.StepSeconds(1f);
        Assert.Equal(5f, foot.Transform.Position.Y, 2);
        switch (how)
        {
            case "disable": j.Enabled = false; break;
            case "destroy": SceneObject.Destroy(j); break;
            // Deactivating the holder takes its kinematic body out along with the joint, while the
            // other two cases leave that body in place. In all three the foot should then fall
            // about 1.2 units in half a second.
            default: holder.SetActive(false); break;
        }
        g.StepSeconds(0.5f);
        Assert.True(foot.Transform.Position.Y < 4.5f);
    }

    [Fact]
    public void PinObjectDeactivatedFreesTheRagdollHand()
    {
        var g = Game();
        var bike = Box("bike", new Vector3(0, 3, 0));
        bike.IsKinematic = true;
        var hand = Ball("hand", new Vector3(1, 3, 0), 0.1f);
        var pin = new SceneObject("righthand", bike.Transform);
        var pinBody = pin.Add<Body3D>();
        pinBody.IsKinematic = true;
        var joint = pin.Add<HingeJoint3D>();
        joint.ConnectedBody = hand;
        // The pin sits at the bike's centre, so an anchor 1 along x lands on the hand at (1, 3,
        // 0).
        joint.Anchor = new Vector3(1, 0, 0);
        g.StepSeconds(1f);
        Assert.InRange(hand.Transform.Position.Y, 2.95f, 3.05f);
        // The kinematic bike carries the hand along.
        for (int i = 0; i < 25; i++) { bike.Transform.Position += new Vector3(0.04f, 0, 0); g.Step(); }
        Assert.InRange(hand.Transform.Position.X, 1.9f, 2.1f);
        pin.SetActive(false);
        g.StepSeconds(0.5f);
        Assert.True(hand.Transform.Position.Y < 2.5f);
    }

    [Fact]
    public void FixedJointHoldsTwoBodiesTogether()
    {
        var g = Game();
        Ground();
        var a = Box("a", new Vector3(0, 3, 0));
        var b = Box("b", new Vector3(1, 3, 0));
        var j = a.Owner.Add<FixedJoint3D>();
        j.ConnectedBody = b;
        // Turns only a, so b can follow only through the joint. The centres must stay 1 apart, and
        // a dot product above 0.999 means the two rotations differ by less than about 5 degrees.
        a.AddTorque(new Vector3(0, 3, 0), ForceMode3D.VelocityChange);
        g.StepSeconds(3f);
        Assert.Equal(1f, Vector3.Distance(a.Transform.Position, b.Transform.Position), 2);
        Assert.True(Quaternion.Dot(a.Transform.Rotation, b.Transform.Rotation) > 0.999f);
    }

    [Fact]
    public void JointWithABreakForceBreaksUnderLoad()
    {
        var g = Game();
        var weight = Box("weight", new Vector3(0, 5, 0), mass: 10f);
        var j = weight.Owner.Add<HingeJoint3D>();
        j.BreakForce = 50f; // less than the weight's 98 N
        g.Step(3);
        // A broken joint is destroyed, not just switched off, so Exists() turns false within these
        // three steps.
        Assert.False(j.Exists());
        g.StepSeconds(0.5f);
        Assert.True(weight.Transform.Position.Y < 4.5f);
    }

    [Fact]
    public void MotorTurnsTheHinge()
    {
        var g = Game();
        var wheel = Ball("wheel", new Vector3(0, 2, 0));
        wheel.UseGravity = false;
        var j = wheel.Owner.Add<HingeJoint3D>();
        j.Axis = Vector3.UnitZ;
        j.UseMotor = true;
        // The hinge speed is in degrees per second and the body's in radians: 90 degrees is about
        // 1.57, which is why the last check asks for more than 1.3.
        j.Motor = new JointMotor3D(90f, 100f);
        g.StepSeconds(1f);
        Assert.InRange(j.Velocity, 80f, 100f);
        Assert.True(wheel.AngularVelocity.Z > 1.3f, "positive about the axis");
    }

    [Fact]
    public void SpringPullsTheHingeBackToItsTarget()
    {
        var g = Game();
        var flap = Box("flap", new Vector3(0, 2, 0));
        // Without gravity or drag, the spring alone decides where the flap settles.
        flap.UseGravity = false;
        flap.AngularDrag = 0;
        var j = flap.Owner.Add<HingeJoint3D>();
        j.Axis = Vector3.UnitZ;
        j.UseSpring = true;
        j.Spring = new JointSpring3D(20f, 3f, 30f);
        g.StepSeconds(4f);
        Assert.InRange(j.Angle, 27f, 33f);
        // Reads the object's own rotation as well as the joint's angle, so a hinge angle with the
        // wrong sign would be caught.
        Assert.InRange(MathX.Wrap180(flap.Transform.EulerAngles.Z), 27f, 33f);
    }
}
