/*
 * Covers two separate tutorials: Tutorialhelp, which walks through numbered steps with pictures on
 * a canvas, and TutorialCheck, which decides whether an action fits the current step. Both keep
 * their step number in a static field, so a test can jump to a step by writing the number and, for
 * the canvas tutorial, calling Nexthelp to show it. Some tests build a bare tutorial scene, others
 * use an EditorRig to see real editor actions move the count on. The static counters are also why
 * the class shares the "Runtime" collection and does not run in parallel with its other tests.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.riding;

/// <summary>The editor's canvas tutorial and the older guided lesson.</summary>
[Collection("Runtime")]
public class TutorialTests
{
    const string Scene = "tutorial";

    /// <summary>A tutorial with its panel, seven pictures, arrow, OK button, palette entries and locked buttons.</summary>
    static GameHarness Tutorial(out Tutorialhelp tut)
    {
        // A lambda may not capture an out parameter, so the scene builder stores the component in
        // this local, which is copied to tut after the scene has loaded.
        Tutorialhelp? made = null;
        var g = new GameHarness(GameHarness.SceneOf(Scene, () =>
        {
            var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720)).Transform;
            var t = new SceneObject("Tutorial").Add<Tutorialhelp>();
            t.HelpHolder = Ui.Element("HelpHolder", canvas, new Vector2(600, 400), Vector2.Zero).Owner;
            var pictures = Ui.Image("Help_images", t.HelpHolder.Transform, null, new Vector2(400, 300), Vector2.Zero).Owner;
            // Each sprite is a separate instance, so Assert.Same can tell which picture is on
            // show.
            pictures.Add<TutSprite>().tutImages = Enumerable.Range(1, 7).Select(i => (Sprite?)new Sprite(Texture.Solid("help" + i, Color.White))).ToArray();
            t.Help_images = pictures;
            t.Arrow = Ui.Element("Arrow", t.HelpHolder.Transform, new Vector2(40, 40), Vector2.Zero).Owner;
            t.okBtn = Ui.Button("OkButton", canvas, null, new Vector2(100, 50), Vector2.Zero).Owner;
            t.okBtn.SetActive(false);
            var list = Ui.Element("Objlistpar", canvas, new Vector2(200, 400), Vector2.Zero);
            // The differently named entry sits between two "InventoryObj" ones, so a test can tell
            // that entries are unlocked by name and not by position.
            foreach (var n in new[] { "InventoryObj", "Other", "InventoryObj" }) Ui.Button(n, list.Transform, null, new Vector2(50, 50), Vector2.Zero);
            t.Objlistpar = list.Owner;
            SceneObject B(string n) => Ui.Button(n, canvas, null, new Vector2(50, 50), Vector2.Zero).Owner;
            (t.Inventorybtn, t.Snapbtn, t.Themebtn, t.Endpointbtn, t.Startpointbtn, t.Testlevelbtn) =
                (B("Inventorybtn"), B("Snapbtn"), B("Themebtn"), B("Endpointbtn"), B("Startpointbtn"), B("Testlevelbtn"));
            made = t;
        }));
        // The builder runs during this load, so made is null until it returns.
        g.Load(Scene);
        g.Step();
        tut = made!;
        return g;
    }

    static bool Usable(SceneObject? o) => o!.Get<Selectable>()!.Interactable;
    static Sprite? Picture(Tutorialhelp t) => t.Help_images!.Get<Image>()!.Sprite;
    /// <summary>
    /// Takes picture numbers from 1, as the test data does: Nth(t, 7) reads tutImages[6].
    /// </summary>
    static Sprite? Nth(Tutorialhelp t, int n) => t.Help_images!.Get<TutSprite>()!.tutImages[n - 1];

    [Fact]
    public void AtTheStartOnlyTheAskedPaletteEntriesAreUsable()
    {
        using var g = Tutorial(out var t);
        Assert.False(t.HelpHolder!.ActiveSelf);
        // The panel is still hidden after the first frame; the opening step appears about a second
        // later, so the wait runs just past that.
        g.StepSeconds(1.05f);
        Assert.All(new[] { t.Inventorybtn, t.Snapbtn, t.Themebtn, t.Endpointbtn, t.Testlevelbtn }, b => Assert.False(Usable(b)));
        Assert.True(Usable(t.Startpointbtn));
        Assert.Equal(new[] { true, false, true }, t.Objlistpar!.Transform.Children.Select(c => Usable(c.Owner)));
        Assert.True(t.HelpHolder.ActiveSelf);
        Assert.Same(Nth(t, 1), Picture(t));
        Assert.Equal(new Vector3(-579, 72, 0), t.Arrow!.Transform.LocalPosition);
        Assert.True(t.Arrow.ActiveSelf);
        Assert.Equal(180f, t.Arrow.Transform.LocalEulerAngles.Z, 2);
    }

    public static TheoryData<int, int, float, float, bool> Steps => new()
    {
        // step | picture shown 0.5 s later (0: panel hidden), its place, OK button
        { 2, 2, -401, 119, false },
        { 6, 5, 0, 0, false },
        { 8, 7, -401, 119, true },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void EachStepShowsItsPictureHalfASecondLater(int step, int picture, float x, float y, bool ok)
    {
        using var g = Tutorial(out var t);
        g.StepSeconds(1.1f);
        // Each case first passes through step 2 and waits out its half-second delay, so that a
        // late change from step 2 cannot land in the middle of the step under test.
        Tutorialhelp.Helpcount = 2;
        t.Nexthelp();
        g.StepSeconds(0.6f);
        Tutorialhelp.Helpcount = step;
        t.Nexthelp();
        // Steps 6 and 8 must have the panel up as soon as Nexthelp returns; step 2 is exempt and
        // only its picture is checked, after the delay.
        if (step != 2) Assert.True(t.HelpHolder!.ActiveSelf);
        g.StepSeconds(0.55f);
        Assert.Same(Nth(t, picture), Picture(t));
        Assert.Equal(new Vector3(x, y, 0), t.Help_images!.Transform.LocalPosition);
        Assert.False(t.Arrow!.ActiveSelf);
        Assert.Equal(ok, t.okBtn!.ActiveSelf);
    }

    [Fact]
    public void StepThreeShowsThePictureAtOnceWithoutArrowAndStepOneHidesThePanel()
    {
        using var g = Tutorial(out var t);
        // No frames are stepped in this test, so whatever it sees was done inside Nexthelp itself,
        // without the delay the other steps have.
        Tutorialhelp.Helpcount = 3;
        t.Nexthelp();
        Assert.True(t.HelpHolder!.ActiveSelf);
        Assert.Same(Nth(t, 2), Picture(t));
        Assert.False(t.Arrow!.ActiveSelf);
        Tutorialhelp.Helpcount = 1;
        t.Nexthelp();
        Assert.False(t.HelpHolder.ActiveSelf);
    }

    [Fact]
    public void InTheEditorTheJumpsAndTheTestRideMoveTheTutorialOnAndTheFinishDoesNotComplete()
    {
        using var rig = EditorRig.WithCanvasTutorial(setUp: t => t.Testlevelbtn = null).Settled();
        // Each editor action raises the count by one from here on: end point 5, start point 6,
        // test ride 7, finish 8.
        rig.View.gotoEndPoint();
        Assert.Equal(5, Tutorialhelp.Helpcount);
        rig.View.gotoStartPoint();
        Assert.Equal(6, Tutorialhelp.Helpcount);
        rig.Press("TestButton");
        Assert.Equal(7, Tutorialhelp.Helpcount);
        var finish = rig.Game.Require(MainView.FinishObject).GetInChildren<LevelFinishTrigger>()!;
        var body = rig.Game.Runtime.AllObjects.First(o => o.Name == RideNames.BodyCollider).Get<Collider2D>()!;
        // The trigger is called by hand with the rider's body collider, so the bike need not be
        // ridden to the finish. During the tutorial this advances the step and leaves the level
        // uncompleted.
        finish.OnTriggerBegin2D(body);
        Assert.Equal(8, Tutorialhelp.Helpcount);
        Assert.False(LevelEditorController.isLevelCompleted);
    }

    [Fact]
    public void TheOlderLessonAcceptsOnlyTheVariantItAsksFor()
    {
        using var g = new GameHarness(GameHarness.SceneOf(Scene, () => new SceneObject("Lesson").Add<TutorialCheck>()));
        g.Load(Scene);
        g.Step();
        Assert.True(TutorialCheck.inTutorialMoode);
        Assert.False(TutorialCheck.Accepts("Long1"));
        Assert.False(TutorialCheck.Accepts("One4CircleSmall"));
        Assert.True(TutorialCheck.Accepts("Curve90"));
        Assert.Equal(1, TutorialCheck.HelpCount);
        // Accepting "Curve90" moved the count to 1, so the same name is now refused: what is
        // accepted depends on the current step.
        Assert.False(TutorialCheck.Accepts("Curve90"));
        TutorialCheck.HelpCount = 4;
        Assert.True(TutorialCheck.Accepts("One4CircleSmall"));
        Assert.Equal(5, TutorialCheck.HelpCount);
        TutorialCheck.HelpCount = 7;
        Assert.True(TutorialCheck.Accepts("BoxBiglThin"));
        // Unlike the earlier matches, this one is accepted without moving the count on.
        Assert.Equal(7, TutorialCheck.HelpCount);
    }

    [Fact]
    public void WhileTheOlderLessonRunsTheZoomWaitsForItsStep()
    {
        using var rig = new EditorRig().Settled();
        // The flag and step are set by hand, with no lesson object in the scene, because the
        // view's zoom code consults these statics.
        TutorialCheck.inTutorialMoode = true;
        TutorialCheck.HelpCount = 8;
        rig.View.ZoomInStarts();
        rig.View.ZoomIn();
        Assert.Equal(60f, rig.Cam.FieldOfView);
        TutorialCheck.HelpCount = 9;
        // At step 9 a single ZoomIn call both narrows the view by 0.2, from 60 to 59.8, and
        // advances the lesson to 10.
        rig.View.ZoomIn();
        Assert.Equal(10, TutorialCheck.HelpCount);
        Assert.Equal(59.8f, rig.Cam.FieldOfView, 3);
    }
}
