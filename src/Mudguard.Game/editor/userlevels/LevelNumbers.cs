using System.Globalization;

namespace Mudguard.Game.editor.userlevels;

/// <summary>
/// Number forms of the level text: the same on every device whatever its language, so a level
/// saved on one reads the same on another.
/// </summary>
public static class LevelNumbers
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Int(int value) => value.ToString(Invariant);

    /// <summary>Seven significant digits, fixed notation for exponents -4 to 6, else 1.5E+07 style.</summary>
    public static string Float(float value)
        // -0 would otherwise come out as "-0".
        => value == 0f ? "0" : value.ToString("G7", Invariant);

    public static bool TryInt(string? text, out int value)
        => int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    /// <summary>Decimal or exponent forms only; infinities, NaN and overflowing values do not read.</summary>
    public static bool TryFloat(string? text, out float value)
        => float.TryParse(text, NumberStyles.Float, Invariant, out value) && float.IsFinite(value);
}
