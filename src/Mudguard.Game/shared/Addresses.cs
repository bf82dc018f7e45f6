using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The game's configurable addresses and service ids, with their defaults. Each is a setting
/// (<c>mudguard.ini</c> in the data folder, or <c>--set key=value</c>); the code reads them by key.
/// </summary>
public static class Addresses
{
    static bool registered;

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
    /// <summary>The game's store page; "{package}" is replaced by <see cref="PackageName"/>.</summary>
    public const string StorePage = "links.store_page";
    public const string PackageName = "links.package_name";

    static readonly (string Key, string Value)[] Defaults =
    {
        // Entries are added by the features that read them.
        (MakerSocialPage, "https://www.example.com/mudguard/social"),
        (MakerVideoChannel, "https://www.example.com/mudguard/videos"),
        (MakerPhotoPage, "https://www.example.com/mudguard/photos"),
        (StoreSearch, "https://www.example.com/store/search?q=Mudguard%20Games"),
        (StorePage, "https://www.example.com/store/details?id={package}"),
        (PackageName, "com.mudguard.trials"),
        (PromotionUrl, "http://127.0.0.1:9/promotion.xml"),
    };
}
