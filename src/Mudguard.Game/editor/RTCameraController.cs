using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The editor camera's pan; the gizmo resets its memory and switches it off while it holds an object.</summary>
public partial class RTCameraController : Component
{
    public static RTCameraController? me;

    public float initx, inity, currentx, currenty, xdiff, ydiff, XoutSpeed, YoutSpeed;
    /// <summary>The pan acts.</summary>
    public bool cameraSliderOn = true;

    internal static void ResetStatics() => me = null;
}
