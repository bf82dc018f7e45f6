using Mudguard.Engine;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.services;

/// <summary>
/// The game started on its "RaceDemo" scene (as `--scene RaceDemo` starts it), the player's stored keys
/// written first; taps where a player would tap. The template menu's pages (menu page, bike selection,
/// level list) are in no other scene of the game.
/// </summary>
public abstract class RaceDemoRig : RacePageTaps
{
    readonly GameHarness harness = new();
    protected override GameHarness game => harness;

    /// <param name="start">Off, the test starts the scene itself with <see cref="Start"/>, its own keys stored first.</param>
    protected RaceDemoRig(int coins = StoreManager.StartCoins, bool start = true)
    {
        Settings.SetInt(PlayerPrefManager.totalCoinsHave, coins);
        if (start) Start();
    }

    /// <summary>Stores <paramref name="stored"/>, then starts the game on the demo scene.</summary>
    protected void Start(Action<ISettingsStore>? stored = null)
    {
        stored?.Invoke(game.Settings);
        game.Load(RaceDemoScene.SceneName);
        game.Step();
    }

    public override void Dispose() => harness.Dispose();
}
