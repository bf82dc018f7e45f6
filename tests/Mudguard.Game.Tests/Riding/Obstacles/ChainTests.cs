/*
 * Tests when a chain's links break, what a broken link looks like, and how links of one chain
 * share their break count and their sound. Chain builds a row of kinematic links that stay where
 * they are put, so a test causes a break simply by moving or turning one and stepping. A link is
 * judged against the neighbour its hinge connects to, and nothing is judged during the first
 * second, which is why most tests let 1.1 s pass before they pose anything.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Obstacles;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;

[Collection("Runtime")]
public class ChainTests
{
    /// <summary>Links in a row 1 apart under "Chain", each hinged to the next one's body; all held still so the test poses them.</summary>
    static Bench Chain(int links, bool limit = false, Action<Breakable>? tune = null) => new(() =>
    {
        // The break sound's player is expected at the camera's position, so the scene needs a main
        // camera.
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(0, 1, -10);
        cam.Add<Camera>();
        var chain = new SceneObject("Chain");
        var bodies = new List<RigidBody2D>();
        for (var i = 0; i < links; i++)
        {
            var l = new SceneObject("Link" + i, chain.Transform);
            l.Transform.Position = new Vector3(i, 0, 0);
            var rb = l.Add<RigidBody2D>();
            // A kinematic body ignores gravity and the pull of its hinge, so the distances and
            // angles stay exactly as the test sets them.
            rb.IsKinematic = true;
            l.Add<BoxCollider2D>().Size = new Vector2(0.9f, 0.2f);
            l.AddMesh(MeshPrimitives.Cube(0.5f), new Material("link", Color.White));
            bodies.Add(rb);
        }
        // A second loop, because each hinge needs the body of the next link, which must exist by
        // then. The last link has no next one and its hinge connects to nothing.
        for (var i = 0; i < links; i++)
        {
            var l = bodies[i].Owner;
            var j = l.Add<HingeJoint2D>();
            j.ConnectedBody = i + 1 < links ? bodies[i + 1] : null;
            var br = l.Add<Breakable>();
            br.limitBreakCount = limit;
            tune?.Invoke(br);
        }
    });

    static Breakable Link(Bench b, int i) => b["Link" + i].Get<Breakable>()!;

    /// <summary>
    /// The rows stand on both sides of the limits: a bend of 30 degrees holds and 31 breaks, and a
    /// distance of 1.29 holds and 1.31 breaks, with links 1 apart at rest.
    /// </summary>
    [Theory]
    [InlineData(31f, 1f, true)]
    [InlineData(30f, 1f, false)]
    [InlineData(0f, 1.31f, true)]
    [InlineData(0f, 1.29f, false)]
    public void ALinkBreaksWhenBentOrPulledBeyondItsLimits(float bend, float apart, bool breaks)
    {
        using var b = Chain(2);
        b.Seconds(1.1f);
        b["Link1"].Transform.Position = new Vector3(apart, 0, 0);
        b["Link1"].Transform.EulerAngles = new Vector3(0, 0, bend);
        b.Step(2);
        Assert.Equal(breaks, Link(b, 0).broken);
        // Breaking switches off the hinge, turns the collider into a trigger and hides the mesh;
        // an unbroken link shows the opposite of all three.
        Assert.Equal(!breaks, b["Link0"].Get<HingeJoint2D>()!.Enabled);
        Assert.Equal(breaks, b["Link0"].Get<BoxCollider2D>()!.IsTrigger);
        Assert.Equal(!breaks, b["Link0"].Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void NothingBreaksInTheFirstSecondHoweverFarItIsPulled()
    {
        using var b = Chain(2);
        b["Link1"].Transform.Position = new Vector3(8, 0, 0);
        b["Link1"].Transform.EulerAngles = new Vector3(0, 0, 90);
        b.Seconds(0.9f);
        Assert.False(Link(b, 0).broken);
        // That makes 1.1 s in all. The pull made during the first second is not forgotten and
        // counts as soon as testing begins.
        b.Seconds(0.2f);
        Assert.True(Link(b, 0).broken);
    }

    [Fact]
    public void ANeighbourWithoutAJointOnlyGetsTheDistanceTest()
    {
        using var b = Chain(2);
        SceneObject.Destroy(b["Link1"].Get<HingeJoint2D>());
        b.Seconds(1.1f);
        // A turn of 90 degrees is far beyond the limit of 30, yet nothing breaks, because the
        // angle is not tested without the neighbour's joint. The distance of 2 set below still
        // breaks the link.
        b["Link1"].Transform.EulerAngles = new Vector3(0, 0, 90);
        b.Step(2);
        Assert.False(Link(b, 0).broken);
        b["Link1"].Transform.Position = new Vector3(2, 0, 0);
        b.Step(2);
        Assert.True(Link(b, 0).broken);
    }

    [Fact]
    public void ALinkWithoutAJointIsMarkedBrokenAtItsFirstTestAndStaysWhole()
    {
        using var b = Chain(2);
        Link(b, 0).joint = null;
        b.Seconds(1.1f);
        // The flag is set although the mesh and collider stay as they were, so broken alone does
        // not mean that the link came apart.
        Assert.True(Link(b, 0).broken);
        Assert.True(b["Link0"].Get<MeshRenderer>()!.Enabled);
        Assert.False(b["Link0"].Get<BoxCollider2D>()!.IsTrigger);
    }

    [Fact]
    public void WithALimitTheThirdBreakOfAChainStopsTheRest()
    {
        using var b = Chain(6, limit: true);
        b.Seconds(1.1f);
        for (var i = 0; i < 5; i++)
        {
            // Pull each link away from the one after it in turn.
            b["Link" + i].Transform.Position = new Vector3(i - 3, 0, 0);
            b.Step(2);
        }
        Assert.Equal(new[] { true, true, true, false, false }, Enumerable.Range(0, 5).Select(i => b["Link" + i].Get<HingeJoint2D>()!.Enabled == false).ToArray());
        // The count is kept alike on all six links, also on those that did not break, which is how
        // the rest know that the limit of three is reached.
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(3, Link(b, i).breakCount));
    }

    [Fact]
    public void WithoutALimitEveryLinkMayBreakOnceAndTheSoundIsSharedAndNotRestarted()
    {
        using var b = Chain(4, tune: l => l.chainBreakSound = AudioClip.Mono("clink", new float[4410]));
        b.Seconds(1.1f);
        Assert.Single(b.Game.Runtime.AllObjects, o => o.Name == Breakable.SoundPlayerName);
        Assert.Equal(new Vector3(0, 1, -10), Breakable.audioSrc!.Transform.Position);
        // The links end up at -20, 1, -9 and 9, so the gaps are 21, 10 and 18 and the first three
        // links break together.
        b["Link3"].Transform.Position = new Vector3(9, 0, 0);
        b["Link2"].Transform.Position = new Vector3(-9, 0, 0);
        b["Link0"].Transform.Position = new Vector3(-20, 0, 0);
        b.Step(2);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(Link(b, i).broken));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(1, Link(b, i).maxBreakCount));
        Assert.True(Breakable.audioSrc.IsPlaying);

        // Enabled again, a link is whole once more.
        var l0 = Link(b, 0);
        // Enabling the component again clears both its broken flag and its count.
        l0.Enabled = false; l0.Enabled = true;
        Assert.False(l0.broken);
        Assert.Equal(0, l0.breakCount);
    }
}
