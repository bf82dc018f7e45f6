using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Says so in the log when something enters its trigger.</summary>
public class came : Component, ITrigger3DHandler
{
    public Transform? hero;

    public void OnTriggerEnter3D(Collider3D other) => Log.Info("came in");
}
