namespace Mudguard.Game.riding.panels;

/// <summary>
/// The star text of a world: one digit per level, first character = level 1. A completion's rating
/// only raises a digit, except that three stars are always written.
/// </summary>
public static class LevelStarText
{
    /// <summary>
    /// Applies a rating to the digit at <paramref name="p"/>; returns the new text and how many of the
    /// panel's rating stars show. A text too short for the digit is padded with '0' for two and three
    /// stars, where the write would otherwise fail; a one-star rating leaves a short text as it is.
    /// </summary>
    public static (string Text, int Shown) Apply(string text, int p, int starCount)
    {
        if (p < 0) return (text, 0);
        if (starCount >= 3) return (Set(text, p, '3'), 3);
        if (starCount == 2)
        {
            var padded = text.Length > p ? text : text.PadRight(p + 1, '0');
            return padded[p] is '0' or '1' ? (Set(padded, p, '2'), 2) : (padded, 0);
        }
        if (text.Length > p && text[p] == '0') return (Set(text, p, '1'), 1);
        return (text, 1);
    }

    static string Set(string text, int p, char digit)
    {
        var chars = text.PadRight(p + 1, '0').ToCharArray();
        chars[p] = digit;
        return new string(chars);
    }
}
