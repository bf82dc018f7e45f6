using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>A step tagged "moveObj" that slides <see cref="xPos"/> along world x at its first touch, once per level.</summary>
public class steps : Component, IContact2DHandler
{
    public const float SlideTime = 0.3f;

    public SceneObject? objectToMove;
    public float xPos;
    public bool colOnce = true;

    public void OnContactBegin2D(Contact2D contact)
    {
        if (!colOnce || Tag != TrackFill.StillTag) return;
        if (objectToMove.Exists())
            Tween.MoveTo(objectToMove, Tween.Args("x", objectToMove!.Transform.Position.X + xPos, "time", SlideTime, "delay", 0f, "easetype", "easeInQuad"));
        colOnce = false;
    }
}
