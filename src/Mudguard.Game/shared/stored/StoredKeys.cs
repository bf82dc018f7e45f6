namespace Mudguard.Game.shared.stored;

/// <summary>
/// Every key the game keeps in the settings store, spelled once. The odd spellings are the real
/// key names and must not be "corrected": a player's saved progress is read back by them.
/// The key registries the rest of the game names (<see cref="PlayerPrefManager"/>,
/// <see cref="StoreManager"/>, <see cref="gameEnum"/>, <see cref="UserLevelKeys"/>) take their
/// names from here. Levels are counted from 1 in every stored key.
/// </summary>
public static class StoredKeys
{
    // The built-in levels' road: chosen on the level page or by the daily challenge, read by the level scene.

    /// <summary>The built-in level the level scene places, scores and unlocks, 1-based; "Next" adds one.</summary>
    public static readonly StoredInt SelectedLevel = new("SelectedLevel");
    /// <summary>Ride earnings, also the bike selection's wallet.</summary>
    public static readonly StoredInt TotalMoney = new("TotalMoney");
    /// <summary>How many levels the template menu and the older result panel open.</summary>
    public static readonly StoredInt LevelsUnlocked = new("LevelsUnlocked");
    /// <summary>Open levels of world 1, 1-based count; completing the highest raises it.</summary>
    public static readonly StoredInt LevelsUnlockedZt = new("levelsUnlocked_ZT");
    public static readonly StoredInt LevelsUnlockedWa = new("levelsUnlocked_WA");
    /// <summary>Open levels of world 2.</summary>
    public static readonly StoredInt LevelsUnlockedWb = new("levelsUnlocked_WB");
    /// <summary>Open levels of worlds 3, 4 and 5, counted like world 2's.</summary>
    public static readonly StoredInt LevelsUnlockedWc = new("levelsUnlocked_WC");
    public static readonly StoredInt LevelsUnlockedWd = new("levelsUnlocked_WD");
    public static readonly StoredInt LevelsUnlockedWe = new("levelsUnlocked_WE");
    public static readonly StoredInt TotalScore = new("totalScore_ZT");
    public static readonly StoredInt LevelCash = new("levelCashWin_ZT");
    /// <summary>Per world (1 to 5 at index 0 to 4): open levels and each level's stars.</summary>
    public static readonly StoredInt[] WorldLevels = [new("QnLevelData1"), new("QnLevelData2"), new("QnLevelData3"), new("QnLevelData4"), new("QnLevelData5")];
    public static readonly StoredText[] WorldStars = [new("LevelStarsData1"), new("LevelStarsData2"), new("LevelStarsData3"), new("LevelStarsData4"), new("LevelStarsData5")];
    public static readonly StoredInt AllStarCount = new("AllStarCount");
    public static readonly StoredInt InAppStarCount = new("InAppStarCount");
    /// <summary>The older sign-in panel's unlock switch.</summary>
    public static readonly StoredInt UnlockedLevels = new("unlockedLevels");

    // Coins.

    /// <summary>The coins wallet of <see cref="StoreManager"/>.</summary>
    public static readonly StoredInt Coins = new("totalCoins_ZT");
    public static readonly StoredInt IsSavedPress = new("IsSavedPress");
    public static readonly StoredInt SavedGameCoins = new("SavedGameCoins");

    // Garage.

    public static readonly StoredText BikesUnlocked = new("bikesUnlocked_ZT");
    public static readonly StoredText ShirtsUnlocked = new("shirtsUnlocked_ZT");
    public static readonly StoredText PantsUnlocked = new("pantsUnlocked_ZT");
    public static readonly StoredText HelmetsUnlocked = new("helmetsUnlocked_ZT");
    public static readonly StoredText PacksUnlocked = new("totalPacksUnlocked_ZT");
    public static readonly StoredText BikesAlreadyUnlocked = new("bikesAlreadyUnlocked_ZT");
    /// <summary>The bike chosen in the bike selection and ridden in races, 0-based.</summary>
    public static readonly StoredInt SelectedCar = new("SelectedCar");
    /// <summary>"true" once the bike (1-based) is owned in the bike selection.</summary>
    public static StoredText CarUnlocked(int bike) => new("CarUnlocked" + bike);

    // Settings and markers.

    public static readonly StoredInt Music = new("musicKey_ZT");
    public static readonly StoredInt Sounds = new("soundsKey_ZT");
    public static readonly StoredText SelectedLanguage = new("selectedLanguage");
    public static readonly StoredInt FirstRun = new("PlayingForFirstTime");
    public static readonly StoredInt AuthenticationAsked = new("authenticationAsked");
    public static readonly StoredInt Rated = new("rated_ZT");
    public static readonly StoredInt Liked = new("liked_ZT");
    public static readonly StoredInt Shared = new("shared_ZT");
    public static readonly StoredText LikeFb = new("LikeFB");
    public static readonly StoredText Subscribe = new("Subscribe");
    public static readonly StoredText Instagram = new("Instagram");
    public static readonly StoredText DownloadGame = new("DownloadGame");
    public static readonly StoredInt FreeCoinsCount = new("FreeCoinsCount");

    // Days: bonuses, the daily challenge, free cash.

    public static readonly StoredText DailyCTime = new("dailyCTime_ZT");
    public static readonly StoredInt DailyCoins = new("RDailyCoins");
    public static readonly StoredIntList DailyBonusData = new("DailyBonusData");
    public static readonly StoredInt DailyBonusIndex = new("DailyBonusIndex");
    /// <summary>When the daily challenge was last played.</summary>
    public static readonly StoredText DailyChallengeTime = new("DailyChallangeCoins");
    /// <summary>The home bonus: the last paying claim's time and the number of paying claims.</summary>
    public static readonly StoredText HomeBonusTime = new("DailyCoins");
    public static readonly StoredInt HomeBonusDay = new("DayKey");
    /// <summary>The garage bonus: the same pair.</summary>
    public static readonly StoredText GarageBonusTime = new("RCcoins");
    public static readonly StoredInt GarageBonusDay = new("BikeDay");
    /// <summary>The highest level a bonus was paid for.</summary>
    public static readonly StoredInt BonusLevel = new("RLevelCoin");
    /// <summary>A clock turned back is remembered under the gate's key followed by this.</summary>
    public const string BehindSuffix = "_behind";
    public static readonly StoredText FreeCashAddedTime = new("FreeCashAddedTime");
    public static readonly StoredText IsGameInstalling = new("IsGameInstalling");

    // Races.

    public static readonly StoredInt PlayerIndex = new("PlayerIndex");
    public static readonly StoredInt OpponentIndex = new("OpponentIndex");

    // Player levels: lists of codes, and per-level keys that are the code followed by a word.

    public static readonly StoredText CreatedLevels = new("createulevels");
    public static readonly StoredText OpenedLevels = new("ulevelss");
    /// <summary>Every code, each preceded by '_'; also the editor's last level.</summary>
    public static readonly StoredText EveryCode = new("lastlevel");
    /// <summary>The older player-level list.</summary>
    public static readonly StoredText OlderLevelList = new("ulevels");
    public static readonly StoredText PlayedLevels = new("iplayedtheselevels");
    public static readonly StoredInt OnceShow = new("Onceshow");
    public static readonly StoredText LastUserName = new("lastusername");
    public static string LevelTheme(string code) => code + "skyboxnumber";
    public static string LevelLength(string code) => code + "lvldistance";
    public static string LevelIsPublished(string code) => code + "ispublished";
    public static string LevelCreatorName(string code) => code + "uname";
    public static string LevelPlayCount(string code) => code + "playcount";

    // The older generation's menus and 3D level game.

    public static readonly StoredInt OlderScore = new("Score");
    public static readonly StoredText OlderBikes = new("100000000asdf");
    public static readonly StoredText OlderJerseys = new("100000000aaaa");
    public static readonly StoredText OlderHelmets = new("100000000asasas");
    public static readonly StoredText OlderPacks = new("100000000asasdasd");
    public static readonly StoredText OlderTrousers = new("100000000asdasdfasdfa");
    public static readonly StoredInt OlderCash = new("Cash");
    public static readonly StoredInt OlderBooster = new("Booster");
    public static readonly StoredInt OlderPro = new("Pro");
    public static readonly StoredInt OlderSuper = new("Super");
    public static readonly StoredInt OlderMega = new("Mega");
    public static readonly StoredInt OlderLikeUs = new("Likeus");
    public static readonly StoredInt OlderDownload = new("Download");
    public static readonly StoredInt OlderShare = new("Share");
}
