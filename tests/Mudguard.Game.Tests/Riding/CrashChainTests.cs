/*
 * Drops a block onto the rider's head and follows the crash: physics passes from the bike's 2D
 * body to the 3D crash body, time slows, the fail is reported and the camera lets go. Crash builds
 * the ride with the block and records sounds and fails. A test calls Drop, steps once so that the
 * contact is found, and measures later events from that moment. Time scale, fail events and the
 * save point flag are static state shared with the game.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.editor;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.shared.looks;

[Collection("Runtime")]
public class CrashChainTests
{
    /// <summary>
    /// Takes the place of the bike's sound service and keeps each clip with its delay, so a test
    /// can tell one crash sound from two.
    /// </summary>
    sealed class Sounds : IBikeSounds
    {
        public readonly List<(int clip, float delay)> Played = new();
        public int Stops;
        public void stopBikeSound() => Stops++;
        public void PlaySource2Clip(int clipindex, float delayy) => Played.Add((clipindex, delayy));
    }

    /// <summary>
    /// A bike on flat ground (or on a test ride of the game's editor) with a block that can be dropped onto
    /// the rider's head and back in one step.
    /// </summary>
    sealed class Crash : IDisposable
    {
        public readonly RideRig R;
        public readonly Sounds Sound = new();
        public readonly List<float> Fails = new();
        SceneObject Block => R.Game.Require("Block");

        public Crash(string tag = "Untagged", string scene = "crash")
        {
            if (scene == RideScenes.LevelEditor)
            {
                R = new RideRig(scene);
                EditorTestRide.Start(R.Game);
                MakeBlock(tag);
            }
            else R = new RideRig(scene, RideRig.Flat(scene, new Vector3(0, 0.42f, 0), () => MakeBlock(tag)));
            BikeSounds.Service = () => Sound;
            GameController.levelFailEvent += () => Fails.Add(GameTime.Time);
            R.Seconds(0.5f);
        }

        static void MakeBlock(string tag)
        {
            var b = new SceneObject("Block") { Tag = tag };
            // Waits high above the track, out of the rider's reach, until Drop moves it.
            b.Transform.Position = new Vector3(0, 50, 0);
            b.Add<BoxCollider2D>().Size = new Vector2(0.8f, 0.5f);
        }

        /// <summary>Puts the block over the rider's head and back, where the next step finds it.</summary>
        public void Drop()
        {
            var b = R.Bike.body!;
            // The bike moves on during the step that finds the contact, so the block is put where
            // the head will be then. At 10 units a second and a step of 0.02 s, that is 0.2
            // further on.
            var ahead = b.LinearVelocity.X * GameTime.PhysicsStep;
            Block.Transform.Position = new Vector3(b.Position.X + ahead - 0.05f, b.Position.Y + 1.38f, 0);
        }

        public void Dispose() => R.Dispose();
    }

    [Fact]
    public void TheCrashTimelineSlowsTimeReportsTheFailOnceAndFollowsTheHips()
    {
        using var c = new Crash();
        var r = c.R;
        c.Drop();
        r.Step();
        var hit = GameTime.Time;
        Assert.Equal(1, r.Bike.holded);
        Assert.Equal(0.3f, GameTime.Scale);
        // From the contact on, the 2D body is held still and the 3D body moves freely. The
        // animated rider is hidden, and the physical one is cut loose from the bike with the
        // camera on its hips.
        Assert.True(r.Bike.body!.IsKinematic);
        Assert.False(r.Bike.bike3d_col!.Get<Body3D>()!.IsKinematic);
        Assert.False(r.Bike.AnChar!.ActiveSelf);
        Assert.Null(r.Bike.PhChar!.Transform.Parent);
        Assert.Same(r.Bike.Hipp!.Transform, SmoothFollowCs.mee!.player);
        Assert.Equal(new[] { (1, 0f) }, c.Sound.Played);

        Assert.True(r.Game.StepUntil(() => GameTime.Scale == 1f, 2f));
        // Counted from the hit, time runs normally again after about 0.2 s, the fail comes at
        // about 0.5 s and holded turns 2 at about 2.2 s. The ranges allow for the length of a
        // step.
        Assert.InRange(GameTime.Time - hit, 0.19f, 0.23f);
        Assert.True(r.Game.StepUntil(() => c.Fails.Count > 0, 2f));
        Assert.InRange(c.Fails[0] - hit, 0.49f, 0.53f);
        Assert.True(r.Game.StepUntil(() => r.Bike.holded == 2, 3f));
        Assert.InRange(GameTime.Time - hit, 2.18f, 2.25f);
        // Runs on past the whole chain, so that a second fail or sound would be caught.
        r.Seconds(2);
        Assert.Single(c.Fails);
        Assert.Single(c.Sound.Played);
        // The wheels went down with the crash body, still on their axles.
        Assert.True(Vector2.Distance(r.Bike.frontwheel!.Position, r.Bike.backwheel!.Position) is > 1.2f and < 1.7f);
        Assert.Same(r.Bike.Transform, r.Bike.frontwheel.Transform.Parent);
    }

    [Fact]
    public void TwoRiderCollidersTouchingInOneStepRunTheChainOnceAndTheRiderFliesOn()
    {
        using var c = new Crash();
        var r = c.R;
        r.Hold("ForwardInput");
        r.Seconds(1.2f);
        var speed = r.Velocity.X;
        var begins = 0;
        // Counts the block's contacts on each rider collider. Without proof that two began in the
        // same step, the single fail below would say nothing about repeated contacts.
        foreach (var t in SceneObject.FindAll<RCollisionTester>()) t.Owner.Add<ContactCount>().Seen = () => begins++;
        c.Drop();
        r.Step();
        Assert.Equal(2, begins); // head and torso in the same step
        var hips = r.Bike.Hipp!.Get<Body3D>()!;
        // The rider must be thrown ahead: hips at no more than twice the riding speed do not pass.
        Assert.True(hips.Velocity.X > speed * 2, $"hips at {hips.Velocity.X} after a crash at {speed}");
        r.Seconds(3);
        Assert.Single(c.Fails);
        Assert.Single(c.Sound.Played);
    }

    sealed class ContactCount : Component, IContact2DHandler
    {
        public Action? Seen;
        public void OnContactBegin2D(Contact2D contact) { if (contact.Other.Name == "Block") Seen?.Invoke(); }
    }

    [Fact]
    public void AContactTaggedOpponentCrashesNobody()
    {
        // The tag is all that differs from the crashing block, so it alone must keep holded at 0,
        // time at full speed and the sounds silent.
        using var c = new Crash("Opponent");
        c.Drop();
        c.R.Step(30);
        Assert.Equal(0, c.R.Bike.holded);
        Assert.Equal(1f, GameTime.Scale);
        Assert.Empty(c.Sound.Played);
        Assert.False(Menu_Zentar.goingtoFail);
    }

    [Fact]
    public void AfterTheCameraIsReleasedThePhysicsStepStillDoesNothing()
    {
        using var c = new Crash();
        var r = c.R;
        c.Drop();
        r.Step();
        r.Game.StepUntil(() => r.Bike.holded == 2, 3f);
        // The throttle is pressed only after holded has reached 2. _vertical staying 0 shows that
        // the input is no longer taken up, and the zero velocity that the body is not driven.
        r.Hold("ForwardInput");
        r.Step(5);
        Assert.Equal(0f, r.Bike._vertical);
        Assert.Equal(Vector2.Zero, r.Bike.body!.LinearVelocity);
    }

    [Fact]
    public void InTheEditorScenesTheFailGoesToTheEditorsController()
    {
        using var c = new Crash(scene: RideScenes.LevelEditor);
        var editorFails = new List<float>();
        LevelEditorController.levelFailEvent += () => editorFails.Add(GameTime.Time);
        c.Drop();
        c.R.Step();
        var hit = GameTime.Time;
        c.R.Seconds(1);
        // c.Fails listens to the ride's GameController and must stay empty, while the editor's own
        // event fires once after the same half second.
        Assert.Empty(c.Fails);
        Assert.Single(editorFails);
        Assert.InRange(editorFails[0] - hit, 0.49f, 0.53f);
    }

    [Fact]
    public void AfterASavePointTheContinuePanelOpensInsteadOfTheFail()
    {
        using var c = new Crash();
        var panel = new SceneObject("GameContinuePanel");
        // Starts hidden, so the panel can only be active later because the crash opened it.
        panel.SetActive(false);
        var run = new SceneObject("Run").Add<GameController>();
        run.GameContinuePanel = panel;
        c.R.Step();
        GameController.startFromSavePoint = true;
        c.Drop();
        c.R.Step();
        Assert.True(panel.ActiveSelf);
        Assert.False(c.R.Bike.UiControls!.ActiveSelf);
        // Twice the usual half second before a fail, so one that was still on its way would have
        // been recorded.
        c.R.Seconds(1);
        Assert.Empty(c.Fails);
    }
}
