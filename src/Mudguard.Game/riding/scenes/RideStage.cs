using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The camera and the sun every side-view ride scene starts with.</summary>
public static class RideStage
{
    /// <summary>
    /// "Main Camera" behind and above <paramref name="start"/>, following the bike at the ride's
    /// distance and height; it does not draw the controls' layer, which has a camera of its own.
    /// </summary>
    public static SceneObject FollowCamera(Vector3 start)
    {
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = start + new Vector3(0, BikeTuning.CameraHeight, -BikeTuning.CameraDistance);
        var c = cam.Add<Camera>();
        c.FieldOfView = 50; c.Far = 400;
        c.CullingMask = ~(1 << RideNames.ControlsLayer);
        var follow = cam.Add<SmoothFollowCs>();
        follow.distance = BikeTuning.CameraDistance;
        follow.height = BikeTuning.CameraHeight;
        return cam;
    }

    /// <summary>"Sun": the day's light from the upper left, behind the camera.</summary>
    public static Light Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -30, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.1f;
        return light;
    }
}
