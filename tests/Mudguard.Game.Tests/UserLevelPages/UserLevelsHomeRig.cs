using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.Tests.Web;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.menus;
using Mudguard.Game.shared;

/// <summary>
/// The user-level pages on the player's road: the game started from the first scene of the build, with
/// the player's stored keys, on to the home scene "MainMenu", whose MY LEVELS opens the hub. The level
/// server is a loopback one, which the home scene asks for the online list as it starts.
/// </summary>
public abstract class UserLevelsHomeRig : IDisposable
{
    public const string ListPath = "/levels/toplevels.php";

    protected readonly GameHarness game;
    private protected readonly LoopbackServer server = new();
    bool started;

    protected UserLevelsHomeRig(Action<ISettingsStore>? before = null)
    {
        game = new GameHarness();
        before?.Invoke(game.Settings);
        Network.Check = () => true;
        GameConfig.Override(Addresses.LevelServer, server.Url("/"));
        // A server that answers with an empty list unless a test lists levels; with no answer the hub
        // would open on the player's own levels instead.
        server.Reply(ListPath, 200, ListOf(Array.Empty<LVO>()));
    }

    public virtual void Dispose()
    {
        GameConfig.ClearOverrides();
        server.Dispose();
        game.Dispose();
    }

    /// <summary>The server's online list reply for these rows.</summary>
    protected static string ListOf(IEnumerable<LVO> rows) =>
        "<levels>" + string.Concat(rows.Select(r => $"<level levelname=\"{r.levelname}\" uname=\"{r.uname}\" stars=\"{r.stars}\" played=\"{r.played}\" />")) + "</levels>";

    /// <summary>From the first scene of the build to the home scene, past its page's entrance.</summary>
    protected void StartTheGame()
    {
        started = true;
        game.StartFromTheFirstScene();
        game.StepSeconds(3.1f);
    }

    /// <summary>The home menu's MY LEVELS (the game started first when it has not), past the hub's entrance.</summary>
    protected void OpenHub()
    {
        if (!started) StartTheGame();
        TapObject(Menu_Zentar.instance!.Transform.FindDeep("MyLevelsButton")!.Owner, "the menu's MyLevelsButton");
        game.StepSeconds(1.6f);
    }

    protected void TapIn(string popup, string child) => TapObject(In(popup, child), popup + "/" + child);

    protected void TapObject(SceneObject o, string what)
    {
        Assert.True(UiTestDriver.IsTappable(o), $"{what} cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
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
