using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>
/// The settings and the damped move both bench cameras share: each frame the camera closes on a
/// point held in its target's space; what it then does about its heading is its own.
/// </summary>
public abstract class DampedFollow : Component
{
    public Transform? target;
    public float distance = 3f;
    public float height = 3f;
    public float damping = 5f;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public float rotationDamping = 10f;

    /// <summary>Where the camera wants to be, in its target's space.</summary>
    protected abstract Vector3 Offset { get; }

    /// <summary>After the move, with the target known to exist.</summary>
    protected virtual void Turn(Transform target) { }

    protected override void OnFrame()
    {
        if (target == null) return;
        var wanted = target.TransformPoint(Offset);
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(GameTime.DeltaTime * damping, 0f, 1f));
        Turn(target);
    }
}
