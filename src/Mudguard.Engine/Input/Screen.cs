using System.Numerics;

namespace Mudguard.Engine.Input;

/// <summary>The window's size in pixels.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;
    public static float Dpi { get; set; } = 96f;
    /// <summary>The device's screen sleep time-out; the desktop ignores it.</summary>
    public static bool NeverSleep { get; set; }
}
