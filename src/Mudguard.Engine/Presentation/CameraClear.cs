using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>What a camera does with its viewport before drawing.</summary>
public enum CameraClear
{
    /// <summary>Clear to the scene's sky (gradient or texture) from <see cref="RenderSettings"/>.</summary>
    Skybox,
    /// <summary>Clear to <see cref="Camera.Background"/>.</summary>
    SolidColor,
    /// <summary>Keep the colours drawn by earlier cameras, clear only depth (overlay cameras).</summary>
    DepthOnly,
    /// <summary>Clear nothing.</summary>
    Nothing,
}
