using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.texture_level;

/// <summary>
/// The camera that follows the bike: it orbits the followed object at a horizontal angle, damps
/// height and heading, widens on the long-view stretches, zooms in on a crash and freezes once
/// the level run has failed.
/// </summary>
public class SmoothFollowCs : Component
{
    public static SmoothFollowCs? mee;
    /// <summary>Horizontal orbit angle, degrees; kept across scene loads.</summary>
    public static float angle = 20f;

    public Transform? player;
    public Transform? playerhead;
    public float distance = 1f;
    public float height = 2f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public float Fardistance;
    public float Normaldistance;
    public bool Islongview, Islongview2, Islongview3;
    public GameController? _gamecontroller;
    public SceneObject? wantedBike;

    /// <summary>A move of the followed object this far in one frame is a respawn, not a ride.</summary>
    public const float TeleportDistance = 8f;
    Vector3? lastTarget;

    protected override void OnCreated() => mee = this;

    protected override void OnStart()
    {
        GameController.isLevelCompleted = false;
        var scene = Runtime.Current.Scenes.ActiveName;
        if (scene != RideScenes.LevelEditor && scene != "TutorialScene")
        {
            if (triggercheck.savepos == Vector3.Zero || Leveltarget.isreset)
            {
                Leveltarget.isreset = false;
                Introcam.isskiped = false;
            }
            else Introcam.isskiped = true;
        }
        Fardistance = distance * 1.5f;
        Normaldistance = distance;
        if (GameController.Instance.Exists()) _gamecontroller = GameController.Instance;
    }

    public void ClearLongViews() { Islongview = false; Islongview2 = false; Islongview3 = false; }

    protected override void OnAfterFrame()
    {
        if (_gamecontroller.Exists() && _gamecontroller!.Gamestatus == "Levelfail") return;
        Cam();
        EaseMode(GameTime.DeltaTime);
    }

    /// <summary>The orbit: behind the followed object at the orbit angle, height eased, looking at it.</summary>
    public void Cam()
    {
        if (!player.Exists()) return;
        if (RBike.obj.Exists() && RBike.obj!.holded == 2) return;
        var dt = GameTime.DeltaTime;
        var target = player!.Position;
        var wantedHeading = player.EulerAngles.Y + angle;
        var wantedHeight = target.Y + height;
        var heading = MathX.LerpAngle(Transform.EulerAngles.Y, wantedHeading, rotationDamping * dt);
        var h = MathX.Lerp(Transform.Position.Y, wantedHeight, heightDamping * dt);
        // After a respawn the eased height would swing the view up from under the track.
        if (lastTarget is { } last && Vector3.Distance(last, target) > TeleportDistance) h = wantedHeight;
        lastTarget = target;
        var back = Vector3.Transform(Vector3.UnitZ, MathX.Euler(0, heading, 0)) * distance;
        var pos = target - back;
        Transform.Position = new Vector3(pos.X, h, pos.Z);
        Transform.LookAt(target);
    }

    /// <summary>The first matching view mode eases the distance and the orbit angle.</summary>
    public void EaseMode(float dt)
    {
        if (Islongview) Ease(Fardistance, dt, 10f, dt);
        else if (Islongview2) Ease(Fardistance * 1.5f, dt, 10f, dt);
        else if (Islongview3) Ease(Fardistance * 1.5f, dt * 0.5f, 40f, dt * 0.5f);
        else if (Menu_Zentar.goingtoFail)
        {
            Fardistance = 2f;
            Ease(1f, dt * 15f, 40f, dt * 0.5f);
        }
        else Ease(Normaldistance, dt, 20f, dt);
    }

    void Ease(float toDistance, float byDistance, float toAngle, float byAngle)
    {
        distance += (toDistance - distance) * Math.Clamp(byDistance, 0f, 1f);
        angle += (toAngle - angle) * Math.Clamp(byAngle, 0f, 1f);
    }

    /// <summary>Nothing calls it: a new target 1.5 to the right of the followed object, turned a little.</summary>
    public void AssignNewTargObject()
    {
        if (!player.Exists()) return;
        var o = new SceneObject("CamTarget");
        o.Transform.Position = player!.Position - (-player.Right) * 1.5f;
        o.Transform.SetParent(player);
        o.Transform.LocalEulerAngles = new Vector3(10, 15, 0);
        player = o.Transform;
    }

    internal static void ResetStatics()
    {
        mee = null;
        angle = 20f;
    }
}
