namespace Mudguard.Game;

/// <summary>Setting keys of the maker's pages and the store search (defaults in <see cref="Addresses"/>).</summary>
public static class ServiceLinks
{
    public const string MakerSocialPage = "links.maker_social_page";
    public const string MakerVideoChannel = "links.maker_video_channel";
    public const string MakerPhotoPage = "links.maker_photo_page";
    /// <summary>The app store's search for the maker's games.</summary>
    public const string StoreSearch = "links.store_search";
}
