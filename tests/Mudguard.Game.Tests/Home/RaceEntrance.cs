using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>A race as a player enters it: the home scene's RACE, a world's RACE button, matchmaking, then the race level.</summary>
public static class RaceEntrance
{
    /// <summary>From "MainMenu" into the race of a world, until the count has released the bike (or it holds still).</summary>
    /// <param name="track">When given, every track of the world is this layout.</param>
    /// <param name="release">Off, the race level is left in its count, the bikes held.</param>
    /// <param name="stored">More of the player's stored keys (the bike chosen, say).</param>
    public static HomeRig EnterRace(int world, int coins = 20000, int storedLevel = 2, int seed = 1, string? track = null, bool release = true,
        Action<ISettingsStore>? stored = null)
    {
        var home = new HomeRig(stored: s =>
        {
            s.SetInt(PlayerPrefManager.totalCoinsHave, coins);
            s.SetInt(GameController.SelectedLevelKey, storedLevel);
            stored?.Invoke(s);
        }, before: () =>
        {
            if (track == null) return;
            foreach (var path in BuiltInLevels.PathsOf(world))
                Runtime.Current.Templates.Register(path, () => LevelBuilder.Build(LevelLayout.Parse(path, track), world));
        });
        var g = home.Game;
        // The race draws its track from the game's dice: seeded, the same track every run.
        Dice.Seed(seed);
        g.StepSeconds(3.1f);
        home.TapUi("RaceButton");
        g.StepSeconds(1f);
        var card = g.Require("SelectMultiPlayerWorld").Transform.FindDeep("World" + world)!;
        g.Headless.TapUi(card.FindDeep("RaceButton")!.Owner);
        g.Step();
        Assert.True(g.StepUntil(() => g.Scene == InGameNewScene.SceneName, 20));
        g.Step();
        Assert.True(BikeUpgrade.IsGamePaused);
        if (release) Assert.True(g.StepUntil(() => !BikeUpgrade.IsGamePaused, 10));
        return home;
    }

    /// <summary>On a home whose menu takes taps: RACE, a world's RACE button, then the matchmaking screen's CANCEL; race mode stays on.</summary>
    public static void BeginAndCancel(HomeRig home, int world)
    {
        var g = home.Game;
        home.TapUi("RaceButton");
        g.StepSeconds(1f);
        var card = g.Require("SelectMultiPlayerWorld").Transform.FindDeep("World" + world)!;
        g.Headless.TapUi(card.FindDeep("RaceButton")!.Owner);
        g.Step();
        Assert.True(Menu_Zentar.IsMultiPlayer);
        Assert.Equal(world, SelectWorld_ZT.selectedWorld);
        var cancel = g.Require("ConnectingPlayers").Transform.FindDeep("CancelButton")!.Owner;
        Assert.True(g.StepUntil(() => UiTestDriver.IsTappable(cancel), 3f), "the matchmaking screen's cancel takes no tap");
        home.TapIn("ConnectingPlayers", "CancelButton");
        Assert.True(Menu_Zentar.IsMultiPlayer);
    }
}
