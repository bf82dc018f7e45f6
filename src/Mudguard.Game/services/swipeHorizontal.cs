using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;

/// <summary>
/// Drags a strip sideways while the pointer is held outside a hold zone (a screen texture): the strip
/// keeps moving the way the pointer went from the press, at about <c>change</c>·<c>speed</c> units per second,
/// and stops on release or inside the zone. Past its left limit it is put just inside at once; past the
/// right limit it eases back.
/// </summary>
public class swipeHorizontal : Component
{
    /// <summary>How far inside a limit the strip is put back.</summary>
    public const float LimitInset = 0.05f;
    /// <summary>Approach factor per second of the ease back from the right limit.</summary>
    public const float ReturnSpeed = 0.5f;

    public Vector2 firstPressPos, secondPressPos, currentSwipe;
    public float speed = 0.05f;
    public float change = 20f;
    public float val;

    /// <summary>The strip that moves.</summary>
    public SceneObject? targ;
    /// <summary>Name of the screen-texture object whose rectangle is the hold zone.</summary>
    public string ObjtoHave = "";
    public float maxLimit, minLimit;

    public bool swipingisOn;
    public bool firstTouch;
    public float firstTouchPosX;

    protected override void OnFrame() => Swipe();

    public void swipingisOut() => swipingisOn = false;

    public void Swipe()
    {
        if (Input.GetMouseButtonDown(0)) firstPressPos = Input.MousePosition;
        if (Input.GetMouseButton(0))
        {
            if (!firstTouch)
            {
                firstTouch = true;
                firstTouchPosX = firstPressPos.X;
            }
            swipingisOn = !InHoldZone(Input.MousePosition);
        }
        if (Input.GetMouseButtonUp(0))
        {
            swipingisOn = false;
            firstTouch = false;
        }

        if (!swipingisOn || !targ.Exists()) return;
        secondPressPos = Input.MousePosition;
        currentSwipe = SwipeRule.Direction(firstPressPos, secondPressPos);
        var t = targ!.Transform;
        var p = t.Position;
        val = SwipeRule.Target(currentSwipe, p.X, change, val);
        if (p.X >= maxLimit)
            t.Position = MathX.Lerp(p, new Vector3(maxLimit - LimitInset, p.Y, p.Z), GameTime.DeltaTime * ReturnSpeed);
        else if (p.X <= minLimit)
        {
            swipingisOn = false;
            t.Position = p with { X = minLimit + LimitInset };
        }
        else
            t.Position = MathX.Lerp(p, new Vector3(val, p.Y, p.Z), GameTime.DeltaTime * speed);
    }

    /// <summary>Whether the pointer is on the hold zone; without the zone's object there is no zone.</summary>
    bool InHoldZone(Vector2 pointer)
    {
        var zone = string.IsNullOrEmpty(ObjtoHave) ? null : SceneObject.Find(ObjtoHave)?.Get<ScreenTexture>();
        return zone != null && zone.HitTest(pointer);
    }
}
