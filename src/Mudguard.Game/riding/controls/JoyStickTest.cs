using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.controls;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A lean control of the on-screen controls: shown or hidden by the joystick switch, and grows while pressed.</summary>
public class JoyStickTest : Component, IPointerHandler3D
{
    /// <summary>The joystick lean is switched on; nothing in the game switches it.</summary>
    public static bool joystickActivated;

    public bool isJouStick;
    /// <summary>Leave this control's visibility alone.</summary>
    public bool isNone;
    public bool isLean;

    protected override void OnCreated()
    {
        if (!isNone) Owner.SetActive(joystickActivated == isJouStick);
    }

    public void OnPointerDown()
    {
        if (!isJouStick) Transform.LocalScale = new Vector3(1.5f);
    }

    public void OnPointerUp()
    {
        if (!isJouStick) Transform.LocalScale = new Vector3(1.3f);
    }

    internal static void ResetStatics() => joystickActivated = false;
}
