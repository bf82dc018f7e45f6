using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older finish trigger: when the front wheel crosses it the controls leave, two volleys of
/// fireworks go up, the display switches its music, and the ride completes: the result scene
/// 4.25 s after the crossing, or the editor's and user levels' completion 3 s after it.
/// </summary>
public class Finishblast : Component, ITrigger3DHandler
{
    public const string FrontwheelTag = "Frontwheel", FireworksPath = "FireworksEffect", TargetName = "Leveltarget";
    public const float FirstVolley = 0.5f, SecondVolley = 0.75f, ResultAfter = 3f, CompleteAfter = 3f;

    /// <summary>The older bike's front wheel crossed the finish in the current ride.</summary>
    public static bool isfinished;

    internal static void ResetStatics() => isfinished = false;

    public Transform? blastobj, blastobj2;
    public SceneObject? Targetobject;

    protected override void OnStart()
    {
        Targetobject = SceneObject.Find(TargetName);
        isfinished = false;
    }

    public void OnTriggerEnter3D(Collider3D c) => Cross(c.Owner);

    /// <summary>A collider entering the finish; only the first front-wheel crossing of a ride that has not crashed counts.</summary>
    public void Cross(SceneObject c)
    {
        if (c.Tag != FrontwheelTag || Motorcycle_Controller.crash || isfinished) return;
        Log.Info("TriggerChecking");
        isfinished = true;
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) controls.Transform.Position = new Vector3(10, 0, 0);
        StartRoutine(waitforblast());
        if (Targetobject.Exists()) Targetobject!.Send("Changeclip");
        CallLater(nameof(lvlcomplete), CompleteAfter);
        CallLater(nameof(Stoprecording), 2.6f);
    }

    public IEnumerator waitforblast()
    {
        yield return Wait.Seconds(FirstVolley);
        Volley(blastobj);
        yield return Wait.Seconds(SecondVolley);
        Volley(blastobj2);
        yield return Wait.Seconds(ResultAfter);
        var scene = OlderScenes.Active;
        if (scene != OlderScenes.UserLevels && scene != RideScenes.LevelEditor) checklevelcomplete();
    }

    static void Volley(Transform? launchers)
    {
        if (!launchers.Exists()) return;
        foreach (var point in launchers!.Children)
        {
            var fx = Runtime.Current.Templates.Create(FireworksPath, point.Position, point.Rotation);
            if (fx != null) SceneObject.Destroy(fx, 2f);
        }
    }

    public static void checklevelcomplete() =>
        Runtime.Current.Scenes.Load(Menu.Levelnumber == OlderScenes.LastLevel ? OlderScenes.Gamewin : OlderScenes.NewLevelComplete);

    public void lvlcomplete()
    {
        Log.Info(Menu.Isdialymode + " finish blast is dailymode");
        var body = BodyTriggerCs.mee.Exists() ? BodyTriggerCs.mee : null;
        if (body == null) return;
        var scene = OlderScenes.Active;
        if (scene == RideScenes.LevelEditor) body.Levelcomplete();
        else if (scene == OlderScenes.UserLevels)
        {
            if (Menu.Isdialymode) body.Dailymodecompleted();
            else body.Downloadedlevel();
        }
    }

    /// <summary>The ride's recording stops here; nothing is recorded on this machine.</summary>
    public void Stoprecording() { }
}
