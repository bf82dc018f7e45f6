using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.editor;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older rider's body trigger: a level-end object completes the ride 3 s later, the finish tag
/// stops the drive, and any other contact is a crash. It also serves the tutorial-end button.
/// </summary>
public class BodyTriggerCs : Component, ITrigger3DHandler, ITapControl
{
    public const string LevelEndName = "LevelComplete_End", LevelEndName1 = "LevelComplete_End1";
    public static readonly string[] SafeTags = { "Coin", "Inventory", triggercheck.SavepointTag };
    public static readonly string[] SafeNames = { "Head001", "Spine003", "LeftArm001", "Savepoint1", "RightArm001" };

    /// <summary>A ride outside "LEVEL_USERS" reached a level-end object; later contacts are ignored and a new bike keeps the camera.</summary>
    public static bool EditorlevelComplete;
    /// <summary>The body entered the finish tag.</summary>
    public static bool finish;
    public static BodyTriggerCs? mee;
    /// <summary>A ride in "LEVEL_USERS" reached a level-end object.</summary>
    public static bool UserCreatedLevelComple;
    /// <summary>A level-end object was reached.</summary>
    public static bool Islevelcompleted;
    /// <summary>The completion of this ride has run; a second way to the end (finish and level end) must not pay again.</summary>
    public static bool completionDone;

    internal static void ResetStatics()
    {
        EditorlevelComplete = finish = UserCreatedLevelComple = Islevelcompleted = completionDone = false;
        mee = null;
    }

    protected override void OnStart()
    {
        Islevelcompleted = false;
        finish = false;
        completionDone = false;
        mee = this;
        // A finished built-in ride must not leave the next one's camera behind.
        if (OlderScenes.IsBuiltInLevel(OlderScenes.Active)) EditorlevelComplete = false;
    }

    public void OnTriggerEnter3D(Collider3D c) => Contact(c.Owner);

    /// <summary>What one contact of the body does.</summary>
    public void Contact(SceneObject c)
    {
        Log.Info(c.Name + "  +++ lvl complete??");
        if ((c.Name == LevelEndName || c.Name == LevelEndName1) && !Motorcycle_Controller.crash)
        {
            Log.Info("lvl complete??");
            Islevelcompleted = true;
            if (OlderScenes.Active != OlderScenes.UserLevels)
            {
                Log.Info("LevelCompleted");
                EditorlevelComplete = true;
                CallLater(nameof(Levelcomplete), 3f);
            }
            else
            {
                UserCreatedLevelComple = true;
                Log.Info(Menu.Isdialymode + " is dailymode");
                CallLater(Menu.Isdialymode ? nameof(Dailymodecompleted) : nameof(Downloadedlevel), 3f);
            }
            // The end of the ride, not a crash against it.
            return;
        }
        if (c.Tag == triggercheck.FinishTag && !Motorcycle_Controller.crash)
        {
            finish = true;
            Motorcycle_Controller.isControllable = false;
            return;
        }
        if (Motorcycle_Controller.crash || EditorlevelComplete || finish || Finishblast.isfinished) return;
        if (SafeTags.Contains(c.Tag) || SafeNames.Contains(c.Name)) return;
        Motorcycle_Controller.crash = true;
        Leveltarget.count++;
        Log.Info("Now Crash :: " + c.Name);
    }

    /// <summary>Runs a completion once per ride.</summary>
    static bool FirstCompletion()
    {
        if (completionDone) return false;
        completionDone = true;
        return true;
    }

    /// <summary>Completion of a ride outside "LEVEL_USERS": the older editor's panel, or the tutorial's end.</summary>
    public void Levelcomplete()
    {
        Log.Info("tut completed 111  " + TutorialCheck.inTutorialMoode);
        if (!TutorialCheck.inTutorialMoode)
        {
            if (!FirstCompletion()) return;
            if (MainView.mee.Exists() && MainView.mee!.NewlevelCompletesetup is { } panel && panel.Exists())
            {
                panel.SetActive(true);
                SetChildTextures(panel.Transform, true);
            }
            if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) SetChildTextures(controls.Transform, false);
            // The editor's bike buttons go with the ride; the panel's way back to editing shows them again.
            if (SceneObject.Find(texture_level.Levelcomplete.PlayareControlsName) is { } editorControls) SetChildTextures(editorControls.Transform, false);
            return;
        }
        Slide("tutorcompleteimage", "y", 0.352613f);
        Slide("createlvlyes", "y", 0.26f);
        if (SceneObject.Find("createAlpha") is { } a)
            Tween.FadeTo(a, Tween.Args("alpha", 0.3f, "time", 1f, "delay", 0.5f, "easetype", "easeOutExpo"));
    }

    static void Slide(string name, string axis, float to)
    {
        if (SceneObject.Find(name) is { } o)
            Tween.MoveTo(o, Tween.Args(axis, to, "time", 1f, "delay", 0.5f, "easetype", "easeOutExpo"));
    }

    static void SetChildTextures(Transform parent, bool on)
    {
        foreach (var child in parent.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) t.Enabled = on;
    }

    /// <summary>The daily challenge's ride is done: its result scene.</summary>
    public void Dailymodecompleted()
    {
        if (!FirstCompletion()) return;
        Level_User.Isdailychallenge = true;
        Runtime.Current.Scenes.Load(OlderScenes.Userlevelcomplete);
    }

    /// <summary>A user level's ride is done: the user-level set-up's complete panel.</summary>
    public void Downloadedlevel()
    {
        if (!FirstCompletion()) return;
        Log.Info("BodyTrigger Downloadedlevel existing complete");
        if (Crashsetup.mee.Exists() && Crashsetup.mee!.NewlevelCompletesetup is { } panel && panel.Exists()) panel.SetActive(true);
        if (SceneObject.Find("Main Camera") is { } cam)
        {
            if (cam.Get<SmoothFollowCs>() is { } follow) follow.Enabled = false;
            cam.Transform.Position = System.Numerics.Vector3.Zero;
        }
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) SetChildTextures(controls.Transform, false);
    }

    /// <summary>The tutorial's end button opens the editor through "Loading".</summary>
    public void clickcontrol(System.Numerics.Vector2 pos)
    {
        if (OlderScenes.Active != OlderScenes.Tutorial) return;
        var yes = SceneObject.Find("createlvlyes")?.Get<ScreenTexture>();
        if (yes == null || !yes.HitTest(pos)) return;
        TutorialCheck.inTutorialMoode = false;
        MainView.nowinTestMode = false;
        EditorlevelComplete = false;
        loading.levelname = RideScenes.LevelEditor;
        LoadingCs.nextlevel = RideScenes.LevelEditor;
        Runtime.Current.Scenes.Load(LoadingScene.SceneName);
    }
}
