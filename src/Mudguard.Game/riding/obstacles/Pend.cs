using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A pendulum: swings between +angle and -angle about <see cref="Angles"/> on the game clock.</summary>
public class Pend : Component
{
    public float angle = -40f;
    /// <summary>The swing axis.</summary>
    public Vector3 Angles;
    public float speed = 1.5f;
    public float factor = 1f;
    public float frictionFactor = 0.999f;
    /// <summary>When set, the pendulum waits until a pendulum trigger has been touched.</summary>
    public SceneObject? pendTrigger;
    public Quaternion qStart = Quaternion.Identity, qEnd = Quaternion.Identity;

    protected override void OnStart()
    {
        qStart = PieceMath.AngleAxis(angle, Angles);
        qEnd = PieceMath.AngleAxis(-angle, Angles);
    }

    protected override void OnFrame()
    {
        if (pendTrigger != null && !pendulumTrigger.canMovePend) return;
        Transform.Rotation = Quaternion.Slerp(qStart, qEnd, PieceMath.SwingFactor(speed, factor));
    }
}
