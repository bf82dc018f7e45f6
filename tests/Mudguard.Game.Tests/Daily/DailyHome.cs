using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.Tests.Home;

/// <summary>The home scene on a test clock, its CHALLENGE page opened and closed by taps, and a ride that ends with the game started again.</summary>
public sealed class DailyHome : IDisposable
{
    public readonly DailyClock Clock = new();
    readonly MemorySettingsStore store = new();
    public HomeRig Home { get; private set; }

    public DailyHome(Action<ISettingsStore>? stored = null, Action? before = null)
    {
        stored?.Invoke(store);
        Home = Start(before);
    }

    HomeRig Start(Action? before = null)
    {
        var rig = new HomeRig(new GameHarness(store));
        before?.Invoke();
        rig.Game.Load(MainMenuScene.SceneName);
        rig.Game.StepSeconds(3.1f);
        return rig;
    }

    public const string PageName = "DailyChallangePage_ZT";

    public GameHarness Game => Home.Game;
    public ISettingsStore Store => store;
    public DailyChallangePage_ZT Challenge => Game.Require<DailyChallangePage_ZT>(PageName);
    public Menu_Zentar Menu => Menu_Zentar.instance!;

    /// <summary>CHALLENGE on the home's menu, once its buttons take taps again.</summary>
    public void Open()
    {
        var button = Game.Require("ChallengeButton");
        Assert.True(Game.StepUntil(() => UiTestDriver.IsTappable(button) && button.Get<Button>()!.IsInteractable(), 5f), "CHALLENGE takes no tap: " + UiSystem.Current.HitTest(UiTestDriver.ScreenCenter(button))?.Transform.Parent?.Owner.Name + " " + button.ActiveInHierarchy + " " + button.Get<Button>()!.IsInteractable() + " nav " + BackNavController.pageNavigationStr);
        Home.TapUi("ChallengeButton");
        Game.StepSeconds(0.3f);
    }

    /// <summary>The page's close cross, back to the menu.</summary>
    public void Close() => Home.TapIn(PageName, "CloseButton");

    /// <summary>The back key, pressed for a frame.</summary>
    public void Back()
    {
        Game.Headless.HoldKey(Key.Escape);
        Game.Step();
        Game.Headless.ReleaseKey(Key.Escape);
        Game.StepSeconds(0.5f);
    }

    /// <summary>RIDE on the offer: the level scene comes.</summary>
    public void Ride()
    {
        Home.TapIn(PageName, "PlayButton");
        Assert.True(Game.StepUntil(() => Game.Scene == InGameNewScene.SceneName, 10), "the level did not come");
        Game.Step();
    }

    /// <summary>The game quit and started again on the same stored keys, on the home scene.</summary>
    public void Restart()
    {
        Game.Dispose();
        Home = Start();
    }

    public void Dispose()
    {
        Game.Dispose();
        Clock.Dispose();
    }
}
