/*
 * Names the stored values and passes reads and writes on to the settings store, keeping no values
 * of its own. A caller takes a key from a field, or picks one by number through LevelsUnlockedOf
 * or GarageKey, and hands it to a get or set wrapper. The two pickers treat an unknown number
 * differently: a world falls back to the first key, while a garage category throws.
 */
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Settings;
using Mudguard.Game.shared.looks;
using Mudguard.Game.shared.stored;

/// <summary>Key names of progress, garage, coins and small flags (spelled in <see cref="StoredKeys"/>), with thin wrappers around the settings store.</summary>
public static class PlayerPrefManager
{
    public static readonly string levelsUnlocked = StoredKeys.LevelsUnlockedZt;
    /// <summary>
    /// LevelsUnlockedOf does not return this key: world 1, like any number outside 2 to 5, gets
    /// levelsUnlocked.
    /// </summary>
    public static readonly string levels_Wa_Unlocked = StoredKeys.LevelsUnlockedWa;
    public static readonly string levels_Wb_Unlocked = StoredKeys.LevelsUnlockedWb;
    public static readonly string levels_Wc_Unlocked = StoredKeys.LevelsUnlockedWc;
    public static readonly string levels_Wd_Unlocked = StoredKeys.LevelsUnlockedWd;
    public static readonly string levels_We_Unlocked = StoredKeys.LevelsUnlockedWe;

    /// <summary>The highest unlocked built-in level of each world is kept under its own key.</summary>
    public static string LevelsUnlockedOf(int world) => world switch
    {
        2 => levels_Wb_Unlocked,
        3 => levels_Wc_Unlocked,
        4 => levels_Wd_Unlocked,
        5 => levels_We_Unlocked,
        _ => levelsUnlocked,
    };
    public static readonly string bikesUnlocked = StoredKeys.BikesUnlocked;
    public static readonly string shirtsUnlocked = StoredKeys.ShirtsUnlocked;
    /// <summary>
    /// Pants are category 3 in GarageKey and helmets 2, so the order of these fields is not the
    /// category order.
    /// </summary>
    public static readonly string pantsUnlocked = StoredKeys.PantsUnlocked;
    public static readonly string helmetsUnlocked = StoredKeys.HelmetsUnlocked;
    public static readonly string totalPacksUnlocked = StoredKeys.PacksUnlocked;
    public static readonly string totalCoinsHave = StoredKeys.Coins;
    public static readonly string musicKEY = StoredKeys.Music;
    public static readonly string soundsKey = StoredKeys.Sounds;
    public static readonly string authenticationAsked = StoredKeys.AuthenticationAsked;
    public static readonly string rated = StoredKeys.Rated;
    /// <summary>
    /// LikeUs_ZT stores 1 under this key through setIntVal.
    /// </summary>
    public static readonly string liked = StoredKeys.Liked;
    public static readonly string shared = StoredKeys.Shared;
    public static readonly string levelCash = StoredKeys.LevelCash;
    public static readonly string bikesAlreadyUnlocked = StoredKeys.BikesAlreadyUnlocked;
    public static readonly string dailyCTime = StoredKeys.DailyCTime;
    public static readonly string dailyCoins = StoredKeys.DailyCoins;
    public static readonly string totalScore = StoredKeys.TotalScore;
    public static readonly string Last_UserName = StoredKeys.LastUserName;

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

    /// <summary>
    /// The fallback belongs to the call, not to the key, so readers of one key have to agree on it.
    /// </summary>
    public static int getIntVal(string key, int defaultVal) => Settings.GetInt(key, defaultVal);

    /// <summary>
    /// Tells a missing key from a stored value that happens to equal the reader's default.
    /// </summary>
    public static bool hasKey(string key) => Settings.HasKey(key);

    public static void setStrVal(string key, string val) => Settings.SetString(key, val);

    public static string getStrVal(string key, string defaultVal) => Settings.GetString(key, defaultVal);

    /// <summary>
    /// Arrays go through StoredIntArray, so read them back with getIntArrayVal. The length written
    /// here wins over the reader's defSize: store 3 values, read with defSize 5, and 3 come back,
    /// so check the length before indexing.
    /// </summary>
    public static void setIntArrayVal(string key, int[] values) => StoredIntArray.Write(key, values);

    /// <summary>defSize copies of defVal when the key is missing, else the stored array whatever its length.</summary>
    public static int[] getIntArrayVal(string key, int defVal, int defSize) => StoredIntArray.Read(key, defVal, defSize);
}
