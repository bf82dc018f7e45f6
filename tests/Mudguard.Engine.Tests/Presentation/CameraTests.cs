/*
 * Checks the camera's conversions between world and screen and the static list that decides which
 * camera draws and which is the main one. MakeCamera builds each camera with fixed lens values,
 * from which the expected pixels are worked. A new Headless comes first in each test and empties
 * the camera list. Screen size and camera list are static, so tests that depend on pixels set the
 * size themselves.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// Classes in one xunit collection do not run at the same time, which the shared static state
/// needs.
/// </summary>
[Collection("Runtime")]
public class CameraTests
{
    /// <summary>
    /// A field of view of 50 puts the top edge 25 degrees above the axis, and an orthographic size
    /// of 4 puts it 4 units above. The main tag is the default, so a camera that must not become
    /// Camera.Main needs another tag.
    /// </summary>
    static Camera MakeCamera(bool ortho, Vector3 pos, Vector3 euler, string tag = Camera.MainTag, float depth = 0)
    {
        var o = new SceneObject("Cam") { Tag = tag };
        o.Transform.Position = pos;
        o.Transform.EulerAngles = euler;
        var c = o.Add<Camera>();
        c.Orthographic = ortho;
        c.FieldOfView = 50;
        c.OrthographicSize = 4;
        c.Depth = depth;
        return c;
    }

    public static TheoryData<bool, float, float, float> Views => new()
    {
        { false, 0, 0, 0 }, { false, 20, 35, 0 }, { false, -10, 200, 15 },
        { true, 0, 0, 0 }, { true, 30, -60, 10 },
    };

    [Theory, MemberData(nameof(Views))]
    public void WorldToScreenAndBackIsTheSamePointAndTheRayPassesThroughIt(bool ortho, float ex, float ey, float ez)
    {
        new Headless();
        var cam = MakeCamera(ortho, new Vector3(1, 2, -8), new Vector3(ex, ey, ez));
        // The point is placed in the camera's own axes, so it stays in view and 6 units deep
        // however the camera is turned.
        var world = cam.Transform.Position + cam.Transform.TransformDirection(new Vector3(1.5f, -0.7f, 6f));

        var screen = cam.WorldToScreenPoint(world);
        Assert.Equal(6f, screen.Z, 3);
        var back = cam.ScreenToWorldPoint(screen);
        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");

        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.Equal(1f, ray.Direction.Length(), 4);
        var toPoint = world - ray.Origin;
        // Takes away the part of the vector that runs along the ray; what is left is the distance
        // by which the ray misses the point.
        var off = toPoint - ray.Direction * Vector3.Dot(toPoint, ray.Direction);
        Assert.True(off.Length() < 1e-3f, $"ray misses by {off.Length()}");
        Assert.True(Vector3.Dot(toPoint, ray.Direction) > 0, "the point lies behind the ray's origin");
    }

    [Fact]
    public void ScreenCentreLooksAlongForwardAndEdgesFollowTheFieldOfViewAndOrigin()
    {
        new Headless();
        Screen.Width = 1280; Screen.Height = 720;
        var cam = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        var ray = cam.ScreenPointToRay(new Vector2(640, 360));
        Assert.True(Vector3.Distance(ray.Direction, Vector3.UnitZ) < 1e-5f);

        // A point up and to the right lands above the middle: pixels count from the bottom left.
        var up = cam.WorldToScreenPoint(new Vector3(1, 1, 10));
        Assert.True(up.X > 640 && up.Y > 360);
        // The top edge of the picture is half the field of view above the axis.
        var top = cam.WorldToScreenPoint(new Vector3(0, MathF.Tan(25 * MathX.Deg2Rad) * 10, 10));
        Assert.Equal(720f, top.Y, 2);

        var ortho = MakeCamera(true, Vector3.Zero, Vector3.Zero, "Untagged");
        // Half the height is 4 and half the width 4 x 1280 / 720 = 7.11, so this is the bottom
        // right corner, pixel (1280, 0).
        var edge = ortho.WorldToScreenPoint(new Vector3(4f * 1280 / 720, -4f, 3));
        Assert.Equal(1280f, edge.X, 2);
        Assert.Equal(0f, edge.Y, 2);
    }

    [Fact]
    public void ViewportLimitsThePixelRectAndMapsIntoIt()
    {
        new Headless();
        Screen.Width = 1000; Screen.Height = 500;
        var cam = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        // Viewport values are fractions of the screen: the right half and lower half of 1000 x
        // 500, with its middle at 500 + 250 = 750 and 125.
        cam.Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f);
        Assert.Equal(new Rect(500, 0, 500, 250), cam.PixelRect);
        Assert.Equal(2f, cam.Aspect, 4);
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 5));
        Assert.Equal(750f, centre.X, 2);
        Assert.Equal(125f, centre.Y, 2);
        var ray = cam.ScreenPointToRay(new Vector2(750, 125));
        Assert.True(Vector3.Distance(ray.Direction, Vector3.UnitZ) < 1e-5f);
    }

    [Fact]
    public void CamerasDrawByDepthAndMainIsTheFirstEnabledTaggedOne()
    {
        var g = new Headless();
        Assert.Null(Camera.Main);
        Assert.Null(Camera.ScreenRayFromMain(new Vector2(10, 10)));

        // Made in another order than their depths, so the sorted list below cannot come from
        // creation order.
        var ui = MakeCamera(true, Vector3.Zero, Vector3.Zero, "Untagged", depth: 5);
        var main = MakeCamera(false, new Vector3(0, 0, -10), Vector3.Zero, depth: 0);
        var second = MakeCamera(false, Vector3.Zero, Vector3.Zero, depth: -1);
        Assert.Equal(new[] { second, main, ui }, Camera.All);
        // The camera with depth -1 draws first and has the main tag too, so depth does not decide
        // which one is main.
        Assert.Same(main, Camera.Main);

        main.Enabled = false;
        Assert.Same(second, Camera.Main);
        main.Enabled = true;
        second.Enabled = false;
        Assert.Same(main, Camera.Main);
        Assert.Equal(new[] { main, ui }, Camera.All);
        // Switching off the owner counts like disabling the camera. With second still disabled, no
        // tagged camera is left.
        main.Owner.SetActive(false);
        Assert.Null(Camera.Main);
        main.Owner.SetActive(true);
        var r = Camera.ScreenRayFromMain(new Vector2(640, 360));
        Assert.NotNull(r);
        // Rays start on the near plane, not at the camera: it stands at z = -10 and looks along
        // +z.
        Assert.Equal(-10 + main.Near, r!.Value.Origin.Z, 3);

        SceneObject.DestroyNow(main.Owner);
        Assert.Equal(new[] { ui }, Camera.All);
        // A fresh runtime must drop the ui camera that is still alive here, or it would leak into
        // the next test.
        new Headless();
        Assert.Empty(Camera.All);
    }

    [Fact]
    public void CullingMaskSelectsLayers()
    {
        new Headless();
        var cam = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        Assert.True(cam.Draws(0) && cam.Draws(31));
        // One bit per layer, so layers 5 and 8 give 32 + 256 = 288.
        cam.CullingMask = (1 << 5) | (1 << 8);
        Assert.True(cam.Draws(5));
        Assert.True(cam.Draws(8));
        Assert.False(cam.Draws(0));
        Assert.False(cam.Draws(31));
    }
}
