using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;

/// <summary>Six-digit level codes, each digit 1 to 8.</summary>
public static class LevelCode
{
    public const int Length = 6;

    /// <summary>Six draws of 1..8 from the game's random source, joined in draw order.</summary>
    public static string New()
    {
        var digits = new char[Length];
        for (int i = 0; i < Length; i++) digits[i] = (char)('0' + Dice.Range(1, 9));
        return new string(digits);
    }

    /// <summary>Six characters from '1' to '8': the only codes that may join the '_'-joined lists.</summary>
    public static bool IsWellFormed(string? code)
        => code is { Length: Length } && code.All(c => c is >= '1' and <= '8');
}
