using System.Globalization;

namespace Mudguard.Game.riding.levels;

/// <summary>
/// One line of a level text: a kind, its numbers, and for a track piece its name and settings
/// ("key=value": a size, a look, or a component's field as "Component.field").
/// </summary>
public sealed record LevelPiece(string Kind, float[] Args, int Line)
{
    /// <summary>The track piece's name, for the kind "piece".</summary>
    public string Name { get; init; } = "";
    public IReadOnlyDictionary<string, string> Settings { get; init; } = LevelLayout.NoSettings;

    public float Setting(string key, float fallback) =>
        Settings.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;
}
