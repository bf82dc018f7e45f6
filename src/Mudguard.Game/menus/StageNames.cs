namespace Mudguard.Game.menus;

/// <summary>How the stage's objects are named: a kind, an underscore and a number, and their picture children.</summary>
public static class StageNames
{
    public const string World = "World";
    public const string Level = "Level";
    public const string Lock = "Lock_N_Unlock";
    public static readonly string[] Stars = { "Star1", "Star2", "Star3" };

    /// <summary>The whole number after the first underscore of a name, or null when there is none.</summary>
    public static int? NumberOf(string name)
    {
        var at = name.IndexOf('_');
        if (at < 0) return null;
        var rest = name[(at + 1)..];
        int n = 0, len = 0;
        while (len < rest.Length && char.IsAsciiDigit(rest[len]) && len < 9) n = n * 10 + (rest[len++] - '0');
        return len == 0 ? null : n;
    }
}
