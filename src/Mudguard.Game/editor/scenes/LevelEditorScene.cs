using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_level.scenes;
using Mudguard.Game.texture_menus;

/// <summary>
/// "LevelEditor": the player builds a track on the stage between the start deck and the finish,
/// pans and zooms the editor camera, and rides the track with a test bike.
/// </summary>
public sealed class LevelEditorScene : SceneBuilder
{
    public const string SceneName = RideScenes.LevelEditor;
    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo(new SoundServiceOptions { Music = "music_menu" });
        LoadingOverlay.AddTo();
        EditorStage.Sky(Menu.skyboxnumber);
        EditorStage.Backdrop();
        EditorStage.Start();
        EditorStage.Finish();
        EditorStage.Crash(-36f);
        EditorStage.Effects();
        Helpers();

        var overlayObj = new SceneObject("Leveltarget");
        var overlay = overlayObj.Add<Editortarget>();
        overlayObj.Add<RideClock>();
        overlayObj.Add<AudioSource>().Clip = Sounds.LevelComplete;
        var exit = new SceneObject("EditorExit_ZT").Add<EditorExit_ZT>();
        var hud = EditorHud.Build(overlay, exit);

        var controller = new SceneObject("LevelEditorController").Add<LevelEditorController>();
        controller.lvlCompleteScriptRef = hud.CompletePanel;
        // Over the complete panel: a publish the server took shows the level's code.
        controller.publishScriptRef = PublishPopupView.AddTo(hud.Canvas).Owner;

        var sound = new SceneObject("Soundmanager");
        sound.Add<AudioSource>();
        sound.Add<Leveleditorsound>().Sounds = new AudioClip?[] { Sounds.Click, Sounds.Bang, Sounds.Whoosh, Sounds.Whoosh, Sounds.Star };

        var root = new SceneObject("Editor");
        var view = Camera(hud);
        // The older bike's test ride ends on the older level-complete panel.
        view.NewlevelCompletesetup = EditorResultPanel.Build();
        EditorTools.AddTo(root.Transform, hud.Canvas);
    }

    public const string PlayareControls = Levelcomplete.PlayareControlsName;

    /// <summary>The named objects the editor's parts look up.</summary>
    static void Helpers()
    {
        var complete = new SceneObject("Completecamera") { Layer = EditorStage.HelperLayer };
        complete.Add<Camera>().Enabled = false;
        complete.Add<Loopmove>();
        if (MainView.olderFlow)
        {
            // The older bike's four buttons; the view sizes them from the screen width when it starts.
            var controls = ScreenControls.BuildPlaced(PlayareControls);
            controls.Layer = EditorStage.HelperLayer;
            controls.Add<TestRideControls>();
        }
        else new SceneObject(PlayareControls) { Layer = EditorStage.HelperLayer };
        new SceneObject("spublish") { Layer = EditorStage.HelperLayer };
        new SceneObject("Window") { Layer = EditorStage.HelperLayer };
    }

    static MainView Camera(EditorHud.Parts hud)
    {
        var o = new SceneObject("Camera") { Tag = Engine.Presentation.Camera.MainTag };
        o.Transform.Position = new Vector3(0, 4, -30);
        o.Transform.EulerAngles = MainView.EditCameraAngles;
        var cam = o.Add<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 12f;
        cam.FieldOfView = 60f;
        cam.Far = 400f;
        cam.CullingMask = ~(1 << RideNames.ControlsLayer);

        var view = o.Add<MainView>();
        view.camref = cam;
        // Opened from the older home, a test ride is the older bike's and ends on the older panel.
        if (MainView.olderFlow) view.testBike = MainView.OlderBike;
        view.isloaded = true;
        view.testSceneBtn = hud.TestButton;
        view.editSceneBtn = hud.EditButton;
        view.startPointBtn = hud.StartButton;
        view.endPointBtn = hud.EndButton;
        view.playareaSound = new AudioClip?[] { null, Sounds.RideMusic };
        view.deleteStyl = new Engine.Gui.GuiStyle { Normal = { Background = EditorToolLooks.DeleteMark() } };

        var follow = o.Add<SmoothFollowCs>();
        follow.distance = BikeTuning.CameraDistance;
        follow.height = BikeTuning.CameraHeight;
        o.Add<RTCameraController>();
        o.Add<PinchZoom>()._camera = cam;
        o.Add<MainCamera>();
        o.Add<AudioSource>().Loop = true;
        return view;
    }
}
