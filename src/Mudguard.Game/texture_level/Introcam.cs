using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// The intro flight of the older levels: the camera flies its waypoints with a "Skip" button, then
/// hands over to the ride camera, shows the controls and restarts the level clock.
/// </summary>
public class Introcam : Component
{
    public const string CamTag = "Cam2", SkipName = "Skip";
    public const float MaxFrameStep = 1 / 30f;

    /// <summary>The intro flight is to be skipped (or has been).</summary>
    public static bool isskiped;
    /// <summary>The ride has begun: controls shown, clock running.</summary>
    public static bool nowstart;

    internal static void ResetStatics() => isskiped = nowstart = false;

    public Transform[] waypoints = Array.Empty<Transform>();
    public float waypointRadius = 1f;
    public bool loop;
    public float speed = 2f;
    public int targetwaypoint;
    Transform? _transform;
    /// <summary>The camera has left the first waypoint; coming back onto it ends the flight, a frame of no time at the start does not.</summary>
    bool leftStart;

    protected override void OnStart()
    {
        Log.Info("aa " + Leveltarget.isreset);
        _transform = Transform;
        SetControls(false);
        if (!isskiped)
        {
            CallLater(nameof(Createplayer), 0.1f);
            SetSkip(true);
            nowstart = false;
        }
        if (isskiped)
        {
            Cameras(ride: true);
            SetControls(true);
            SetSkip(false);
            nowstart = true;
        }
        if (Leveltarget.skipIt) isskiped = true;
        Leveltarget.skipIt = false;
    }

    public void Createplayer()
    {
        if (SceneObject.FindWithTag(Camera.MainTag)?.Get<Camera>() is { } main) main.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (waypoints.Length == 0 || _transform == null) { HandOver(); return; }
        var handOver = false;
        if (Vector3.Distance(_transform.Position, waypoints[targetwaypoint].Position) <= waypointRadius)
        {
            targetwaypoint++;
            if (targetwaypoint >= waypoints.Length)
            {
                targetwaypoint = 0;
                // Past the last waypoint the flight is over, looped or not.
                if (!loop) handOver = true;
            }
        }
        // A long frame (the first ones, while the window fills its caches) must not eat the flight.
        var step = speed * MathF.Min(GameTime.DeltaTime, MaxFrameStep) * (isskiped ? 2 : 1);
        var target = waypoints[targetwaypoint].Position;
        var to = target - _transform.Position;
        _transform.Position = to.Length() <= step ? target : _transform.Position + Vector3.Normalize(to) * step;
        var onStart = Vector3.DistanceSquared(_transform.Position, waypoints[0].Position) < 1e-10f;
        if (!onStart) leftStart = true;
        if (handOver || isskiped || onStart && leftStart) { HandOver(); return; }
        if (Input.GetMouseButtonDown(0)) clickcontrol(Input.MousePosition);
    }

    /// <summary>The ride camera takes over, the controls show, the clock starts, the intro goes.</summary>
    void HandOver()
    {
        Cameras(ride: true);
        SetControls(true);
        SetSkip(false);
        nowstart = true;
        Leveltarget.ResetTimer();
        CancelCall(nameof(Createplayer));
        SceneObject.Destroy(this);
    }

    public void clickcontrol(Vector2 position)
    {
        if (SceneObject.Find(SkipName)?.Get<ScreenTexture>() is { } skip && skip.HitTest(position)) isskiped = true;
    }

    static void Cameras(bool ride)
    {
        if (SceneObject.FindWithTag(Camera.MainTag)?.Get<Camera>() is { } main) main.Enabled = ride;
        if (SceneObject.FindWithTag(CamTag)?.Get<Camera>() is { } cam2) cam2.Enabled = !ride;
    }

    static void SetControls(bool on)
    {
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is not { } controls) return;
        foreach (var child in controls.Transform.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) t.Enabled = on;
    }

    static void SetSkip(bool on)
    {
        if (SceneObject.Find(SkipName)?.Get<ScreenTexture>() is { } skip) skip.Enabled = on;
    }
}
