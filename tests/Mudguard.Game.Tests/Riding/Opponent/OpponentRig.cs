using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;

/// <summary>The player's bike and the race opponent on flat ground (x -30..200), in race mode unless asked otherwise.</summary>
public sealed class OpponentRig : IDisposable
{
    public static readonly Vector3 PlayerAt = new(0, 0.42f, 0);
    public static readonly Vector3 OpponentAt = new(4, 0.42f, 1);

    public readonly RideRig R;
    public readonly SceneObject Root;

    /// <param name="driver">Leave the driver on; off, the opponent gets only what the test passes it.</param>
    public OpponentRig(bool race = true, bool driver = true, Action? more = null, Action? before = null, string scene = "opp")
    {
        SceneObject? root = null;
        // The live bike first, then the opponent, as the race scene has them.
        R = new RideRig(() => { Menu_Zentar.IsMultiPlayer = race; before?.Invoke(); }, scene, GameHarness.SceneOf(scene, () =>
        {
            var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            cam.Add<Camera>();
            var f = cam.Add<SmoothFollowCs>();
            f.distance = BikeTuning.CameraDistance;
            f.height = BikeTuning.CameraHeight;
            RideTrack.Ground("Ground", -30, 200, 0);
            more?.Invoke();
            Runtime.Current.Templates.Create(BikeTemplate.Path, PlayerAt);
            root = Runtime.Current.Templates.Create(OpponentTemplate.Path, OpponentAt);
            if (race) OpponentRace.Prepare(root);
            if (!driver) root!.GetInChildren<OpponentDriver>(true)!.Enabled = false;
        }));
        Root = root!;
    }

    public RBikeOpponent Opp => Root.GetInChildren<RBikeOpponent>(true)!;
    public OpponentDriver Driver => Root.GetInChildren<OpponentDriver>(true)!;
    public Vector2 Position => Opp.body!.Position;
    public Vector2 Velocity => Opp.body!.LinearVelocity;
    public float Angle => MathX.Wrap180(Opp.BodyAngle);

    public void Step(int frames = 1) => R.Step(frames);
    public void Seconds(float s) => R.Seconds(s);

    /// <summary>With the driver off: the target follows the bike from now on, as a driver's would.</summary>
    public void FollowTarget() => Opp.Owner.Add<TargetFollower>();

    public void Dispose() => R.Dispose();
}
