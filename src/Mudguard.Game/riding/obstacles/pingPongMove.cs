using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// A piece that slides to and fro on a sine between two points; with <see cref="MakeParent"/> it is a
/// ladder that the rider's contact handler hangs the bike set on.
/// </summary>
public class pingPongMove : Component
{
    /// <summary>Offsets of the two ends from the start position.</summary>
    public Vector3 startPos, endPos;
    public float speed = 1.5f;
    public float factor = 1f;
    public bool isTriggerControled;
    public bool MakeParent;
    public float frictionFactor = 0.999f;
    public Vector3 qStart, qEnd;

    protected override void OnStart()
    {
        qStart = Transform.Position + startPos;
        qEnd = Transform.Position + endPos;
    }

    protected override void OnFrame()
    {
        if (isTriggerControled) return;
        Transform.Position = Vector3.Lerp(qStart, qEnd, PieceMath.SwingFactor(speed, factor));
    }
}
