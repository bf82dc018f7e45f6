/*
 * Checks what the rider sees and taps in the older levels: the clock, the pause and fail screens,
 * the help arrows and the fitting of the controls. OlderLevels.Start opens a level, past its intro
 * unless told otherwise, and the tests then tap, hold buttons or place objects at the bike and
 * step time. Many checks sit just before and just after a delay, because the screens slide in and
 * the pause takes hold late. Time scale, volume, screen size and the clock are static, so the
 * tests share them and run one at a time.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class OlderHudTests
{
    /// <summary>
    /// The sign is dropped before the split into minutes and seconds: -95 becomes 95, which is 1
    /// minute and 35 seconds.
    /// </summary>
    [Theory]
    [InlineData(-95, "01:35")]
    [InlineData(0, "00:00")]
    [InlineData(60, "01:00")]
    [InlineData(-5, "00:05")]
    public void TheClockShowsMinutesAndSecondsOfTheWholeSeconds(int rounded, string text)
        => Assert.Equal(text, Leveltarget.ClockText(rounded));

    /// <summary>
    /// Looks through the texts that were drawn, so it shows that the clock is on screen and not
    /// only that its value is right.
    /// </summary>
    static bool ClockDrawn(GameHarness g, string text) => g.Headless.Drawn().OfType<DrawList2D.Text>().Any(t => t.Content == text);

    [Fact]
    public void TheClockWaitsForTheIntroThenCountsAndShowsEveryFrame()
    {
        using var g = OlderLevels.Start(2, skip: false);
        g.StepSeconds(1f);
        Assert.False(Introcam.nowstart);
        Assert.False(Leveltarget.ClockShown());
        // 59.2 s left shows 01:00.
        g.Require<Leveltarget>(Finishblast.TargetName).countDownSeconds = 60;
        g.Headless.TapUi("Skip");
        g.StepUntil(() => Introcam.nowstart, 1f);
        g.StepSeconds(0.8f);
        Assert.Equal(60, Leveltarget.roundedRestSeconds);
        Assert.True(ClockDrawn(g, "01:00"));
        g.StepSeconds(1f);
        // After 1.8 seconds 58.2 are left, which rounds up to 59.
        Assert.Equal(59, Leveltarget.roundedRestSeconds);
    }

    [Fact]
    public void PauseStopsTimeAndSoundAfterOneSecondAndContinueUndoesIt()
    {
        using var g = OlderLevels.Start(2);
        g.Headless.TapGui(Leveltarget.PauseButtonRect());
        Assert.True(Leveltarget.ispaused);
        Assert.Equal(new Vector3(10, 0, 0), g.Require(Motorcycle_Controller.ControlsName).Transform.Position);
        // At half a second the pause is on but time still runs; 0.6 more passes the one second
        // mark, and both time and sound stop.
        g.StepSeconds(0.5f);
        Assert.Equal(1f, GameTime.Scale);
        g.StepSeconds(0.6f);
        Assert.Equal(0f, GameTime.Scale);
        Assert.Equal(0f, AudioListener.Volume);
        // The pause screen's continue has come in by then.
        g.Headless.TapUi(Leveltarget.Pausecontinue);
        Assert.False(Leveltarget.ispaused);
        Assert.Equal(1f, GameTime.Scale);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(Vector3.Zero, g.Require(Motorcycle_Controller.ControlsName).Transform.Position);
    }

    [Fact]
    public void AContinueBeforeTheStopCancelsIt()
    {
        using var g = OlderLevels.Start(2);
        g.Headless.TapGui(Leveltarget.PauseButtonRect());
        // The continue button is on its way in: 0.2 s wait and a 0.5 s slide.
        g.StepSeconds(0.75f);
        g.Headless.TapUi(Leveltarget.Pausecontinue);
        // Runs on to 1.75 seconds after the pause, well past the moment at which the stop would
        // have come.
        g.StepSeconds(1f);
        Assert.False(Leveltarget.ispaused);
        Assert.Equal(1f, GameTime.Scale);
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void TheFailScreenAnswersOnlyAfterASecondAndItsReplaySkipsTheIntro()
    {
        using var g = OlderLevels.Start(2);
        // An object placed at the bike's body makes it crash, which opens the fail screen.
        OlderLevels.AtBody("Branch", "Untagged");
        g.StepSeconds(0.5f);
        var fail = Leveltarget.Levelfailobj!.Get<Levelfail>()!;
        Assert.True(fail.Enabled);
        // Only 0.8 seconds have passed since the crash, so the tap on home must do nothing. After
        // one more second the tap on replay is taken.
        g.StepSeconds(0.3f);
        g.Headless.TapUi(Leveltarget.LevelHome);
        Assert.Equal("LEVEL2", g.Scene);
        g.StepSeconds(1f);
        g.Headless.TapUi(Leveltarget.LevelReplay);
        g.Step();
        Assert.Equal("LEVEL2", g.Scene);
        Assert.True(Leveltarget.skipIt || Introcam.isskiped);
        g.Step();
        Assert.True(Introcam.nowstart);
    }

    [Fact]
    public void PauseHomeGoesToTheMenuThroughLoading()
    {
        using var g = OlderLevels.Start(2);
        g.Headless.TapGui(Leveltarget.PauseButtonRect());
        g.StepSeconds(1.2f);
        g.Headless.TapUi(Leveltarget.Pausehome);
        Assert.Equal(LoadingScene.SceneName, g.Scene);
        Assert.Equal(OlderScenes.Menu, LoadingCs.nextlevel);
        // The pause had stopped time by 1.2 seconds, so a scale of 1 shows that leaving through
        // home starts it again.
        Assert.Equal(1f, GameTime.Scale);
    }

    /// <summary>
    /// The height tells whether a help arrow is shown: about 0.25 or 0.05 when it has come in,
    /// below -1 when it is away.
    /// </summary>
    static float Y(string name) => SceneObject.Find(name)!.Transform.Position.Y;

    [Fact]
    public void TheHelpArrowsFollowTheButtonsPressedAndACrashMovesTheHelpOn()
    {
        using var g = OlderLevels.Start(1);
        g.StepSeconds(3f);
        Assert.Equal(0.25f, Y("Accelhelp"), 2);
        OlderLevels.Hold(g, OlderRideRecord.Accel, 0.2f);
        Assert.Equal(1, Leveltarget.count);
        // No button is held for two seconds, which gives one arrow time to leave and the next to
        // arrive.
        OlderLevels.Hold(g, 0, 2f);
        Assert.Equal(0.05f, Y("Brakehelp"), 2);
        Assert.True(Y("Accelhelp") < -1f);
        OlderLevels.Hold(g, OlderRideRecord.Left, 0.2f); // out of turn
        Assert.Equal(1, Leveltarget.count);
        // The brake is the step due, but the crash moves the count from 1 to 2 without it.
        OlderLevels.AtBody("Branch", "Untagged");
        g.Step(2);
        Assert.Equal(2, Leveltarget.count);
    }

    [Fact]
    public void TheBoostHintComesUpOnceAtTheBoostTrigger()
    {
        using var g = OlderLevels.Start(1);
        // Places the trigger over the bike, so the hint comes up without riding to it.
        OlderLevels.Piece(triggercheck.BoostName, "Inventory", OlderLevels.Bike.body!.Transform.Position, new Vector3(0.4f, 0.4f, 1));
        g.StepSeconds(2f);
        Assert.Equal(0.25f, Y(Leveltarget.Boosthelp), 2);
        g.StepSeconds(4f);
        Assert.True(Y(Leveltarget.Boosthelp) < -1f);
    }

    [Fact]
    public void TheControlsAreFittedOnceFromTheirAuthoredSize()
    {
        // The screen size is static, so it is set back even when a check fails; other tests place
        // their touches for 1280 by 720.
        try
        {
            using var g = OlderLevels.Start(2, screenWidth: 1920);
            var accel = g.Require<ScreenTexture>(Motorcycle_Controller.AccelName);
            // Both the display and the controls' own scaler fit them; 120 authored pixels become 180, not 270.
            Assert.Equal(180f, accel.PixelInset.Width, 1);
            Assert.Equal(180f, accel.PixelInset.Height, 1);
        }
        finally { Screen.Width = 1280; Screen.Height = 720; }
    }

    [Fact]
    public void TheRideClockTicksInAUserLevelRide()
    {
        using var g = new GameHarness();
        // A value left over from elsewhere, so only a clock that runs in this scene can replace
        // it. Counting down from zero for 2.5 seconds gives -2.5, which rounds up to -2.
        Leveltarget.roundedRestSeconds = 77;
        g.Load(OlderScenes.UserLevels);
        g.StepSeconds(2.5f);
        Assert.Equal(-2, Leveltarget.roundedRestSeconds);
    }
}
