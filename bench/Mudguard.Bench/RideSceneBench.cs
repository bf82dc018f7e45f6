using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.shared;

/// <summary>
/// One frame with one physics step of the "RideTest" scene at full throttle: the 2D bike with its
/// wheel joints, ground rays and controls, the hidden ragdoll pinned to it, the 3D parts that ride
/// along, the rider's poses and the follow camera. The ride runs its whole track, crash and restart included.
/// </summary>
public sealed class RideSceneBench : IBench
{
    Headless game = null!;

    public string Name => "ride: RideTest scene step, bike and rider";
    public int Samples => 1000;

    public void Setup()
    {
        GameStatics.Install();
        game = new Headless(null, new MemorySettingsStore());
        Boot.Install(game.Runtime);
        game.Load(RideTestScene.SceneName);
        game.Step(30);
        game.HoldKey(Key.Up);
    }

    public void Run() => game.Step();
}
