using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.riding;
using Mudguard.Game.riding.controls;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;

/// <summary>A ride under test: the harness on a ride scene, the live bike, and fingers on the named pads.</summary>
public sealed class RideRig : IDisposable
{
    public GameHarness Game { get; }
    public RBike Bike => RBike.obj ?? throw new InvalidOperationException("no live bike");

    public RideRig(string scene = RideTestScene.SceneName, params SceneBuilder[] extra) : this(null, scene, extra) { }

    /// <param name="before">Runs on the fresh runtime before the scene loads: statics a ride starts from.</param>
    public RideRig(Action? before, string scene, params SceneBuilder[] extra)
    {
        Game = new GameHarness(extra);
        before?.Invoke();
        Game.Load(scene);
        Game.Step();
    }

    /// <summary>A scene with flat ground under x -30..200 and the bike at <paramref name="bikeAt"/>, plus whatever else.</summary>
    public static SceneBuilder Flat(string name, Vector3 bikeAt, Action? more = null) => GameHarness.SceneOf(name, () =>
    {
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Add<Camera>();
        var f = cam.Add<SmoothFollowCs>();
        f.distance = BikeTuning.CameraDistance;
        f.height = BikeTuning.CameraHeight;
        RideTrack.Ground("Ground", -30, 200, 0);
        more?.Invoke();
        Runtime.Current.Templates.Create(BikeTemplate.Path, bikeAt);
    });

    public ControlPads Pads => SceneObject.FindFirst<ControlPads>() ?? throw new InvalidOperationException("no controls");

    public Vector2 PixelOf(string pad) => Pads.PixelOf(pad) ?? throw new InvalidOperationException(pad + " is not on screen");

    /// <summary>Rests finger <paramref name="id"/> on a pad (from the next frame on).</summary>
    public void Hold(string pad, int id = 1) { var p = PixelOf(pad); Game.Headless.Do(s => s.SetFinger(id, p)); }
    public void HoldAt(Vector2 pixel, int id) => Game.Headless.Do(s => s.SetFinger(id, pixel));
    public void Lift(int id = 1) => Game.Headless.Do(s => s.SetFinger(id, null));

    public void Step(int frames = 1) => Game.Step(frames);
    public void Seconds(float s) => Game.StepSeconds(s);

    public Vector2 Velocity => Bike.body!.LinearVelocity;
    public Vector2 Position => Bike.body!.Position;
    public float Angle => MathX.Wrap180(Bike.BodyAngle);

    public void Dispose() => Game.Dispose();
}
