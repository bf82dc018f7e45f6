using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// The rider's trigger sensor on the bike: a wipe-out volume crashes the bike, a ladder takes the
/// bike set, and any other volume hands the bike set back to its normal parent.
/// </summary>
public class CheckCollider : Component, ITrigger3DHandler
{
    public const string WipeoutTag = "Wipeout_Obs";
    public const string LadderTag = "Lader";
    public const float WipeoutFailDelay = 0.2f;

    /// <summary>The parent of the bike set, remembered at start.</summary>
    public SceneObject? _bikearent;

    protected override void OnStart() => _bikearent = Transform.Parent?.Parent?.Owner;

    public void OnTriggerEnter3D(Collider3D other)
    {
        // The sensor is a trigger itself: only entering another trigger volume counts.
        if (!other.IsTrigger) return;
        var o = other.Owner;
        if (Owner.CompareTag(RideNames.OpponentTag) || o.CompareTag(RideNames.OpponentTag) || o.Name == RideNames.OpponentBike) return;

        if (o.CompareTag(WipeoutTag))
        {
            if (RBike.obj.Exists()) RBike.obj!.ConvertBodyTo3D(WipeoutFailDelay);
            Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>??????" + o.Tag);
        }

        var set = Transform.Parent;
        if (o.CompareTag(LadderTag) && o.Get<pingPongMove>() is { MakeParent: true })
        {
            set?.SetParent(o.Transform);
            return;
        }

        var run = GameController.Instance;
        if (set != null && !GameController.isLevelCompleted && run.Exists() && run!.Gamestatus != "Levelfail" && _bikearent.Exists())
            set.SetParent(_bikearent!.Transform);
    }
}
