using Mudguard.Engine;

namespace Mudguard.Game.shared;

using Mudguard.Engine.Config;

/// <summary>
/// The game's configurable addresses and service ids, with their defaults. Each is a setting
/// (<c>mudguard.ini</c> in the data folder, or <c>--set key=value</c>); the code reads them by key.
/// </summary>
public static class Addresses
{
    static bool registered;

    public const string AdsInterstitialUnit = "ads.interstitial_unit";
    public const string AdsRewardedUnit = "ads.rewarded_unit";
    public const string AdsTestMode = "ads.test_mode";
    public const string AdsTestDevice = "ads.test_device";
    public const string PackageName = "ads.package_name";
    public const string StorePage = "ads.store_page";

    /// <summary>Declares every key once; the features that use a key add it here.</summary>
    public static void Register()
    {
        if (registered) return;
        registered = true;
        foreach (var (key, value) in Defaults) GameConfig.Register(key, value);
    }

    /// <summary>The cross-promotion list read at start-up; nothing answers at the default, so start-up moves straight on.</summary>
    public const string PromotionUrl = "promotion.url";

    /// <summary>The maker's pages that the free-coin actions open.</summary>
    public const string MakerSocialPage = "links.maker_social_page";
    public const string MakerVideoChannel = "links.maker_video_channel";
    public const string MakerPhotoPage = "links.maker_photo_page";
    /// <summary>The app store's search for the maker's games.</summary>
    public const string StoreSearch = "links.store_search";

    /// <summary>The level server; its paths (levels/...) are relative to it. Nothing answers at the default.</summary>
    public const string LevelServer = "levels.server";
    /// <summary>Page and picture of a shared level code.</summary>
    public const string ShareLevelPage = "links.share_level_page";
    public const string ShareLevelPicture = "links.share_level_picture";
    /// <summary>The terms a player accepts before publishing a level from the editor's older result panel.</summary>
    public const string PublishTermsPage = "links.publish_terms_page";

    static readonly (string Key, string Value)[] Defaults =
    {
        // Entries are added by the features that read them.
        (MakerSocialPage, "https://www.example.com/mudguard/social"),
        (MakerVideoChannel, "https://www.example.com/mudguard/videos"),
        (MakerPhotoPage, "https://www.example.com/mudguard/photos"),
        (StoreSearch, "https://www.example.com/store/search?q=Mudguard%20Games"),
        (AdsInterstitialUnit, "mudguard-desktop/interstitial"),
        (AdsRewardedUnit, "mudguard-desktop/rewarded"),
        (AdsTestMode, "true"),
        (AdsTestDevice, "5D1C9A3E7B2F40C68E1A9D3B57C2F0E4"),
        (PackageName, "org.mudguard.trials"),
        (StorePage, "https://store.example.org/app?id="),
        (PromotionUrl, "http://127.0.0.1:9/promotion.xml"),
        (LevelServer, "http://127.0.0.1:9/"),
        (ShareLevelPage, "https://www.example.com/mudguard/levels"),
        (ShareLevelPicture, "https://www.example.com/mudguard/levels/share.png"),
        (PublishTermsPage, "https://www.example.com/mudguard/terms"),
    };
}
