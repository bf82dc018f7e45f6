using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.controls;
using Mudguard.Game.Tests.Home;

/// <summary>A race of world 3 entered from home, on its own track when given; the opponent as the race level placed it.</summary>
public sealed class RaceWithOpponent : IDisposable
{
    public readonly HomeRig Home;

    /// <param name="release">Off, the race is left in its count, the bikes held.</param>
    public RaceWithOpponent(string? track = null, bool release = true) => Home = RaceEntrance.EnterRace(3, track: track, release: release);

    public GameHarness Game => Home.Game;
    public RBikeOpponent Opp => SceneObject.FindFirst<RBikeOpponent>()!;
    public OpponentDriver Driver => Opp.Get<OpponentDriver>()!;
    public RBike Bike => RBike.obj!;

    /// <summary>The opponent's whole tree, as the dresser made it.</summary>
    public SceneObject Root
    {
        get
        {
            var t = Opp.Transform;
            while (t.Parent != null) t = t.Parent;
            return t.Owner;
        }
    }

    public Vector2 Position => Opp.body!.Position;
    public Vector2 Velocity => Opp.body!.LinearVelocity;
    public float Angle => MathX.Wrap180(Opp.BodyAngle);
    public Vector2 PlayerPosition => Bike.body!.Position;

    /// <summary>Rests finger <paramref name="id"/> on one of the race's control pads (from the next frame on).</summary>
    public void Hold(string pad, int id = 1)
    {
        var p = SceneObject.FindFirst<ControlPads>()!.PixelOf(pad) ?? throw new InvalidOperationException(pad + " is not on screen");
        Game.Headless.Do(s => s.SetFinger(id, p));
    }

    public void Step(int frames = 1) => Game.Step(frames);
    public void Seconds(float s) => Game.StepSeconds(s);

    public void Dispose() => Home.Dispose();
}
