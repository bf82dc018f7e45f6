/*
 * Supplies scene builders with ready-made objects, each method creating its own in the scene being
 * built and keeping no state between calls. The camera and text methods return their component so
 * that the caller can finish the setup, as the wheel bench does by handing the text to its
 * BenchReadout.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.shared.looks;

/// <summary>Sky, sun, follow camera and a read-out line shared by the older bikes' test scenes.</summary>
public static class TestStage
{
    public static void Sky()
    {
        Skies.Evening(30, 160);
    }

    public static void Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -30, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.1f;
    }

    /// <summary>
    /// The default mask of all ones draws every layer; the wheel bench clears one bit to leave out
    /// its controls layer.
    /// </summary>
    public static Camera FollowCamera(Vector3 start, int cullingMask = ~0)
    {
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        // Matches the follow distance and height set below: a start of (0, 1, 0) puts the camera
        // at (0, 3, -7).
        cam.Transform.Position = start + new Vector3(0, 2, -7);
        var c = cam.Add<Camera>();
        c.FieldOfView = 50; c.Far = 400; c.CullingMask = cullingMask;
        var follow = cam.Add<SmoothFollowCs>();
        follow.distance = 7f;
        follow.height = 2f;
        return c;
    }

    /// <summary>A line of text at the top left, in the screen layer.</summary>
    public static ScreenText Readout(string name)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(0, 1, 10);
        var t = o.Add<ScreenText>();
        t.FontSize = 20;
        t.Anchor = TextAlign.UpperLeft;
        // Moves the text in from the corner, 16 pixels right and 14 down.
        t.PixelOffset = new Vector2(16, -14);
        t.Color = Palette.Text;
        return t;
    }
}
