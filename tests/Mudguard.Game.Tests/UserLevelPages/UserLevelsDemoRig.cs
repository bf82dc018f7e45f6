using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.Tests.Web;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.demos;
using Mudguard.Game.shared;

/// <summary>
/// The UserLevelsDemo scene in a fresh game (its pages lead into the game's own editor and player-level
/// scenes), a loopback level server, and the online list left for each test to fill (the demo's own filler is removed).
/// </summary>
public abstract class UserLevelsDemoRig : IDisposable
{
    protected readonly GameHarness game;
    private protected readonly LoopbackServer server = new();

    protected UserLevelsDemoRig(Action<ISettingsStore>? before = null)
    {
        game = new GameHarness();
        before?.Invoke(game.Settings);
        Network.Check = () => true;
        GameConfig.Override(Addresses.LevelServer, server.Url("/"));
        game.Load(UserLevelsDemoScene.SceneName);
        SceneObject.DestroyNow(game.Require("OnlineListFiller"));
        game.Step();
    }

    public virtual void Dispose()
    {
        GameConfig.ClearOverrides();
        server.Dispose();
        game.Dispose();
    }

    protected void Tap(string name) => TapObject(game.Require(name), name);

    protected void TapIn(string popup, string child) => TapObject(game.Require(popup).Transform.FindDeep(child)!.Owner, popup + "/" + child);

    void TapObject(SceneObject o, string what)
    {
        Assert.True(UiTestDriver.IsTappable(o), $"{what} cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    protected void OpenHub()
    {
        Tap("UserLevelsButton");
        game.StepSeconds(1.6f);
    }

    protected bool Shown(string name) => game.Require(name).ActiveInHierarchy;
    protected SceneObject In(string popup, string child) => game.Require(popup).Transform.FindDeep(child)!.Owner;
    protected List<SceneObject> Tiles(string content) => game.Require(content).Transform.FindDeep("Content")!.Children.Select(c => c.Owner).ToList();
    protected string Stored(string key) => game.Settings.GetString(key, "");

    /// <summary>Types into a canvas text box as a player would: a tap on it, then the characters.</summary>
    protected void TypeInto(string popup, string field, string text)
    {
        TapIn(popup, field);
        game.Headless.Type(text);
        game.Step();
    }

    protected static bool Interactable(SceneObject o) => o.Get<Button>()!.Interactable;
}
