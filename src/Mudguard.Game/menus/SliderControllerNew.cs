using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.services;

/// <summary>
/// The level strip's drag: the strip follows the pointer sideways, coasts on after a release and
/// slows by 5 % a frame, and is pulled back over a few frames when it passes either end.
/// </summary>
public class SliderControllerNew : Component
{
    /// <summary>Strip units moved per pixel of drag, before the doubling of each frame's step.</summary>
    public const float DragScale = 0.0053f;
    public const float Coast = 0.95f;

    public static SliderControllerNew? Mee;

    public SceneObject? Slider;
    public bool isReady;
    public bool onpress;
    public float initx, ydiff, offset;
    public int maxRight;
    public float maxLeft;
    public Vector3 orignalPos;
    bool firstRun = true;

    protected override void OnStart()
    {
        if (!firstRun) return;
        firstRun = false;
        Mee = this;
        orignalPos = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!isReady || !Slider.Exists()) return;
        var x = Input.MousePosition.X;
        if (Input.GetMouseButtonDown(0))
        {
            onpress = true;
            initx = x;
        }
        if (Input.GetMouseButtonUp(0))
        {
            onpress = false;
            if (SoundManager.obj.Exists()) SoundManager.obj!.PlaySource1Clip(0, 0);
        }
        if (onpress)
        {
            ydiff = x - initx;
            initx = x;
            offset = ydiff * DragScale;
        }
        else offset *= Coast;

        var t = Slider!.Transform;
        var p = t.Position;
        p.X += 2 * offset;
        var pull = Math.Clamp(GameTime.DeltaTime * 10f, 0f, 1f);
        if (p.X >= maxRight) p.X += (maxRight - p.X) * pull;
        if (p.X <= maxLeft) p.X += (maxLeft - p.X) * pull;
        t.Position = p;
    }

    protected override void OnDisabled()
    {
        if (Slider.Exists()) Slider!.Transform.LocalPosition = orignalPos;
        onpress = false;
    }

    internal static void ResetStatics() => Mee = null;
}
