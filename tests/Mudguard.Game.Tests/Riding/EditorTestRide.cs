using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.UI;
using Mudguard.Game.editor;
using Mudguard.Game.riding;

/// <summary>Into a test ride of the game's editor as a player gets there: past the opening glide, a tap on the test button.</summary>
static class EditorTestRide
{
    public static void Start(GameHarness g)
    {
        if (g.Scene != RideScenes.LevelEditor) throw new InvalidOperationException("not in the editor but in " + g.Scene);
        g.StepSeconds(MainView.GlideSeconds + 0.1f);
        var button = g.Require("TestButton");
        Assert.True(UiTestDriver.IsTappable(button), "the test button cannot be tapped");
        g.Headless.TapUi(button);
        g.Step();
        Assert.True(MainView.nowinTestMode, "the tap did not start a test ride");
    }
}
