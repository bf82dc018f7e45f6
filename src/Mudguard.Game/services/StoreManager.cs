using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The coins wallet and the key names of world progress, stars, daily bonus and free coins.
/// Every coin change goes through here, is stored at once and announced on <see cref="coinsUpdatedEvent"/>.
/// </summary>
public static class StoreManager
{
    public delegate void CoinsUpdateStatus();

    public const int StartCoins = 5000;

    /// <summary>The coin total as last read from or written to the store; a first run starts with 5000.</summary>
    public static int totalCoins = StartCoins;

    public static event CoinsUpdateStatus? coinsUpdatedEvent;

    public static readonly string[] LevelsData = ["QnLevelData1", "QnLevelData2", "QnLevelData3", "QnLevelData4", "QnLevelData5"];
    public static readonly string[] LevelStarsData = ["LevelStarsData1", "LevelStarsData2", "LevelStarsData3", "LevelStarsData4", "LevelStarsData5"];
    public static readonly string AllStarCount = "AllStarCount";
    public static readonly string InAppStarCount = "InAppStarCount";
    public static readonly string IsSavedPress = "IsSavedPress";
    public static readonly string SavedGameCoins = "SavedGameCoins";
    public static readonly string LikeFb = "LikeFB";
    public static readonly string Subscribe = "Subscribe";
    public static readonly string Instagram = "Instagram";
    public static readonly string DailyBonusData = "DailyBonusData";
    public static readonly string DailyBonusIndex = "DailyBonusIndex";
    public static readonly string DownloadGame = "DownloadGame";
    public static readonly string FreeCoinsCount = "FreeCoinsCount";

    /// <summary>Reloads the coin total from the store and returns it; call it before every price check.</summary>
    public static int GetCoins()
    {
        totalCoins = Settings.GetInt(PlayerPrefManager.totalCoinsHave, totalCoins);
        return totalCoins;
    }

    /// <summary>Adds coins (a negative amount lowers the total); the toast flag has no effect.</summary>
    public static void AddCoins(int _coins, bool toastEnable)
    {
        Change(_coins);
    }

    /// <summary>Takes coins, below zero if asked: callers compare with <see cref="GetCoins"/> first.</summary>
    public static void DeductCoins(int coins)
    {
        // Reload first, or a deduction early in a run would start from 5000 instead of the stored balance.
        Change(-coins);
    }

    static void Change(int delta)
    {
        GetCoins();
        totalCoins = unchecked(totalCoins + delta);
        Settings.SetInt(PlayerPrefManager.totalCoinsHave, totalCoins);
        coinsUpdatedEvent?.Invoke();
    }

    internal static int SubscriberCount => coinsUpdatedEvent?.GetInvocationList().Length ?? 0;

    public static void ResetStatics()
    {
        totalCoins = StartCoins;
        coinsUpdatedEvent = null;
    }
}
