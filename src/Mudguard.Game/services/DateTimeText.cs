using System.Globalization;

namespace Mudguard.Game.services;

/// <summary>
/// A local date and time to the second in one fixed form, "yyyy-MM-dd HH:mm:ss", whatever culture
/// the game runs in, so a text written under one culture still reads under another.
/// </summary>
public static class DateTimeText
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The time in the text (local); false for the empty text and any text not in the form.</summary>
    public static bool TryRead(string? text, out DateTime time)
    {
        if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t))
        {
            time = DateTime.SpecifyKind(t, DateTimeKind.Local);
            return true;
        }
        time = default;
        return false;
    }

    /// <summary>The time in the text, or null as no time set.</summary>
    public static DateTime? Read(string? text) => TryRead(text, out var t) ? t : null;
}
