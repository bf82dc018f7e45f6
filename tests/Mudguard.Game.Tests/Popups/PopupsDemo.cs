using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.demos;
using Mudguard.Game.services;

/// <summary>The PopupsDemo scene loaded in a fresh game, taps by screen point, and the links it opened.</summary>
public abstract class PopupsDemo : IDisposable
{
    protected readonly GameHarness game;
    protected readonly List<string> opened = new();

    protected PopupsDemo(params SceneBuilder[] extraScenes)
    {
        game = new GameHarness(extraScenes);
        Links.Starter = psi => { opened.Add(psi.ArgumentList.Last()); return true; };
        game.Load(PopupsDemoScene.SceneName);
        game.Step();
    }

    public virtual void Dispose()
    {
        GameConfig.ClearOverrides();
        game.Dispose();
    }

    /// <summary>Taps an object where it shows on screen, as a player would.</summary>
    protected void Tap(string name)
    {
        var o = game.Require(name);
        Assert.True(UiTestDriver.IsTappable(o), $"{name} cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    /// <summary>Taps a child of a popup by name (several popups have a "CloseButton").</summary>
    protected void TapIn(string popup, string child)
    {
        var o = game.Require(popup).Transform.FindDeep(child)!.Owner;
        Assert.True(UiTestDriver.IsTappable(o), $"{popup}/{child} cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    protected bool Shown(string name) => game.Require(name).ActiveInHierarchy;
    protected SceneObject Child(string popup, string child) => game.Require(popup).Transform.FindDeep(child)!.Owner;
    protected T Popup<T>(string name) where T : class => game.Require<T>(name);
    protected Vector3 Pos(SceneObject o) => o.Transform.Position;
    protected int Coins => game.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins);
}
