using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>The one world coordinate a gap filler moves along: "x", "y" or "z", nothing else.</summary>
internal static class TrackAxis
{
    public static bool TryRead(string? axis, SceneObject? of, out float value)
    {
        value = 0;
        if (!of.Exists()) return false;
        var p = of!.Transform.Position;
        switch (axis)
        {
            case "x": value = p.X; return true;
            case "y": value = p.Y; return true;
            case "z": value = p.Z; return true;
            default: return false;
        }
    }
}
