/*
 * Fixes two end angles at start, then sets the world angles each frame to a blend of them, unless
 * isTriggerControled is set.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A rocker: its angles swing on a sine between two offsets from where it started.</summary>
public class pingpongrot : Component
{
    public Vector3 startPos, endPos;
    public float speed = 1.5f;
    public float factor = 1f;
    public float frictionFactor = 0.999f;
    public bool isTriggerControled;
    public SceneObject? MoveObj;
    public Vector3 qStart, qEnd;

    protected override void OnStart()
    {
        // On one axis, a start of 10 with offsets -20 and 20 gives ends of -10 and 30.
        qStart = Transform.EulerAngles + startPos;
        qEnd = Transform.EulerAngles + endPos;
    }

    protected override void OnFrame()
    {
        if (isTriggerControled) return;
        Transform.EulerAngles = Vector3.Lerp(qStart, qEnd, PieceMath.SwingFactor(speed, factor));
    }
}
