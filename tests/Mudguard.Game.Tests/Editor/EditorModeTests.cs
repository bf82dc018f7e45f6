/*
 * Exercises the switches between editing and test riding, together with the opening glide, the
 * camera jumps, pausing and the editor's sounds. A test builds an EditorRig, waits out the glide
 * where it would get in the way, presses buttons or calls the view, and then reads flags, shown
 * buttons and object positions. Much of this state is static, so values the scene needs while
 * starting go into the rig's callback, which runs after the harness is created and before the
 * editor loads.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

/// <summary>The editor's two modes: what each switch shows, hides, creates and destroys.</summary>
[Collection("Runtime")]
public class EditorModeTests
{
    [Fact]
    public void TheOpeningGlideLocksTheCameraAndOffersTheTestButtonOnceItEnds()
    {
        using var rig = new EditorRig();
        Assert.True(Editortarget.ispaused);
        Assert.False(MainView.nowinTestMode);
        rig.Game.StepSeconds(1.2f);
        // The refresh at 1 s still sees the glide's lock.
        Assert.False(rig.Shown("TestButton"));
        Assert.True(Editortarget.ispaused);
        // Together with the 1.2 s above this makes 3.6 s, just past the glide's end at 3.5 s.
        rig.Game.StepSeconds(2.4f);
        Assert.False(Editortarget.ispaused);
        Assert.False(rig.View.makeCameMove);
        Assert.True(rig.Shown("TestButton"));
        Assert.False(rig.Shown("EditButton"));
        Assert.True(Vector3.Distance(MainView.GlideTarget, rig.CamT.Position) < 0.1f, "the glide ends near its target: " + rig.CamT.Position);
    }

    [Fact]
    public void ATestRideWithNothingPlacedStartsAtTheMarkerAndTheWayBackClearsIt()
    {
        using var rig = new EditorRig().Settled();
        using var events = new ModeEvents();
        var start = rig.Game.Require("Playerpos").Transform.Position;
        // Plants a selection and a finished flag left over from earlier, so the checks after the
        // switch show that entering a test ride clears both.
        RTController.selectedObject = new SceneObject("Selected");
        Finishblast.isfinished = true;

        rig.Press("TestButton");
        Assert.True(MainView.nowinTestMode);
        Assert.True(Inventory.IsTestingModeEnabled);
        Assert.Null(RTController.selectedObject);
        Assert.False(Finishblast.isfinished);
        Assert.False(rig.Cam.Orthographic);
        Assert.True(rig.View.Get<SmoothFollowCs>()!.Enabled);
        Assert.False(rig.View.Get<MainCamera>()!.Enabled);
        // The two arrays match by position: in a test ride EditButton is the one shown out of
        // these four.
        Assert.Equal(new[] { false, true, false, false },
            new[] { "TestButton", "EditButton", "StartPointButton", "EndPointButton" }.Select(rig.Shown));
        var bike = rig.View.liveBike!;
        Assert.Equal(start, bike.Transform.Position);
        Assert.NotNull(rig.Game.Object("UICamera(Controls)(Clone)"));

        rig.Press("EditButton");
        Assert.False(MainView.nowinTestMode);
        Assert.False(Inventory.IsTestingModeEnabled);
        // The reference taken during the ride is kept, so the bike can still be asked whether it
        // was destroyed after the view has dropped it.
        Assert.True(bike.IsDestroyed);
        Assert.Null(rig.Game.Object("UICamera(Controls)(Clone)"));
        Assert.Equal(MainView.EditCameraPosition, rig.CamT.Position);
        Assert.Equal(20f, rig.CamT.EulerAngles.X, 2);
        Assert.False(rig.Cam.Orthographic);
        // Back in edit mode the camera stands at the start, so the jump to the end is offered and
        // the jump to the start is not.
        Assert.Equal(new[] { true, false, false, true },
            new[] { "TestButton", "EditButton", "StartPointButton", "EndPointButton" }.Select(rig.Shown));
        Assert.True(rig.Shown("Playerpos"));
        Assert.Equal(start, triggercheck.savepos);
        // Listening began before the first press, so this also proves that each switch was
        // announced once and in order.
        Assert.Equal(new[] { "test", "edit" }, events.Seen);
    }

    [Fact]
    public void ACrashedTestRideLeavesNoBikePartsBehindWhenTheEditButtonComesFirst()
    {
        using var rig = new EditorRig().Settled();
        rig.Press("TestButton");
        rig.Game.StepSeconds(0.5f);
        // These two calls put the bike into its crashed state, with the rider and the 3D body as
        // objects of their own that the way back has to remove as well.
        RBike.obj!.ConvertAnimToPhyChar();
        RBike.obj.ConvertBodyTo3D(0.5f);
        rig.Game.Step();
        // Collected before the switch, while RBike.obj still leads to the parts.
        var parts = new[] { RBike.obj.bike3d_col!, RBike.obj.PhChar!, RBike.obj.Owner };
        rig.Press("EditButton");
        rig.Game.Step();
        Assert.All(parts, p => Assert.True(p.IsDestroyed, p.Name));
        // The crash's late fail notice has nobody left to send it.
        var log = rig.Game.TakeLog();
        // A full second gives a delayed notice time to reach the log, so its absence means
        // something.
        rig.Game.StepSeconds(1f);
        Assert.DoesNotContain(rig.Game.TakeLog(), l => l.Contains("-- level failed"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheFinishStandsAtTheMarkerOfTheTrackLength(int length)
    {
        // The length must be set before the scene loads, because the finish is placed as the scene
        // starts. With length 3 the finish has to match the marker named by the prefix followed by
        // 3.
        using var rig = new EditorRig(() => Menu.lvldistance = length);
        Assert.Equal(rig.Game.Require(MainView.EndpointPrefix + length).Transform.Position,
            rig.Game.Require(MainView.FinishObject).Transform.Position);
    }

    [Fact]
    public void WithTheCanvasTutorialTheFinishStandsAtTheTutorialsPlaceWhateverTheLength()
    {
        // Length 3 would otherwise select the third marker, so matching TutorialFinish shows that
        // the tutorial takes priority.
        using var rig = EditorRig.WithCanvasTutorial(() => Menu.lvldistance = 3);
        Assert.Equal(MainView.TutorialFinish, rig.Game.Require(MainView.FinishObject).Transform.Position);
    }

    [Fact]
    public void JumpsRunHalfASecondAndAreRefusedOnlyWhileATestRideIsPaused()
    {
        using var rig = new EditorRig();
        // During the glide the finish jump works; the glide still ends at 3.5 s.
        rig.View.gotoEndPoint();
        Assert.True(rig.View.isEnd);
        Assert.True(rig.Shown("StartPointButton"));
        Assert.False(rig.Shown("EndPointButton"));
        // 0.55 s is just over the jump's half second; the 3 s that follow bring the total to 3.55
        // s, past the glide's end.
        rig.Game.StepSeconds(0.55f);
        Assert.False(rig.View.isEnd);
        rig.Game.StepSeconds(3f);
        Assert.False(Editortarget.ispaused);

        rig.Press("TestButton");
        rig.Game.Require<Editortarget>("Leveltarget").PauseGame();
        rig.View.gotoStartPoint();
        // A refused jump leaves the flag false. The same call after continueGame sets it, which
        // shows that the pause was the reason.
        Assert.False(rig.View.isStart);
        rig.Game.Require<Editortarget>("Leveltarget").continueGame();
        rig.View.gotoStartPoint();
        Assert.True(rig.View.isStart);
    }

    [Fact]
    public void TheDeleteButtonFollowsTheSelectionOutsideATestRide()
    {
        using var rig = new EditorRig().Settled();
        RTController.selectedObject = rig.Place("Crate", 10, 0);
        rig.Game.Step();
        Assert.True(MainView.selctedoneobj);
        // This flag is raised by a selection too, not just by a test ride, so it cannot be read as
        // meaning that a ride is running.
        Assert.True(Inventory.IsTestingModeEnabled);
        // The box is a square whose side is 0.07 of the screen width. On a 1280 by 720 screen it
        // starts at 1190.4 and 360 and measures 89.6 each way.
        Assert.Equal(new Rect(0.93f * Screen.Width, 0.5f * Screen.Height, 0.07f * Screen.Width, 0.07f * Screen.Width), MainView.closeBtnBox);
        RTController.selectedObject = null;
        rig.Game.Step();
        Assert.False(MainView.selctedoneobj);
        Assert.False(Inventory.IsTestingModeEnabled);
        // The box keeps its last place.
        Assert.Equal(0.93f * Screen.Width, MainView.closeBtnBox.X);
    }

    [Fact]
    public void PauseStopsTimeAndSavesTheLevelOnlyInTheEditor()
    {
        // The network check is forced to fail and the level server is pointed at the local
        // machine, so saving does not depend on a real server.
        using var rig = new EditorRig(() =>
        {
            Network.Check = () => false;
            GameConfig.Override(Addresses.LevelServer, "http://127.0.0.1:9/");
        }, GameHarness.SceneOf("StoreHome", () => LevelStoreObject.Create()));
        try
        {
            // The rig has already opened the editor once without a store. Passing through
            // StoreHome creates the store object, and the editor is then loaded again with it
            // present.
            rig.Game.Load("StoreHome");
            rig.Game.Step();
            rig.Game.Load(RideScenes.LevelEditor);
            rig.Game.StepSeconds(4f);
            var overlay = rig.Game.Require<Editortarget>("Leveltarget");
            overlay.PauseGame();
            Assert.Equal(0f, GameTime.Scale);
            Assert.Equal(0f, AudioListener.Volume);
            Assert.True(rig.Shown("PausePanel"));
            var code = PlayerPrefManager.getStrVal(UserLevelKeys.Created, "");
            Assert.True(LevelCode.IsWellFormed(code), "saved under a level code: " + code);
            overlay.continueGame();
            Assert.Equal(1f, GameTime.Scale);
            Assert.Equal(1f, AudioListener.Volume);
            Assert.False(rig.Shown("PausePanel"));

            // The same pause overlay is used in the user levels scene, where it must stop time but
            // leave the stored level code as it was.
            rig.Game.Load(RideScenes.UserLevels);
            rig.Game.Step(2);
            rig.Game.Require<Editortarget>("Leveltarget").PauseGame();
            Assert.Equal(0f, GameTime.Scale);
            Assert.Equal(code, PlayerPrefManager.getStrVal(UserLevelKeys.Created, ""));
        }
        finally { GameConfig.ClearOverrides(); }
    }

    [Fact]
    public void EditorSoundsPlayOnceOrLoopByMessage()
    {
        using var rig = new EditorRig().Settled();
        var player = rig.Game.Require("Soundmanager");
        var source = player.Get<AudioSource>()!;
        player.Send("Checksoundloop", 2);
        Assert.True(source.Loop);
        Assert.True(source.IsPlaying);
        // A one-shot over a running loop does not start; it ends the loop half a second later.
        player.Send("Checksound", 1);
        Assert.False(source.Loop);
        rig.Game.StepSeconds(0.6f);
        Assert.False(source.IsPlaying);
        // Nothing is asserted after this: the step passes if an index as high as 99 raises no
        // exception.
        player.Send("Checksound", 99);
    }
}
