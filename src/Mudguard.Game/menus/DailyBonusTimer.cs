namespace Mudguard.Game;

/// <summary>The daily bonus's clock: what the main menu page asks of it.</summary>
public static class DailyBonusTimer
{
    /// <summary>The coins waiting today; none until the daily bonus keeps its days.</summary>
    public static int CheckDailyCoins() => 0;
}
