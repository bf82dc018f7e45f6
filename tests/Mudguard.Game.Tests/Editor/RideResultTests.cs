/*
 * Checks what follows a finish or a crash, both in the editor's test ride and in a player level.
 * The editor tests go through EditorRig and the player-level tests through UserRide, and both
 * either notify LevelEditorController directly or bring about a real crash on the bike. A finish
 * starts a timed celebration and then opens a panel, so these tests step the game by fractions of
 * a second and look at what is shown. In the editor a crash leads back to edit mode, whereas in a
 * player level it opens the fail panel.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>What a finish and a crash turn into in the editor's test ride and in a player level.</summary>
[Collection("Runtime")]
public class RideResultTests
{
    static readonly Vector3 FinishAt = new(250, 0, 0);

    /// <summary>
    /// Counts only the living copies. Destroyed ones are filtered out, and the "(Clone)" ending
    /// leaves out the object they are copied from.
    /// </summary>
    static int Blasts(GameHarness g) => g.Runtime.AllObjects.Count(o => !o.IsDestroyed && o.Name == "FinishBlast(Clone)");

    [Fact]
    public void AFinishedTestRideScoresNothingSavesAndOpensThePanelAfterTheCelebration()
    {
        using var rig = new EditorRig(() =>
        {
            // The ride is kept offline: the check reports no network, and the address points at
            // this machine in case something tries anyway.
            Network.Check = () => false;
            GameConfig.Override(Addresses.LevelServer, "http://127.0.0.1:9/");
        }, GameHarness.SceneOf("StoreHome", () => LevelStoreObject.Create()));
        try
        {
            // The store is created in a small scene of its own, which is loaded first so that the
            // store exists when the editor starts.
            rig.Game.Load("StoreHome");
            rig.Game.Step();
            rig.Game.Load(RideScenes.LevelEditor);
            rig.Game.StepSeconds(4f);
            // The total is set just before the ride, so the unchanged 700 after the finish proves
            // that a test ride adds nothing.
            rig.Game.Settings.SetInt(PlayerPrefManager.totalScore, 700);
            rig.Press("TestButton");

            LevelEditorController.NotifyLevelComplete(FinishAt);
            Assert.True(LevelEditorController.isLevelCompleted);
            Assert.Equal(700, rig.Game.Settings.GetInt(PlayerPrefManager.totalScore, 0));
            Assert.True(LevelCode.IsWellFormed(PlayerPrefManager.getStrVal(UserLevelKeys.Created, "")));
            // The burst above the finish and the first end effect at once, then one more each half second.
            Assert.Equal(2, Blasts(rig.Game));
            // The steps straddle the half-second marks: 0.55 is past the first burst and 1.10 past
            // the second. The panel is still closed at 1.10 and open at 1.55.
            rig.Game.StepSeconds(0.55f);
            Assert.Equal(3, Blasts(rig.Game));
            rig.Game.StepSeconds(0.55f);
            Assert.Equal(4, Blasts(rig.Game));
            Assert.False(rig.Shown("EditorCompletePanel"));
            rig.Game.StepSeconds(0.45f);
            Assert.True(rig.Shown("EditorCompletePanel"));
            // Test mode holds until the panel's retry.
            Assert.True(MainView.nowinTestMode);
            rig.Press("RETRY");
            Assert.False(MainView.nowinTestMode);
            Assert.False(LevelEditorController.isLevelCompleted);
            Assert.False(rig.Shown("EditorCompletePanel"));
        }
        finally { GameConfig.ClearOverrides(); }
    }

    [Fact]
    public void ACrashInTheEditorClearsTheBikeAndReturnsToEditModeWithoutAPanel()
    {
        using var rig = new EditorRig().Settled();
        rig.Press("TestButton");
        rig.Game.StepSeconds(0.3f);
        var bike = RBike.obj!;
        // The parts are held before the crash, because the check afterwards is that these very
        // objects were destroyed.
        var parts = new[] { bike.bike3d_col!, bike.PhChar!, bike.AnChar! };
        // These two calls set off the crash by hand: first the rider is handed over to physics,
        // then the bike's body.
        bike.ConvertAnimToPhyChar();
        bike.ConvertBodyTo3D(0.5f);
        Assert.True(rig.Game.StepUntil(() => !MainView.nowinTestMode, 3f));
        rig.Game.Step();
        Assert.All(parts, p => Assert.True(p.IsDestroyed, p.Name));
        Assert.True(rig.Shown("TestButton"));
        Assert.False(rig.Shown("EditorCompletePanel"));
    }

    [Fact]
    public void ACrashJustPastTheFinishStillReturnsToEditModeAndThePanelStillOpens()
    {
        using var rig = new EditorRig().Settled();
        rig.Press("TestButton");
        LevelEditorController.NotifyLevelComplete(FinishAt);
        rig.Game.StepSeconds(0.3f);
        // The crash falls inside the celebration. It ends test mode at once but must not cancel
        // the panel that is already on its way: 0.3 + 1.25 seconds and one frame take the ride
        // past its opening.
        LevelEditorController.NotifyLevelFail();
        rig.Game.Step();
        Assert.False(MainView.nowinTestMode);
        // A second pass through the finish does nothing.
        LevelEditorController.NotifyLevelComplete(FinishAt);
        rig.Game.StepSeconds(1.25f);
        Assert.True(rig.Shown("EditorCompletePanel"));
    }

    [Fact]
    public void ABikeThatDropsOffTheTrackCrashesInTheFallPlane()
    {
        using var rig = new EditorRig().Settled();
        rig.Press("TestButton");
        // The bike is put down beside the track and left to fall, so the crash comes from the fall
        // itself and not from a direct call. The limit of 12 seconds leaves time for the drop.
        rig.View.liveBike!.Transform.Position = new Vector3(60, 0, 0);
        Assert.True(rig.Game.StepUntil(() => !MainView.nowinTestMode, 12f), "the fall ends the test ride");
    }

    sealed class UserRide : IDisposable
    {
        public readonly GameHarness G = new();
        /// <summary>
        /// The stored total has to be written before the scene loads, so that the level starts from
        /// it. Two frames then let the scene's objects start.
        /// </summary>
        public UserRide(int stored)
        {
            G.Settings.SetInt(PlayerPrefManager.totalScore, stored);
            G.Load(RideScenes.UserLevels);
            G.Step(2);
        }
        public bool Shown(string name) => EditorRig.Showing(G, name);
        public void Dispose() => G.Dispose();
    }

    [Fact]
    public void AFinishedPlayerLevelShowsItsScoreAndTheGrownTotal()
    {
        using var ride = new UserRide(1000);
        LevelEditorController.NotifyLevelComplete(FinishAt);
        var c = LevelEditorController.instance!;
        // The score varies from ride to ride, so it is checked by range and the sums below are
        // built from the value actually given.
        Assert.InRange(c.LvlScore, 100, 499);
        Assert.Equal(1000 + c.LvlScore, ride.G.Settings.GetInt(PlayerPrefManager.totalScore, 0));
        Assert.Equal(new[] { "Level Score :   " + c.LvlScore, "FLips :    0", "Total Score :   " + (1000 + c.LvlScore) },
            c.summaryTxts.Select(t => t!.Content));
        ride.G.StepSeconds(1.6f);
        Assert.True(ride.Shown("LevelCompletePanel"));
        // A player level is never saved.
        Assert.False(ride.G.Settings.HasKey(UserLevelKeys.Created));
    }

    [Fact]
    public void ACrashInAPlayerLevelOpensTheFailPanel()
    {
        using var ride = new UserRide(0);
        Assert.False(ride.Shown("LevelFail"));
        RBike.obj!.ConvertAnimToPhyChar();
        RBike.obj.ConvertBodyTo3D(0.5f);
        Assert.True(ride.G.StepUntil(() => ride.Shown("LevelFail"), 3f));
        Assert.False(ride.Shown("LevelCompletePanel"));
    }

    [Fact]
    public void ThePublishedPopupIsOpenedWithTheCode()
    {
        using var ride = new UserRide(0);
        var popup = new SceneObject("Published");
        // The spy is a private type that the controller cannot know, so its methods are reached by
        // name. Renaming them would break the test. The expected list also fixes the order: the
        // popup opens before it gets the code.
        var spy = popup.Add<PublishSpy>();
        LevelEditorController.instance!.publishScriptRef = popup;
        LevelEditorController.instance.ShowPublish("123456");
        Assert.Equal(new[] { "Open", "123456" }, spy.Seen);
    }

    sealed class PublishSpy : Component
    {
        public readonly List<string> Seen = new();
        public void Open() => Seen.Add("Open");
        public void ShowPublishedCode(string code) => Seen.Add(code);
    }
}
