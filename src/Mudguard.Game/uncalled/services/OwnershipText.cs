namespace Mudguard.Game.uncalled.services;

/// <summary>Nine characters '0' or '1', item n at index n - 1, '1' = owned.</summary>
public static class OwnershipText
{
    /// <summary>The first value: only the first item owned.</summary>
    public const string Initial = "100000000";

    public static bool Owns(string text, int item) => item >= 1 && item <= text.Length && text[item - 1] == '1';

    public static string WithOwned(string text, int item)
    {
        if (item < 1) throw new ArgumentOutOfRangeException(nameof(item), item, "items start at 1");
        var chars = text.PadRight(Math.Max(Initial.Length, item), '0').ToCharArray();
        chars[item - 1] = '1';
        return new string(chars);
    }
}
