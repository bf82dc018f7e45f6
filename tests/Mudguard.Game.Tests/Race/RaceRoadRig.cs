using Mudguard.Engine;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Home;

/// <summary>
/// The race road of a fresh game: the home scene "MainMenu" with the stored coins, its RACE page, a
/// world's race, the matchmaking and the race in "InGameNew"; taps where a player would tap.
/// </summary>
public abstract class RaceRoadRig : RacePageTaps
{
    /// <summary>A short race track: the finish a few seconds of full throttle from the start.</summary>
    public const string ShortTrack = """
        ground -30 200 0
        finish 25 0
        """;

    HomeRig? started;
    protected HomeRig home => started ?? throw new InvalidOperationException("the game has not started");
    protected override GameHarness game => home.Game;

    /// <summary>A test that starts the game itself, with <see cref="Start"/>.</summary>
    protected RaceRoadRig() { }

    protected RaceRoadRig(int coins) => Start(coins);

    /// <summary>The game starts on the home scene with <paramref name="coins"/> stored.</summary>
    /// <param name="track">When given, every race track of every world is this layout, so a race ends soon.</param>
    protected void Start(int coins = StoreManager.StartCoins, Action<ISettingsStore>? stored = null, string? track = null)
    {
        started = new HomeRig(stored: s =>
        {
            s.SetInt(PlayerPrefManager.totalCoinsHave, coins);
            stored?.Invoke(s);
        }, before: () =>
        {
            if (track == null) return;
            for (int world = 1; world <= 5; world++)
                foreach (var path in BuiltInLevels.PathsOf(world))
                {
                    var w = world;
                    Runtime.Current.Templates.Register(path, () => LevelBuilder.Build(LevelLayout.Parse(path, track), w));
                }
        });
        // The home's opening: its pages take taps once the camera has come in.
        game.StepSeconds(3.1f);
    }

    public override void Dispose() => started?.Dispose();


    /// <summary>The home's RACE button, to the race world page.</summary>
    protected void OpenRaceWorlds()
    {
        home.TapUi("RaceButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("SelectMultiPlayerWorld"));
    }

    /// <summary>From the race world page into the race of <paramref name="world"/>, until the count has released the bike.</summary>
    protected void RaceIn(int world)
    {
        OpenRaceWorlds();
        Enter(world);
        Assert.True(game.StepUntil(() => game.Scene == InGameNewScene.SceneName, 20));
        game.Step();
        Assert.True(game.StepUntil(() => !BikeUpgrade.IsGamePaused, 10));
    }

    /// <summary>The up key held until the race is over.</summary>
    protected void RideOutTheRace(float maxSeconds = 30)
    {
        game.Headless.HoldKey(Key.Up);
        Assert.True(game.StepUntil(() => GameController.isLevelCompleted, maxSeconds), "the race did not end");
        game.Headless.ReleaseKey(Key.Up);
    }

    /// <summary>The player stands at the start until the opponent has won.</summary>
    protected void WaitOutTheRace(float maxSeconds = 60) =>
        Assert.True(game.StepUntil(() => GameController.isLevelCompleted, maxSeconds), "the opponent did not finish");
}
