namespace Mudguard.Game.uncalled.services;

/// <summary>One character '0' to '3' per level of a world, level n at index n - 1, 15 characters once prepared.</summary>
public static class StarText
{
    public const int Length = 15;

    /// <summary>The text extended to 15 characters with '0'.</summary>
    public static string Pad(string text) => text.Length < Length ? text.PadRight(Length, '0') : text;

    /// <summary>The stars of a 1-based level; 0 where the text is shorter or holds no digit.</summary>
    public static int Stars(string text, int level)
    {
        var i = level - 1;
        if (i < 0 || i >= text.Length) return 0;
        var c = text[i];
        return c is >= '0' and <= '3' ? c - '0' : 0;
    }

    /// <summary>The text with the level's character replaced (padded first when short).</summary>
    public static string WithStars(string text, int level, int stars)
    {
        if (level < 1) throw new ArgumentOutOfRangeException(nameof(level), level, "levels start at 1");
        var chars = Pad(text).PadRight(level, '0').ToCharArray();
        chars[level - 1] = (char)('0' + Math.Clamp(stars, 0, 3));
        return new string(chars);
    }
}
