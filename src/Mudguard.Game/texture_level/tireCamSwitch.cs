using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// The older bike's wheel trigger: booster pads push the frame for 1 s, dynamite blows the bike up,
/// and two markers set flags.
/// </summary>
public class tireCamSwitch : Component, ITrigger3DHandler
{
    public const string CamTriggerName = "camTrigger", BoosterName = "Booster", DynamiteName = "Dynamite", SavePointName = "savePoint";
    public const string BodyName = "body", FrontWheelName = "front wheel", RearWheelName = "rear wheel";
    public const string FrontForkName = "front fork", RearForkName = "rear fork", PolySurfaceName = "polySurface1";
    public static readonly Vector3 BoostForce = new(1500, 0, 0);
    public const float BoostSeconds = 1f, BlastSeconds = 1f;

    /// <summary>A booster push is running.</summary>
    public static bool boosterEnable;
    /// <summary>A dynamite blast is running.</summary>
    public static bool bombblasted;
    /// <summary>The explosion shown at a dynamite blast; the level scenes provide one.</summary>
    public static SceneObject? objex;
    public static bool changeCamAngle;
    /// <summary>The older bike passed a save point; nothing clears it.</summary>
    public static bool savedPoint;
    /// <summary>Where that save point stands.</summary>
    public static Vector3 bikeposNew;
    /// <summary>Game time at which the running booster push ends; one deadline however many steps it pushes.</summary>
    public static float boostUntil;
    /// <summary>Game time at which the running blast ends.</summary>
    public static float blastUntil;

    internal static void ResetStatics()
    {
        boosterEnable = bombblasted = changeCamAngle = savedPoint = false;
        objex = null;
        bikeposNew = Vector3.Zero;
        boostUntil = blastUntil = 0;
    }

    public SceneObject? obj;
    public float boostValue;

    protected override void OnStart() => obj = SceneObject.Find(BodyName);

    public void OnTriggerEnter3D(Collider3D c) => Contact(c.Owner);

    public void Contact(SceneObject c)
    {
        var poly = SceneObject.Find(PolySurfaceName);
        if (c.Name == CamTriggerName) changeCamAngle = true;
        if (c.Name == BoosterName)
        {
            boosterEnable = true;
            boostUntil = GameTime.Time + BoostSeconds;
            Log.Info("boosterEnable" + boosterEnable);
            boostValue = c.Transform.EulerAngles.Z;
        }
        if (c.Name == DynamiteName)
        {
            if (objex.Exists()) objex!.Transform.Position = c.Transform.Position;
            Motorcycle_Controller.crash = true;
            bombblasted = true;
            blastUntil = GameTime.Time + BlastSeconds;
            Log.Info((Transform.Parent?.Owner.Tag ?? "") + ":: BombTag");
            if (objex.Exists() && objex!.GetInChildren<ParticleEmitter>(true) is { IsPlaying: false } fx)
            {
                objex.SetActive(true);
                fx.Play();
            }
            var ff = SceneObject.Find(FrontForkName);
            var rf = SceneObject.Find(RearForkName);
            if (ff != null && rf != null && poly != null) { ff.SetActive(false); rf.SetActive(false); }
        }
        if (c.Name == SavePointName)
        {
            savedPoint = true;
            bikeposNew = c.Transform.Position;
        }
    }

    /// <summary>
    /// While a booster runs each wheel pushes the frame once per physics step, and the blast throws
    /// the bike in the same step, so both are the same on any frame rate. Each ends at its deadline.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (boosterEnable && GameTime.Time >= boostUntil) boosterEnable = false;
        if (boosterEnable)
        {
            Log.Info(boostValue + " valuee");
            Frame()?.AddForce(BoostForce);
        }
        if (bombblasted && GameTime.Time >= blastUntil) bombblasted = false;
        if (bombblasted)
        {
            Frame()?.AddForce(new Vector3(-200, 400, 0));
            SceneObject.Find(FrontWheelName)?.Get<Body3D>()?.AddForce(new Vector3(-30, 50, 0));
            SceneObject.Find(RearWheelName)?.Get<Body3D>()?.AddForce(new Vector3(-10, 10, 0));
        }
    }

    Body3D? Frame()
    {
        if (!obj.Exists()) obj = SceneObject.Find(BodyName);
        return obj.Exists() ? obj!.Get<Body3D>() : null;
    }
}
