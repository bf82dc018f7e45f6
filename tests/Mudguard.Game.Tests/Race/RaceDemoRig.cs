using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;

/// <summary>The RaceDemo scene in a fresh game, with taps where a player would tap.</summary>
public abstract class RaceDemoRig : IDisposable
{
    protected readonly GameHarness game = new();

    protected RaceDemoRig(int coins = StoreManager.StartCoins)
    {
        Settings.SetInt(PlayerPrefManager.totalCoinsHave, coins);
        game.Load(RaceDemoScene.SceneName);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    protected SceneObject Find(string path)
    {
        var parts = path.Split('/');
        var o = game.Runtime.AllObjects.First(x => x.Name == parts[0] && !x.IsDestroyed);
        foreach (var p in parts.Skip(1)) o = o.Transform.FindDeep(p)!.Owner;
        return o;
    }

    protected void Tap(string path)
    {
        var o = Find(path);
        Assert.True(UiTestDriver.IsTappable(o), path + " cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    protected bool Shown(string path) => Find(path).ActiveInHierarchy;
    protected string TextOf(string path) => Find(path).Get<Text>()!.Content;
    protected static int Coins => Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);

    protected SelectMultiPlayerWorld Worlds => Find("SelectMultiPlayerWorld").Get<SelectMultiPlayerWorld>()!;
    protected ConnectingPlayers Matchmaking => Find("ConnectingPlayers").Get<ConnectingPlayers>()!;
    protected MultiPlayerFinish Result => MultiPlayerFinish.Instance!;

    /// <summary>From the demo's first page (bike selection) to the race world page.</summary>
    protected void OpenRaceWorlds()
    {
        Tap("BikeSelection/BackButton");
        Tap("MenuPage/RaceButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("SelectMultiPlayerWorld"));
    }

    protected void Enter(int world)
    {
        Tap($"SelectMultiPlayerWorld/World{world}/RaceButton");
    }
}
