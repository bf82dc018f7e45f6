using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older bike's own trigger: save position, end of the help ride, the boost hint, and the
/// time-scale and camera-view flags of the long-view and slow-motion stretches.
/// </summary>
public class triggercheck : Component, ITrigger3DHandler
{
    public const string TriggerTag = "Trigger", LongtriggerTag = "Longtrigger", FinishTag = "Finish";
    public const string SavepointTag = "Savepoint1", HelpfinishTag = "Helpfinish", BoostName = "Boost";
    public const string BodyTriggerName = "body trigger", AlphaName = "Alpha";
    public static readonly string[] HelpArrows = { "Accelhelp", "Brakehelp", "Lefthelp", "Righthelp" };

    /// <summary>Restart point of the older bike: the last save point passed; zero means none.</summary>
    public static Vector3 savepos;
    /// <summary>The scene <see cref="savepos"/> was taken in; another level does not start from it.</summary>
    public static string savescene = "";
    public static bool istriggered, islongview, isground;

    internal static void ResetStatics()
    {
        savepos = Vector3.Zero;
        savescene = "";
        istriggered = islongview = isground = false;
    }

    protected override void OnStart()
    {
        GameTime.Scale = 1f;
        istriggered = false;
        islongview = false;
    }

    public void OnTriggerEnter3D(Collider3D c)
    {
        var o = c.Owner;
        if (o.Tag == TriggerTag) { StartRoutine(waitactivetrigger(2)); istriggered = true; }
        if (o.Tag == LongtriggerTag) { StartRoutine(waitforlongcam()); Log.Info("troggered ppmg"); }
        if (o.Tag == FinishTag && !Motorcycle_Controller.crash)
        {
            if (SceneObject.Find(BodyTriggerName)?.Get<BoxCollider3D>() is { } box) box.Enabled = false;
            StartRoutine(waitactivetrigger(5));
        }
        if (o.Tag == SavepointTag)
        {
            savepos = o.Transform.Position;
            savescene = OlderScenes.Active;
        }
        if (o.Tag == HelpfinishTag)
        {
            CallLater(nameof(Gotolevel1), 1f);
            Leveltarget.isreset = true;
            if (SceneObject.Find(AlphaName) is { } alpha)
                Tween.FadeTo(alpha, Tween.Args("alpha", 1f, "time", 0.5f, "delay", 0.01f, "easetype", "easeInExpo"));
            if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) controls.Transform.Position = new Vector3(10, 0, 0);
        }
        if (o.Name == BoostName)
        {
            Leveltarget.isboost = true;
            foreach (var arrow in HelpArrows)
                if (SceneObject.Find(arrow) is { } a)
                    Tween.MoveTo(a, Tween.Args("y", -1.5f, "time", 0.5f, "delay", 0.5f, "easetype", "easeInExpo"));
        }
    }

    public void OnTriggerStay3D(Collider3D c)
    {
        if (c.Owner.Tag == Motorcycle_Controller.GroundTag) isground = true;
    }

    public void OnTriggerExit3D(Collider3D c)
    {
        if (c.Owner.Tag == Motorcycle_Controller.GroundTag) isground = false;
    }

    public IEnumerator waitactivetrigger(float sec)
    {
        if (OlderScenes.Active != OlderScenes.UserLevels) GameTime.Scale = 1f;
        yield return Wait.Seconds(sec);
        istriggered = false;
        GameTime.Scale = 1f;
    }

    public IEnumerator waitforlongcam()
    {
        islongview = true;
        yield return Wait.Seconds(3f);
        islongview = false;
    }

    /// <summary>
    /// The end of a help ride goes on to the help level. Reached inside the help level itself that
    /// would start the same ride again for ever, so there it goes on to the next level instead.
    /// </summary>
    public void Gotolevel1()
    {
        CancelCall(nameof(Gotolevel1));
        var target = OlderScenes.IsHelpLevel(OlderScenes.Active) ? 2 : 1;
        Menu.Levelnumber = target;
        Runtime.Current.Scenes.Load(OlderScenes.LevelName(target));
    }
}
