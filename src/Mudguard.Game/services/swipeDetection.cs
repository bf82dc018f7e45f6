using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// Moves its object between x = 0 and x = −20 in answer to horizontal swipes of the mouse or a finger:
/// a swipe to the left aims a step left of where the object is, one to the right a step right, and the
/// object eases toward that aim every frame. Outside the range it is put back on the nearer end at once,
/// so with the step of 50 each swipe carries the strip to one end.
/// </summary>
public class swipeDetection : Component
{
    public const float MinX = -20f, MaxX = 0f;

    public Vector2 firstPressPos, secondPressPos, currentSwipe;
    /// <summary>Approach factor per second.</summary>
    public float speed = 0.05f;
    /// <summary>Step in world units.</summary>
    public float change = 50f;
    /// <summary>The x the object moves toward.</summary>
    public float val;

    protected override void OnFrame() => Swipe();

    public void Swipe()
    {
        if (Input.GetMouseButtonDown(0)) firstPressPos = Input.MousePosition;
        if (Input.GetMouseButtonUp(0))
        {
            secondPressPos = Input.MousePosition;
            currentSwipe = SwipeRule.Direction(firstPressPos, secondPressPos);
            val = SwipeRule.Target(currentSwipe, Transform.Position.X, change, val);
        }

        var p = Transform.Position;
        if (p.X >= MinX && p.X <= MaxX)
            Transform.Position = MathX.Lerp(p, new Vector3(val, p.Y, p.Z), GameTime.DeltaTime * speed);
        else
            Transform.Position = p with { X = p.X > MaxX ? MaxX : MinX };
    }
}
