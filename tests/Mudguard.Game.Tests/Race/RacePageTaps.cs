/*
 * Resolves a slash-separated path to a scene object, on which the taps, the visibility checks and
 * the label texts are built. A derived rig supplies the game, which must have been started before
 * the first lookup.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;

/// <summary>Taps and looks on the race pages by object path ("Page/Child/..."), as a player would tap them.</summary>
public abstract class RacePageTaps : IDisposable
{
    protected abstract GameHarness game { get; }

    public abstract void Dispose();

    protected SceneObject Find(string path)
    {
        var parts = path.Split('/');
        // Inactive objects are found too, so Shown can answer false for a hidden page. A name that
        // does not exist throws instead of counting as hidden.
        var o = game.Runtime.AllObjects.First(x => x.Name == parts[0] && !x.IsDestroyed);
        foreach (var p in parts.Skip(1)) o = o.Transform.FindDeep(p)!.Owner;
        return o;
    }

    protected void Tap(string path)
    {
        var o = Find(path);
        // Fails with the path when the button cannot take a tap, rather than at some later
        // assertion.
        Assert.True(UiTestDriver.IsTappable(o), path + " cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    protected bool Shown(string path) => Find(path).ActiveInHierarchy;
    protected string TextOf(string path) => Find(path).Get<Text>()!.Content;
    /// <summary>
    /// The default of -1 tells a missing entry from an empty wallet.
    /// </summary>
    protected static int Coins => Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);

    protected SelectMultiPlayerWorld Worlds => Find("SelectMultiPlayerWorld").Get<SelectMultiPlayerWorld>()!;
    protected ConnectingPlayers Matchmaking => Find("ConnectingPlayers").Get<ConnectingPlayers>()!;
    protected MultiPlayerFinish Result => MultiPlayerFinish.Instance!;

    protected void Enter(int world) => Tap($"SelectMultiPlayerWorld/World{world}/RaceButton");
}
