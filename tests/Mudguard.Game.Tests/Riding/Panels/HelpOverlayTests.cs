/*
 * Checks the riding help overlay inside the level scene. The constructor enters stored level 1 on
 * a short track, so both tests begin with the overlay already up. One steps game time and samples
 * the four arrows through Alphas; the other taps the overlay away and restarts the ride.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.riding.panels;

[Collection("Runtime")]
public class HelpOverlayTests : LevelPanelsRig
{
    public HelpOverlayTests() => Enter(1, ToTheFinish);

    /// <summary>
    /// Gives the alphas in the order forward, backward, left lean, right lean, rounded to two
    /// decimals so they compare exactly with 0 and 1.
    /// </summary>
    float[] Alphas()
    {
        var help = Panels.Help!;
        return new[] { help.forwardbtn, help.backwardbtn, help.leftlean, help.rightlean }
            .Select(a => MathF.Round(a!.Owner.Get<Image>()!.Alpha, 2)).ToArray();
    }

    [Fact]
    public void TheArrowsFadeInAndOutOneAfterAnotherAndTheOverlayGoesAfterEightSeconds()
    {
        Assert.True(Help.helpshown);
        Assert.Equal(new[] { 0f, 0f, 0f, 0f }, Alphas());
        var seen = new List<float[]>();
        var at = 0f;
        foreach (var t in new[] { 1.75f, 4.05f, 5.75f, 7.05f })
        {
            // StepSeconds takes a span, so each time is reached by its difference from the last:
            // 4.05 after 1.75 steps 2.3 seconds.
            game.StepSeconds(t - at);
            at = t;
            seen.Add(Alphas());
        }
        Assert.Equal(new[]
        {
            new[] { 1f, 0f, 0f, 0f }, new[] { 0f, 1f, 0f, 0f }, new[] { 0f, 0f, 1f, 0f }, new[] { 0f, 0f, 0f, 1f },
        }, seen);
        Assert.True(Shown(Panels.Help!));
        game.StepSeconds(8.05f - at);
        Assert.False(Shown(Panels.Help!));
    }

    [Fact]
    public void APressOnTheOverlayHidesItAndTheNextLevelSceneDoesNotShowIt()
    {
        TapOn(Panels.Help!.Owner);
        Assert.False(Shown(Panels.Help!));
        // R rides the level again from the start.
        game.Headless.HoldKey(Key.R);
        game.Step();
        game.Headless.ReleaseKey(Key.R);
        game.Step(2);
        // The rig starts recording loads only after Enter, so the one entry is the restart.
        Assert.Equal(new[] { PanelRoads.LevelScene }, loads);
        Assert.False(Shown(Panels.Help!));
    }
}
