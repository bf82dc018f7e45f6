using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Settings;
using Mudguard.Game.services;

/// <summary>The stars of the built-in levels: one digit per level in a text per world.</summary>
public partial class QN_Menu
{
    /// <summary>Pads each world's star text with '0' to one digit per level; longer texts stay as they are.</summary>
    public static void StarsStringSet()
    {
        foreach (var key in StoreManager.LevelStarsData)
        {
            var stars = Settings.GetString(key, "");
            if (stars.Length < totallevels) Settings.SetString(key, stars.PadRight(totallevels, '0'));
        }
    }

    /// <summary>The stars one world's text holds: '1' to '3' count, anything else is none.</summary>
    public static int StarsOf(string stars, int levels)
    {
        int sum = 0;
        for (int j = 0; j < levels && j < stars.Length; j++)
            sum += stars[j] is >= '1' and <= '3' ? stars[j] - '0' : 0;
        return sum;
    }

    /// <summary>Recounts the stars of each world.</summary>
    public void CheckstarFun()
    {
        if (TotalaStarCount.Length < WdNo) TotalaStarCount = new int[WdNo];
        for (int w = 1; w <= WdNo && w <= StoreManager.LevelStarsData.Length; w++)
            TotalaStarCount[w - 1] = StarsOf(Settings.GetString(StoreManager.LevelStarsData[w - 1], ""), LvNo);
    }

    /// <summary>Opens worlds by the stars earned, never closing one: writes the count of open worlds.</summary>
    public void CheckWolrdLock()
    {
        AllStarCount = TotalaStarCount.Sum();
        UnlockStarCount = 0;
        var saved = Settings.GetInt(StoreManager.SavedGameCoins, 0);
        var inApp = Settings.GetInt(StoreManager.InAppStarCount, 0);
        UnlockStarCount = AllStarCount + inApp + (saved > AllStarCount ? saved : 0);
        var open = OpenWorldsFor(UnlockStarCount);
        if (open > 1 && open > Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 1))
            Settings.SetInt(PlayerPrefManager.levels_Wa_Unlocked, open);
    }

    /// <summary>The worlds the star count opens: the highest threshold reached, 1 below the first.</summary>
    public static int OpenWorldsFor(int stars)
    {
        for (int w = 5; w >= 2; w--)
            if (stars >= unlockWorld[w - 1]) return w;
        return 1;
    }
}
