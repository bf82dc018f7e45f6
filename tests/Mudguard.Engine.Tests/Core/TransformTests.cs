/*
 * Checks Euler conversion, poses under a parent, and lookup by name, path and tag. Vectors are
 * compared within a small distance. Rotations are compared by the absolute dot product of their
 * quaternions, because q and -q are the same turn. Tests that make scene objects create a Headless
 * first.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class TransformTests
{
    static void Near(Vector3 want, Vector3 got, float eps = 1e-4f)
        => Assert.True(Vector3.Distance(want, got) < eps, $"want {want}, got {got}");

    [Theory]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]    // +z turns x towards y: counter-clockwise on screen
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]    // +y turns forward towards right
    [InlineData(90, 0, 0, 0, 1, 0, 0, 0, 1)]    // +x turns up towards forward
    public void EulerAnglesTurnAxesAsTheGameExpects(float ex, float ey, float ez, float vx, float vy, float vz, float wx, float wy, float wz)
    {
        var q = MathX.Euler(ex, ey, ez);
        Near(new Vector3(wx, wy, wz), Vector3.Transform(new Vector3(vx, vy, vz), q));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 0, 350)]
    [InlineData(45, 300, 0)]
    [InlineData(80, 10, 170)]
    [InlineData(300, 0, 0)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        // The same rotation can be read back as other angles, so they are turned into a quaternion
        // again and compared there, not number by number.
        var e = MathX.ToEuler(MathX.Euler(x, y, z));
        var again = MathX.Euler(e);
        var q = MathX.Euler(x, y, z);
        Assert.True(MathF.Abs(Quaternion.Dot(q, again)) > 0.99999f, $"{x},{y},{z} read back as {e}");
    }

    [Fact]
    public void EulerOrderIsZThenXThenY()
    {
        var q = MathX.Euler(30, 40, 50);
        // A quaternion product applies its right factor first, so this turns 50 about z, then 30
        // about x, then 40 about y.
        var manual = MathX.Euler(0, 40, 0) * MathX.Euler(30, 0, 0) * MathX.Euler(0, 0, 50);
        Assert.True(MathF.Abs(Quaternion.Dot(q, manual)) > 0.99999f);
    }

    [Fact]
    public void WorldPoseFollowsParentAndReparentingKeepsIt()
    {
        new Headless();
        var p = new SceneObject("p");
        p.Transform.Position = new Vector3(10, 0, 0);
        p.Transform.EulerAngles = new Vector3(0, 0, 90);
        p.Transform.LocalScale = new Vector3(2, 2, 2);
        var c = new SceneObject("c", p.Transform);
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Local (1,0,0) is scaled by 2 to (2,0,0), turned 90 degrees about z to (0,2,0) and moved
        // by (10,0,0).
        Near(new Vector3(10, 2, 0), c.Transform.Position);
        Assert.Equal(90, c.Transform.EulerAngles.Z, 3);

        var other = new SceneObject("o");
        other.Transform.Position = new Vector3(-5, 5, 0);
        c.Transform.SetParent(other.Transform);
        Near(new Vector3(10, 2, 0), c.Transform.Position);
        // The world position stays and the new parent is neither turned nor scaled, so the local
        // one is (10,2,0) - (-5,5,0) = (15,-3,0).
        Near(new Vector3(15, -3, 0), c.Transform.LocalPosition);
        Near(new Vector3(2, 2, 2), c.Transform.LossyScale);

        // The child has left p, so moving p must not move it.
        p.Transform.Position = Vector3.Zero;
        Near(new Vector3(10, 2, 0), c.Transform.Position);
    }

    [Fact]
    public void ChildrenByNameIndexAndPath()
    {
        new Headless();
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        var b = new SceneObject("b", a.Transform);
        Assert.Same(a.Transform, root.Transform.GetChild(0));
        Assert.Same(b.Transform, root.Transform.Find("a/b"));
        Assert.Same(b.Transform, root.Transform.FindDeep("b"));
        // Find follows the path one level at a time, so a grandchild's bare name gives null;
        // FindDeep does reach it.
        Assert.Null(root.Transform.Find("b"));
        Assert.Same(b, SceneObject.Find("root/a/b"));
        // b lies below root, so this parent would close the tree into a loop.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void FindSeesActiveObjectsOnlyButTagsAndTypesToo()
    {
        new Headless();
        var a = new SceneObject("a") { Tag = "Player" };
        var b = new SceneObject("b") { Tag = "Player" };
        a.SetActive(false);
        Assert.Null(SceneObject.Find("a"));
        Assert.Same(b, SceneObject.FindWithTag("Player"));
        Assert.Single(SceneObject.FindAllWithTag("Player"));
        Assert.Throws<ArgumentOutOfRangeException>(() => b.Layer = 32);
    }
}
