using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;

/// <summary>
/// The live bike: on the 2D body of the player's bike. Each physics step it reads the on-screen
/// controls, probes the ground under both wheels, drives, brakes and leans, caps the speed and
/// picks the rider's pose. Its crash chain and impulses are in the other parts; what it shares with
/// the opponent's bike is in <see cref="BikeChassis"/>.
/// </summary>
public partial class RBike : BikeChassis
{
    public const string ControlsResource = "UICamera(Controls)";

    /// <summary>The live bike of the running scene.</summary>
    public static RBike? obj;

    public Camera? UICamera;
    public SceneObject? UiControls;
    public Vector3 SafePointPos_MultiPlayer;
    public bool RaceAtStart = true;

    readonly Random hipJiggle = new(BikeTuning.HipSeed);

    public RBike() : base(RideRules.DefaultBoostSpeed) { }

    /// <summary>A boost pushes every 0.02 s, <see cref="BikeChassis.BoostSpeed"/> passes long.</summary>
    protected override (float Passes, float Every) BoostRhythm => (BoostSpeed, 0.02f);

    protected override void OnStart()
    {
        Menu_Zentar.goingtoFail = false;
        body = Get<RigidBody2D>();
        if (Menu_Zentar.IsMultiPlayer) SafePointPos_MultiPlayer = body?.Position is { } p ? new Vector3(p, Transform.Position.Z) : Transform.Position;

        UiControls = Runtime.Current.Templates.Create(ControlsResource);
        if (UiControls != null)
        {
            UICamera = UiControls.GetInChildren<Camera>(true);
            LeanJoyStick = UiControls.Transform.FindDeep("LeanJoyStick")?.Owner;
        }

        obj = this;
        PlaceCentreOfMass();

        if (SmoothFollowCs.mee.Exists())
        {
            SmoothFollowCs.mee!.player = Transform;
            SmoothFollowCs.mee.playerhead = Hipp.Exists() ? Hipp!.Transform : null;
        }

        SettleAtStart();

        BikeSounds.Service()?.stopBikeSound();

        if (backwheeljoint != null) backwheeljoint.SuspensionAngle = RideRules.BackSuspensionAngle;
        if (frontwheeljoint != null) frontwheeljoint.SuspensionAngle = RideRules.FrontSuspensionAngle;

        // A test ride in the editor scenes rides with the base force, whatever level was played last.
        if (!RideScenes.InEditorScene && LevelsManager.levelToLoad + 1 > RideRules.StrongFromLevel)
            movingforce = RideRules.StrongDriveForce;

        RememberRest();
    }

    internal static void ResetStatics() => obj = null;
}
