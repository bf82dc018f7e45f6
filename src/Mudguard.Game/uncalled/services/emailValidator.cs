using System.Text.RegularExpressions;

namespace Mudguard.Game.uncalled.services;

/// <summary>A leftover e-mail address check; nothing calls it.</summary>
public static class emailValidator
{
    public const string Pattern =
        @"^[a-zA-Z0-9-][a-zA-Z0-9.-]*@[a-zA-Z0-9.-]+(\.[a-zA-Z0-9.-]+)*\.(com|edu|info|gov|int|mil|net|org|biz|name|museum|coop|aero|pro|tv|[a-zA-Z]{2})\z";

    public static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(250);

    // The nested repeats of the same characters backtrack without end on long input, so the
    // pattern runs on the linear-time engine, and under a time limit all the same.
    static readonly Regex pattern = new(Pattern, RegexOptions.CultureInvariant | RegexOptions.NonBacktracking, MatchTimeout);

    /// <summary>True when the whole text is an address; a check that runs out of time counts as invalid.</summary>
    public static bool IsValidEmail(string? email) => Check(pattern, email);

    internal static bool Check(Regex regex, string? email)
    {
        if (string.IsNullOrEmpty(email)) return false;
        try { return regex.IsMatch(email); }
        catch (RegexMatchTimeoutException) { return false; }
    }
}
