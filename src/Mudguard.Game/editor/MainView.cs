using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.templates;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

/// <summary>
/// The editor view on the editor's camera object: it owns edit mode and test mode, the opening glide,
/// the jumps to the start and the finish, the zoom steps and the delete button.
/// </summary>
public partial class MainView : Component
{
    public delegate void EditorMode();
    public delegate void TestingMode();

    public const string FinishObject = "LevelComplete_End";
    public const string EndpointPrefix = "Endpoint";
    public const float GlideSeconds = 3.5f;
    public static readonly Vector3 GlideTarget = new(22, 10, -20);
    public static readonly Vector3 LessonGlideTarget = new(-3.8f, -2.9f, -14.6f);
    public static readonly Vector3 TutorialFinish = new(48.5f, -4.03f, 0);

    public static MainView? mee;
    /// <summary>Placed objects in placement order, for the whole run; readers skip entries whose object is gone.</summary>
    public static readonly List<SceneObject> allobjs = new();
    /// <summary>A test ride runs.</summary>
    public static bool nowinTestMode;
    /// <summary>
    /// The editor belongs to the older flow: it was opened from the older home "Menu" (the home shown
    /// last), so its test ride is the older 3D bike and ends on the older level-complete panel.
    /// </summary>
    public static bool olderFlow;
    /// <summary>The gizmo holds a selection.</summary>
    public static bool selctedoneobj;
    public static bool OjbDragging;
    /// <summary>The delete button, screen pixels from the top left; the gizmo hit-tests it.</summary>
    public static Rect closeBtnBox = StartDeleteBox();
    public static SceneObject? windowobj;
    public static event EditorMode? IsEditorModeEvent;
    public static event TestingMode? IsTestingModeEvent;

    /// <summary>Tells the mode's subscribers without switching a view, for tools used without one.</summary>
    public static void RaiseTestingMode() => IsTestingModeEvent?.Invoke();
    public static void RaiseEditorMode() => IsEditorModeEvent?.Invoke();

    // Set in the scene.
    /// <summary>Path of the template a test ride instantiates.</summary>
    public string testBike = BikeTemplate.Path;
    public Camera? camref;
    /// <summary>The wake-up places the finish only when set.</summary>
    public bool isloaded;
    public SceneObject? NewlevelCompletesetup;
    public SceneObject? testSceneBtn, editSceneBtn, startPointBtn, endPointBtn;
    public AudioClip?[] playareaSound = Array.Empty<AudioClip?>();
    public Engine.Gui.GuiStyle? deleteStyl;
    public SceneObject? deleteBtn;

    // Set at run time.
    public SceneObject? dummyBike;
    /// <summary>The bike of the current test ride.</summary>
    public SceneObject? liveBike;
    public Vector3 Startposition;
    public Vector3 camStartPos;
    public bool makeCameMove = true;
    public bool isStart, isEnd;
    public bool canZoomIn, canZoomOut;
    public bool iscrashed;
    public float Lowestvaluey = -6f;
    public string lv1 = "", lv2 = "", lv3 = "", lv4 = "";

    static Rect StartDeleteBox() => new(Screen.Width - 60, 150, 50, 50);

    protected override void OnCreated()
    {
        nowinTestMode = false;
        if (!isloaded) return;
        var complete = SceneObject.Find("Completecamera");
        if (complete != null)
        {
            if (complete.Get<Loopmove>() is { } loop) loop.Enabled = false;
            if (complete.Get<Camera>() is { } cam) cam.Enabled = false;
        }
        var finish = SceneObject.Find(FinishObject);
        if (finish == null) return;
        // A length code without its marker leaves the finish where the scene put it.
        var end = SceneObject.Find(EndpointPrefix + Menu.lvldistance);
        if (end != null) finish.Transform.Position = end.Transform.Position;
        if (TutorialOn) finish.Transform.Position = TutorialFinish;
    }

    protected override void OnStart()
    {
        Editortarget.ispaused = true;
        CallLater(nameof(stopcamera), GlideSeconds);
        Startposition = SceneObject.Find("Startpoint")?.Transform.Position ?? Vector3.Zero;
        SizeScreenControls();
        if (prevCreated.lvledit)
        {
            Log.Info(" main menu level editor");
            LevelParser.loadMyObjectsAfterSceneLoad();
        }
        mee = this;
        checkLevels();
        if (Get<SmoothFollowCs>() is { } follow) follow.Enabled = false;
        dummyBike = SceneObject.Find("Playerpos");
        if (SceneObject.Find("spublish")?.Get<Engine.Gui.ScreenTexture>() is { } publish) publish.Enabled = false;
        camStartPos = Camera.Main?.Transform.Position ?? Transform.Position;
        windowobj = SceneObject.Find("Window");
        CallLater(nameof(switchButtons), 1f);
    }

    /// <summary>The screen-texture controls keep their look on any screen: each inset is sized from the screen width.</summary>
    static void SizeScreenControls()
    {
        var controls = SceneObject.Find("Playarecontrols");
        if (controls == null) return;
        foreach (Transform child in controls.Transform.Children)
        {
            if (child.Owner.Get<Engine.Gui.ScreenTexture>() is not { } tex) continue;
            Guitexscale.buttoncalculations(tex.PixelInset.Width, tex.PixelInset.Height, 1280, 720);
            tex.PixelInset = new Rect(0, 0, Screen.Width / Guitexscale.ydashval, Screen.Width / Guitexscale.zval);
        }
    }

    protected override void OnFrame()
    {
        if (Motorcycle_Controller.crash && !iscrashed)
        {
            iscrashed = true;
            StartRoutine(resetBike());
        }
        var dt = GameTime.DeltaTime;
        if (makeCameMove)
            Transform.Position = Vector3.Lerp(Transform.Position, TutorialCheck.inTutorialMoode ? LessonGlideTarget : GlideTarget, Math.Clamp(2f * dt, 0f, 1f));
        var p = Transform.Position;
        if (isStart)
            Transform.Position = Vector3.Lerp(p, new Vector3(Startposition.X, Startposition.Y, p.Z), Math.Clamp(10f * dt, 0f, 1f));
        if (isEnd && SceneObject.Find("Finishingpoint") is { } f)
        {
            var q = f.Transform.Position;
            Transform.Position = Vector3.Lerp(p, new Vector3(q.X - 20, q.Y + 10, p.Z), Math.Clamp(10f * dt, 0f, 1f));
        }
    }

    /// <summary>The end of the opening glide: the camera is the player's.</summary>
    public void stopcamera()
    {
        makeCameMove = false;
        Editortarget.ispaused = false;
        // The button refresh at 1 s still saw the glide's lock; with it gone the test button is offered.
        switchButtons();
    }

    static bool TutorialOn => Tutorialhelp.Obj.Exists() && Tutorialhelp.HelpMode;

    /// <summary>The stored codes of published levels; the first four are kept.</summary>
    public void checkLevels()
    {
        var parts = PlayerPrefManager.getStrVal(StoredKeys.EveryCode, "").Split('_');
        string At(int i) => i < parts.Length ? parts[i] : "";
        lv1 = At(0); lv2 = At(1); lv3 = At(2); lv4 = At(3);
    }

    public void StopGPlus() { }
    public void Setfalling() { }
    public void Resetfalling() { }

    internal static void ResetStatics()
    {
        mee = null;
        allobjs.Clear();
        nowinTestMode = false;
        olderFlow = false;
        selctedoneobj = false;
        OjbDragging = false;
        closeBtnBox = StartDeleteBox();
        windowobj = null;
        IsEditorModeEvent = null;
        IsTestingModeEvent = null;
    }
}
