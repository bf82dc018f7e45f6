using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Settings;
using Mudguard.Game.shared.stored;

/// <summary>
/// The coins wallet and the key names of world progress, stars, daily bonus and free coins (spelled in <see cref="StoredKeys"/>).
/// Every coin change goes through here, is stored at once and announced on <see cref="coinsUpdatedEvent"/>.
/// </summary>
public static class StoreManager
{
    public delegate void CoinsUpdateStatus();

    public const int StartCoins = 5000;

    /// <summary>The coin total as last read from or written to the store; a first run starts with 5000.</summary>
    public static int totalCoins = StartCoins;

    public static event CoinsUpdateStatus? coinsUpdatedEvent;

    public static readonly string[] LevelsData = StoredKeys.WorldLevels.Select(k => k.Name).ToArray();
    public static readonly string[] LevelStarsData = StoredKeys.WorldStars.Select(k => k.Name).ToArray();
    public static readonly string AllStarCount = StoredKeys.AllStarCount;
    public static readonly string InAppStarCount = StoredKeys.InAppStarCount;
    public static readonly string IsSavedPress = StoredKeys.IsSavedPress;
    public static readonly string SavedGameCoins = StoredKeys.SavedGameCoins;
    public static readonly string LikeFb = StoredKeys.LikeFb;
    public static readonly string Subscribe = StoredKeys.Subscribe;
    public static readonly string Instagram = StoredKeys.Instagram;
    public static readonly string DailyBonusData = StoredKeys.DailyBonusData;
    public static readonly string DailyBonusIndex = StoredKeys.DailyBonusIndex;
    public static readonly string DownloadGame = StoredKeys.DownloadGame;
    public static readonly string FreeCoinsCount = StoredKeys.FreeCoinsCount;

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
        Change(-(long)coins);
    }

    /// <summary>The new total stops at the ends of an int: a rich player's balance must not wrap to a debt.</summary>
    static void Change(long delta)
    {
        GetCoins();
        totalCoins = (int)Math.Clamp(totalCoins + delta, int.MinValue, int.MaxValue);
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
