/*
 * Checks the popup that asks before leaving a level and the confirmation that ends the game. The
 * constructor enters level 1 anew for each test, since xUnit makes an instance per test. The tests
 * tap the HUD and the panels' buttons, then read the time scale, the controls' visibility and the
 * back-step name, which the popup changes together and must put back together.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;

[Collection("Runtime")]
public class ExitPopupTests : LevelPanelsRig
{
    SceneObject Controls => game.Require(Ingameexit.ControlsCopyName);

    public ExitPopupTests() => Enter(1, ToTheFinish);

    [Fact]
    public void TheExitPopupStopsTimeAndHidesTheControlsAndStayPutsThemBack()
    {
        var popup = Panels.Exit!;
        Assert.Same(popup, Ingameexit.obj);
        Assert.False(Shown(popup));
        TapHud("ExitButton");
        Assert.True(Shown(popup));
        Assert.Equal(0f, GameTime.Scale);
        Assert.False(Controls.ActiveSelf);
        Assert.Equal("_ExitPopup", BackNavController.pageNavigationStr);

        TapIn(popup, "NoButton");
        Assert.False(Shown(popup));
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(Controls.ActiveSelf);
        Assert.Equal("", BackNavController.pageNavigationStr);
    }

    [Fact]
    public void LeavingCountsAsAFail()
    {
        // A count above zero makes the reset to 0 on leaving visible.
        GameController.totalFails = 5;
        TapHud("ExitButton");
        TapIn(Panels.Exit!, "YesButton");
        Assert.True(Shown(Panels.FailNew!));
        Assert.Equal(1f, GameTime.Scale);
        Assert.Equal(0, GameController.totalFails);
        Assert.False(Controls.ActiveSelf);
    }

    [Fact]
    public void TimeComesBackWhateverTakesThePopupAway()
    {
        TapHud("ExitButton");
        Assert.Equal(0f, GameTime.Scale);
        // Switching the object off goes round both buttons, so time must come back through the
        // popup's own disabling.
        Panels.Exit!.Owner.SetActive(false);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void TheQuitConfirmationEndsTheGameOnlyOnYes()
    {
        // Nothing in the level scene asks yet; the panels' own request opens it.
        Panels.AskQuit();
        game.Step();
        TapIn(Panels.Quit!, "NoButton");
        Assert.False(Shown(Panels.Quit!));
        Assert.False(game.Runtime.QuitRequested);
        // Asking again shows that No leaves the confirmation able to open a second time.
        Panels.AskQuit();
        game.Step();
        TapIn(Panels.Quit!, "YesButton");
        Assert.True(game.Runtime.QuitRequested);
    }
}
