/*
 * Tests the older level-complete panel by faking the end of a test ride and then tapping the
 * panel's pieces. Finished builds the editor, starts a ride, sets the static ride results and
 * switches the panel on; FinishedOver does the same against a loopback level server and ticks the
 * terms. The tests then read texts, textures, positions and saved settings by object name. The
 * ride results, the layout mark Levelcomplete.i and the configuration overrides are static, so
 * what a test sets has to be in place before the panel starts, and overrides have to be cleared
 * afterwards.
 */
using System.Diagnostics;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Tests.Web;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

/// <summary>
/// The editor's older level-complete panel after a test ride of the older bike: sums, the way back
/// to editing, home and new level, the terms checkbox and the publish.
/// </summary>
[Collection("Runtime")]
public class OlderResultPanelTests
{
    /// <summary>
    /// The editor past its glide, in a test ride, and the ride's end as the older rider's trigger makes it
    /// at the level end: the panel switched on with its pieces' textures, the drive controls hidden.
    /// </summary>
    static EditorRig Finished(int length = 2, int clock = -95, int flips = 7, Action? before = null)
    {
        // The callback sets up what has to exist before the editor runs: the level store, the
        // track length and whatever the caller adds through before.
        var rig = new EditorRig(() =>
        {
            // The user-level store comes from the game's first scene and lives on across loads.
            SceneObject.KeepAcrossLoads(LevelStoreObject.Create().Owner);
            Menu.lvldistance = length;
            before?.Invoke();
        }).Settled();
        rig.Press("TestButton");
        rig.Game.StepSeconds(0.5f);
        // The clock, the flips and the completion flags are set before the panel is switched on,
        // because the panel works out its sums from them when it starts. The default of -95 stands
        // for a ride of 1:35.
        Leveltarget.roundedRestSeconds = clock;
        Motorcycle_Controller.score = flips;
        BodyTriggerCs.Islevelcompleted = true;
        BodyTriggerCs.EditorlevelComplete = true;
        var panel = rig.View.NewlevelCompletesetup!;
        panel.SetActive(true);
        // Switching the panel on does not enable its textures, so each child that has one is
        // enabled by hand, and the step after it lets the panel start.
        foreach (var child in panel.Transform.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) t.Enabled = true;
        rig.Game.Step();
        return rig;
    }

    static ScreenTexture Piece(EditorRig rig, string name) => rig.Game.Require(name).Get<ScreenTexture>()!;
    static string Text(EditorRig rig, string name) => rig.Game.Require(name).Get<ScreenText>()!.Content;

    static void TapPiece(EditorRig rig, string name)
    {
        // Taps the middle of the rectangle the piece has at this moment, so a piece that has slid
        // away is tapped where it now is.
        var r = Piece(rig, name).GetScreenRect();
        rig.Game.Headless.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    /// <summary>
    /// The rows pin the limits from both sides. On length 1 a clock of 39 still earns 3000 and 40
    /// drops to 1000, so the limit itself misses the bonus. Length 2 passes at 95 and fails at 170,
    /// and length 3 passes at 233 and fails at 294. The negative rows use the sign that Finished
    /// gives the clock by default.
    /// </summary>
    [Theory]
    [InlineData(1, 39, 3000)]
    [InlineData(1, 40, 1000)]
    [InlineData(1, 65, 1000)]
    [InlineData(1, -39, 3000)]
    [InlineData(2, -95, 3000)]
    [InlineData(2, 170, 1000)]
    [InlineData(3, 233, 3000)]
    // The whole clock time is compared: 0:55 is well inside the longest track's 4:54.
    [InlineData(3, 55, 3000)]
    [InlineData(3, 294, 1000)]
    public void TheTimeBonusGoesByTrackLengthOnTheWholeClockTime(int length, int clock, int bonus)
        => Assert.Equal(bonus, Levelcomplete.TimeBonusByLength(length, clock));

    [Fact]
    public void TheFinishedRidePaysHalfTheTotalIntoTheOlderCoinsAndLaysThePanelOutForTheScreenWidth()
    {
        // The screen size is set in the callback so that the panel already sees 1920 by 1080 when
        // it lays itself out, and the 100 coins are there before the payout is added.
        using var rig = Finished(before: () => { Screen.Width = 1920; Screen.Height = 1080; PlayerPrefManager.setIntVal("Cash", 100); });
        // The mark is 1 once the panel has been laid out.
        Assert.Equal(1, Levelcomplete.i);
        Assert.True(Piece(rig, "Next").Shown);
        Assert.Equal(new Rect(0, 0, 1920, 1080), Piece(rig, "Bg").PixelInset);
        Assert.Equal(new Rect(0, 0, 270, 96), Piece(rig, "Next").PixelInset);
        Assert.Equal("Editlevel", Piece(rig, "Next").Texture!.Name);
        Assert.Equal("Publish", Piece(rig, "Fb").Texture!.Name);
        Assert.Equal("NewlevelscoreGui", Piece(rig, "LevelscoreGui").Texture!.Name);
        // This is a whole-number division: 1920 / 35 gives 54.
        Assert.Equal(1920 / 35, rig.Game.Require("Cash").Get<ScreenText>()!.FontSize);

        // 1:35 on the middle length earns 3000; 3000 + 10 x 7 flips + 1000 = 4070, half of it paid.
        Assert.Equal("3000", Text(rig, "Timebonus"));
        Assert.Equal("4070", Text(rig, "Totallevelscore"));
        // The payout is 4070 / 2 = 2035, and with the 100 coins already held that makes 2135. It
        // is read from the saved settings, while the next line checks that the panel shows the
        // same sum.
        Assert.Equal(2135, rig.Game.Settings.GetInt("Cash", -1));
        Assert.Equal("2135", Text(rig, "Cash"));
        Assert.Equal("1000", Text(rig, "Scorelevel"));
        Assert.Equal("-", Text(rig, "Flipsscore"));
        Assert.Equal(Vector3.Zero, triggercheck.savepos);
        Assert.True(Leveltarget.isreset);
    }

    [Fact]
    public void AQuickShortRideWithoutFlipsTotals4000AndPays2000()
    {
        // A clock of 39 is just inside the short track's limit, so the total is 3000 + 0 + 1000 =
        // 4000, and half of it on top of 250 gives 2250.
        using var rig = Finished(length: 1, clock: 39, flips: 0, before: () => PlayerPrefManager.setIntVal("Cash", 250));
        Assert.Equal("3000", Text(rig, "Timebonus"));
        Assert.Equal("4000", Text(rig, "Totallevelscore"));
        Assert.Equal(2250, rig.Game.Settings.GetInt("Cash", -1));
    }

    [Fact]
    public void AnOddTotalPaysHalfRoundedDownOnTopOfTheCoinsAlreadyHeld()
    {
        using var rig = Finished(length: 1, clock: 75, flips: 1, before: () => PlayerPrefManager.setIntVal("Cash", 7));
        // 1:15 misses the short track's limit: 1000 + 10 + 1000 = 2010, half is 1005.
        Assert.Equal("1000", Text(rig, "Timebonus"));
        // The 7 coins held before plus 1005 make 1012.
        Assert.Equal(1012, rig.Game.Settings.GetInt("Cash", -1));
    }

    /// <summary>
    /// Both buttons lead back to editing and share every check below except the mark: Next leaves
    /// it at 1, while Replay sets it to 0.
    /// </summary>
    [Theory]
    [InlineData("Next", 1)]
    [InlineData("Replay", 0)]
    public void NextAndReplayGoBackToEditingWithOneSwipeCameraOnlyReplayClearsTheLayoutMark(string button, int layoutMark)
    {
        using var rig = Finished();
        // This ride's component is held from before the tap, because looking it up by name
        // afterwards finds the replacement.
        var shown = SceneObject.FindFirst<Levelcomplete>()!;
        TapPiece(rig, button);
        rig.Game.StepSeconds(0.7f);
        Assert.False(MainView.nowinTestMode);
        Assert.False(BodyTriggerCs.Islevelcompleted);
        Assert.False(BodyTriggerCs.EditorlevelComplete);
        Assert.True(rig.Shown("TestButton"));
        Assert.False(rig.Shown("EditButton"));
        Assert.Equal(MainView.EditCameraPosition, rig.CamT.Position);
        Assert.Equal(layoutMark, Levelcomplete.i);
        // This ride's panel is closed; a fresh, unstarted one waits on it for the next ride.
        Assert.True(shown.IsDestroyed);
        var panel = rig.Game.Require(Levelcomplete.ObjName);
        Assert.False(panel.ActiveSelf);
        Assert.NotSame(shown, panel.Get<Levelcomplete>());
        Assert.NotNull(panel.Get<Levelcomplete>());
        // Going back must leave exactly one camera controller on the view; a second would mean
        // that it was added again without the old one being removed.
        Assert.Single(rig.View.Owner.GetAll<RTCameraController>());
        Assert.True(rig.Cam.Enabled);
        // The panel's own camera and its looping movement have to stop when the editor's camera
        // takes over again.
        Assert.False(rig.Game.Require("Completecamera").Get<Camera>()!.Enabled);
        Assert.False(rig.Game.Require("Completecamera").Get<Loopmove>()!.Enabled);
        Assert.Equal(new Vector3(-1000, 0, 0), rig.Game.Require(Levelcomplete.SetupName).Transform.Position);
        Assert.Equal(new Vector3(-1.5f, 0, 0), rig.Game.Require(Levelcomplete.ObjName).Transform.Position);
        Assert.False(Piece(rig, "Next").Shown);
        Assert.Equal(-0.5f, rig.Game.Require("publishsuccses").Transform.Position.Y, 3);
        Assert.Equal(-0.5f, rig.Game.Require("lvlcode").Transform.Position.Y, 3);

        // The way back leaves the editor usable: another test ride starts.
        rig.Press("TestButton");
        Assert.True(MainView.nowinTestMode);
    }

    [Theory]
    [InlineData("Home", false)]
    [InlineData("Createnew", true)]
    public void HomeAndNewLevelLoadTheOlderMenuAndTheNextPanelIsLaidOutAgain(string button, bool createNew)
    {
        using var rig = Finished();
        // Set to true beforehand so that the new-level button's clearing of it can be seen.
        Menu.islevelcomplete = true;
        // The marks as the button left them, before the older menu's own start puts its statics back.
        (bool CreateNew, bool LevelComplete, bool RideComplete)? left = null;
        // The handler runs when a scene has loaded and copies the marks only for the older menu.
        // It has to be attached before the tap, since the load follows from it.
        rig.Game.Runtime.Scenes.Loaded += name =>
        {
            if (name == Levelcomplete.MenuScene)
                left = (Menu.Iscreatenew, Menu.islevelcomplete, BodyTriggerCs.EditorlevelComplete || BodyTriggerCs.Islevelcompleted);
        };
        TapPiece(rig, button);
        rig.Game.Step();
        Assert.Equal(Levelcomplete.MenuScene, rig.Game.Scene);
        Assert.Equal(0, Levelcomplete.i);
        Assert.NotNull(left);
        Assert.Equal(createNew, left.Value.CreateNew);
        // Each button is checked only for the marks it answers for: new level clears the
        // level-complete mark, and home clears both ride-complete flags.
        if (createNew) Assert.False(left.Value.LevelComplete);
        else Assert.False(left.Value.RideComplete);
    }

    [Fact]
    public void TheTermsStartUntickedTickingAllowsPublishingAndUntickingFadesItAndBlocksIt()
    {
        using var rig = Finished();
        var fb = Piece(rig, "Fb");
        var panel = SceneObject.FindFirst<Levelcomplete>()!;
        Assert.False(panel.TermsAccepted);
        Assert.Equal("Deselect", Piece(rig, "Selectbutton").Texture!.Name);
        Assert.Equal(Levelcomplete.UntickedAlpha, fb.Alpha, 2);
        // The log is taken here so that the check after the tap reads only what the tap brought
        // about.
        rig.Game.TakeLog();
        TapPiece(rig, "Fb");
        // The wait of 1.5 seconds gives a wrongly started publish time to show itself, in the flag
        // or in the log.
        rig.Game.StepSeconds(1.5f);
        Assert.False(panel.publishing);
        Assert.DoesNotContain(rig.Game.TakeLog(), l => l.StartsWith("New file saving"));

        TapPiece(rig, "Selectbutton");
        rig.Game.StepSeconds(0.7f);
        Assert.Equal("Select", Piece(rig, "Selectbutton").Texture!.Name);
        // Ticking raises the publish button to an alpha of 0.5 and unticking takes it back to 0.2,
        // so the fade shows whether a tap on it will be accepted.
        Assert.Equal(0.5f, fb.Alpha, 2);
        Assert.True(panel.TermsAccepted);

        TapPiece(rig, "Selectbutton");
        rig.Game.StepSeconds(0.7f);
        Assert.Equal("Deselect", Piece(rig, "Selectbutton").Texture!.Name);
        Assert.Equal(0.2f, fb.Alpha, 2);
        Assert.False(panel.TermsAccepted);
        TapPiece(rig, "Fb");
        rig.Game.Step();
        Assert.False(panel.publishing);
        Assert.DoesNotContain(rig.Game.TakeLog(), l => l.StartsWith("New file saving"));
    }

    /// <summary>The panel over a level server on this machine that answers the upload with <paramref name="status"/>.</summary>
    static EditorRig FinishedOver(LoopbackServer server, int status, string reply)
    {
        // The reply is registered before the editor is built. The network check and the server
        // address are overridden in the callback, so the game runs against the loopback server
        // from its start. The overrides are static and outlive the rig, so a caller has to clear
        // them in a finally block.
        server.Reply("/levels/upload.php", status, reply);
        var rig = Finished(before: () =>
        {
            Network.Check = () => true;
            GameConfig.Override(Addresses.LevelServer, server.Url("/"));
        });
        // Publishing is blocked until the terms are ticked, so they are ticked here and the change
        // is given 0.7 seconds to finish.
        TapPiece(rig, "Selectbutton");
        rig.Game.StepSeconds(0.7f);
        return rig;
    }

    /// <summary>
    /// The path is matched by its beginning, so an upload with a query string is counted as well.
    /// </summary>
    static int Uploads(LoopbackServer server) => server.Requests.Count(r => r.Path.StartsWith("/levels/upload.php"));

    [Fact]
    public void APublishTheServerTakesIsDoneOnceAndItsCodeIsTheOneShared()
    {
        using var server = new LoopbackServer();
        try
        {
            using var rig = FinishedOver(server, 200, "OK\n");
            var panel = SceneObject.FindFirst<Levelcomplete>()!;
            var fb = Piece(rig, "Fb");
            // The resting position is noted before the publish so that the end of the test can
            // show that the button has left it.
            var home = fb.Transform.Position;
            rig.Game.TakeLog();
            TapPiece(rig, "Fb");
            // The second tap comes while the first publish is still under way and has to be
            // ignored. One log line here and one request at the end of the test prove it from both
            // sides.
            TapPiece(rig, "Fb");
            Assert.Single(rig.Game.TakeLog(), l => l.StartsWith("New file saving"));
            // The upload goes through a real socket, so the frames are stepped against real time
            // until the answer has been handled, with 10 as the limit.
            Assert.True(rig.Game.StepUntilReal(() => panel.savedtoServer, 10));
            var code = LevelParser._FileName;
            Assert.Equal(code, Text(rig, "lvlcode"));
            Assert.Equal(1f, Piece(rig, "Share").Alpha, 2);
            // After the publish the pieces slide: the publish button and the terms leave to the
            // left, Next leaves downwards, and the new-level button comes to the lower edge.
            rig.Game.StepSeconds(2.5f);
            Assert.Equal(-1.5f, fb.Transform.Position.X, 2);
            Assert.Equal(-1.5f, rig.Game.Require("Next").Transform.Position.Y, 2);
            Assert.Equal(-1.5f, rig.Game.Require("Terms").Transform.Position.X, 2);
            Assert.Equal(0.01f, rig.Game.Require("Createnew").Transform.Position.Y, 2);
            Assert.NotEqual(home, fb.Transform.Position);

            TapPiece(rig, "Share");
            Assert.Contains("level code share put together, not sent: My Level code: " + code, rig.Game.TakeLog());
            Assert.Equal(1, Uploads(server));
        }
        finally { GameConfig.ClearOverrides(); }
    }

    [Fact]
    public void APublishTheServerRefusesBringsTheButtonsBackAndCanBeTriedAgain()
    {
        using var server = new LoopbackServer();
        try
        {
            using var rig = FinishedOver(server, 403, "no");
            var panel = SceneObject.FindFirst<Levelcomplete>()!;
            var fb = Piece(rig, "Fb");
            var home = fb.Transform.Position;
            TapPiece(rig, "Fb");
            // Both conditions are needed. The request is counted as soon as the server has it, but
            // the panel is ready for another try only once it has dealt with the refusal.
            Assert.True(rig.Game.StepUntilReal(() => Uploads(server) == 1 && !panel.publishing, 10));
            Assert.False(panel.savedtoServer);
            rig.Game.StepSeconds(2.5f);
            Assert.Equal(home, fb.Transform.Position);
            // Nothing published, nothing to share: the placeholder is not passed on.
            Assert.Equal(Levelcomplete.NoCodeAlpha, Piece(rig, "Share").Alpha, 2);
            rig.Game.TakeLog();
            TapPiece(rig, "Share");
            Assert.DoesNotContain(rig.Game.TakeLog(), l => l.Contains("level code share"));

            TapPiece(rig, "Fb");
            // A count of 2 proves that the second tap sent a new upload and that the refusal did
            // not lock the button.
            Assert.True(rig.Game.StepUntilReal(() => Uploads(server) == 2 && !panel.publishing, 10));
            Assert.False(panel.savedtoServer);
        }
        finally { GameConfig.ClearOverrides(); }
    }

    [Fact]
    public void TermsOpensTheTermsPageAndShareHandsOnTheShownCode()
    {
        var opened = new List<string>();
        using var rig = Finished();
        // The starter stands in for launching a program: it records the arguments and reports
        // success, so no browser opens during the test.
        Links.Starter = info => { opened.Add(string.Join(" ", info.ArgumentList)); return true; };
        {
            // A code is written straight into the text, so sharing can be tested without a
            // publish. What is shared is therefore the text on show.
            rig.Game.Require("lvlcode").Get<ScreenText>()!.Content = "482713";
            TapPiece(rig, "Terms");
            Assert.Contains(opened, o => o.Contains(GameConfig.Get(Addresses.PublishTermsPage)));
            rig.Game.TakeLog();
            TapPiece(rig, "Share");
            Assert.Contains("level code share put together, not sent: My Level code: 482713", rig.Game.TakeLog());
        }
    }
}
