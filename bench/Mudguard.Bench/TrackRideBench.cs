/*
 * Plays the recorded ride of the longest level through the level scene, one tape entry per frame.
 * Setup boots the game, selects the level, fetches its tape and loads the scene, in that order.
 * Run continues from the frame before, so samples cover successive stretches of track rather than
 * one repeated moment.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared;

/// <summary>One headless frame (one physics step) of the level scene while its recorded ride rides the largest level.</summary>
public sealed class TrackRideBench : IBench
{
    Headless game = null!;
    RideTape tape = null!;
    int step;

    public string Name => "tracks: level scene frame riding the largest level";
    public int Samples => 1000;
    public int Warmup => 300;

    public void Setup()
    {
        GameStatics.Install();
        game = new Headless(null, new MemorySettingsStore());
        Boot.Install(game.Runtime);
        var (w, n) = LargestTrack.Find();
        SelectWorld_ZT.selectedWorld = w;
        game.Settings.SetInt(GameController.SelectedLevelKey, n);
        tape = BuiltInLevels.Ride(w, n);
        game.Load(InGameNewScene.SceneName);
        Console.WriteLine($"  riding {BuiltInLevels.NameOf(w, n)}, a ride of {tape.Length * 0.02f:0} s");
    }

    public void Run()
    {
        var c = tape[step++];
        // Keys are set before the step, so that this frame runs with its own tape entry.
        game.Do(s => RideKeys.Press(s, c));
        game.Step();
    }
}
