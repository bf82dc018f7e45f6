using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.riding;

/// <summary>The game's "LevelEditor" scene in a harness, with the view, the pan and the camera at hand.</summary>
sealed class EditorRig : IDisposable
{
    public readonly GameHarness Game;

    public EditorRig(Action? before = null, params SceneBuilder[] extra)
    {
        Game = new GameHarness(extra);
        before?.Invoke();
        if (extra.Any(b => b.Name == BeforeTutorial)) Game.Load(BeforeTutorial);
        Game.Load(RideScenes.LevelEditor);
        Game.Step();
    }

    /// <summary>
    /// The game's editor with the canvas tutorial's object carried into it from a scene before, so it is there
    /// when the editor's own objects wake (the game has no editor variant that holds the tutorial yet).
    /// </summary>
    public static EditorRig WithCanvasTutorial(Action? before = null, Action<Tutorialhelp>? setUp = null)
        => new(before, GameHarness.SceneOf(BeforeTutorial, () =>
        {
            var tutorial = new SceneObject("Tutorial").Add<Tutorialhelp>();
            setUp?.Invoke(tutorial);
            SceneObject.KeepAcrossLoads(tutorial.Owner);
        }));

    const string BeforeTutorial = "BeforeTheTutorial";

    public MainView View => MainView.mee ?? throw new InvalidOperationException("the view did not start");
    public Camera Cam => View.camref!;
    public Transform CamT => View.Transform;
    public RTCameraController Pan => RTCameraController.me!;

    /// <summary>Past the opening glide.</summary>
    public EditorRig Settled()
    {
        Game.StepSeconds(MainView.GlideSeconds + 0.1f);
        return this;
    }

    /// <summary>Clicks a shown canvas button, then steps a frame.</summary>
    public void Press(string name)
    {
        var o = Game.Require(name);
        if (!o.ActiveInHierarchy) throw new InvalidOperationException(name + " is not shown");
        o.Get<Engine.UI.Button>()!.Press();
        Game.Step();
    }

    public bool Shown(string name) => Showing(Game, name);

    /// <summary>Whether an object is shown; a path ("Panel/Card") names a child.</summary>
    public static bool Showing(GameHarness game, string name) =>
        (name.Contains('/') ? SceneObject.Find(name) : game.Object(name)) is { } o && o.ActiveInHierarchy;

    /// <summary>A piece of ground standing in for a placed object, on the stage's track.</summary>
    public SceneObject Place(string name, float x, float y)
    {
        var o = new SceneObject(name) { Tag = "Inventory" };
        o.Transform.Position = new Vector3(x, y, 0);
        MainView.allobjs.Add(o);
        return o;
    }

    public void Dispose() => Game.Dispose();
}
