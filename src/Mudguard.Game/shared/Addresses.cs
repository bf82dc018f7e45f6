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

    static readonly (string Key, string Value)[] Defaults =
    {
        // Entries are added by the features that read them.
        (ServiceLinks.MakerSocialPage, "https://www.example.com/mudguard/social"),
        (ServiceLinks.MakerVideoChannel, "https://www.example.com/mudguard/videos"),
        (ServiceLinks.MakerPhotoPage, "https://www.example.com/mudguard/photos"),
        (ServiceLinks.StoreSearch, "https://www.example.com/store/search?q=Mudguard%20Games"),
        (PromotionUrl, "http://127.0.0.1:9/promotion.xml"),
    };
}
