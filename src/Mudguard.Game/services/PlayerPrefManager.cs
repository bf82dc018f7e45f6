using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Key names of progress, garage, coins and small flags, with thin typed wrappers around the settings store.</summary>
public static class PlayerPrefManager
{
    public static readonly string levelsUnlocked = "levelsUnlocked_ZT";
    public static readonly string levels_Wa_Unlocked = "levelsUnlocked_WA";
    public static readonly string levels_Wb_Unlocked = "levelsUnlocked_WB";
    public static readonly string levels_Wc_Unlocked = "levelsUnlocked_WC";
    public static readonly string levels_Wd_Unlocked = "levelsUnlocked_WD";
    public static readonly string levels_We_Unlocked = "levelsUnlocked_WE";

    /// <summary>The highest unlocked built-in level of each world is kept under its own key.</summary>
    public static string LevelsUnlockedOf(int world) => world switch
    {
        2 => levels_Wb_Unlocked,
        3 => levels_Wc_Unlocked,
        4 => levels_Wd_Unlocked,
        5 => levels_We_Unlocked,
        _ => levelsUnlocked,
    };
    public static readonly string bikesUnlocked = "bikesUnlocked_ZT";
    public static readonly string shirtsUnlocked = "shirtsUnlocked_ZT";
    public static readonly string pantsUnlocked = "pantsUnlocked_ZT";
    public static readonly string helmetsUnlocked = "helmetsUnlocked_ZT";
    public static readonly string totalPacksUnlocked = "totalPacksUnlocked_ZT";
    public static readonly string totalCoinsHave = "totalCoins_ZT";
    public static readonly string musicKEY = "musicKey_ZT";
    public static readonly string soundsKey = "soundsKey_ZT";
    public static readonly string authenticationAsked = "authenticationAsked";
    public static readonly string rated = "rated_ZT";
    public static readonly string liked = "liked_ZT";
    public static readonly string shared = "shared_ZT";
    public static readonly string levelCash = "levelCashWin_ZT";
    public static readonly string bikesAlreadyUnlocked = "bikesAlreadyUnlocked_ZT";
    public static readonly string dailyCTime = "dailyCTime_ZT";
    public static readonly string dailyCoins = "RDailyCoins";
    public static readonly string totalScore = "totalScore_ZT";
    public static readonly string Last_UserName = "lastusername";

    /// <summary>The garage keys by category: Bike, Jersey, Helmet, Pants, Pack (0 to 4).</summary>
    public static string GarageKey(int category) => category switch
    {
        0 => bikesUnlocked,
        1 => shirtsUnlocked,
        2 => helmetsUnlocked,
        3 => pantsUnlocked,
        4 => totalPacksUnlocked,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "garage categories are 0 to 4"),
    };

    public static void setIntVal(string key, int val) => Settings.SetInt(key, val);

    public static int getIntVal(string key, int defaultVal) => Settings.GetInt(key, defaultVal);

    public static bool hasKey(string key) => Settings.HasKey(key);

    public static void setStrVal(string key, string val) => Settings.SetString(key, val);

    public static string getStrVal(string key, string defaultVal) => Settings.GetString(key, defaultVal);

    public static void setIntArrayVal(string key, int[] values) => StoredIntArray.Write(key, values);

    /// <summary>defSize copies of defVal when the key is missing, else the stored array whatever its length.</summary>
    public static int[] getIntArrayVal(string key, int defVal, int defSize) => StoredIntArray.Read(key, defVal, defSize);
}
