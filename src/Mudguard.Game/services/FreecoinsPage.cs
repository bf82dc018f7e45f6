/*
 * Pays a one-time coin reward for each of four buttons. Every button method goes through Take,
 * which treats the presence of the action's settings key as the sign that it was used, then pays,
 * fades the button and raises a stored count. That count decides when the main menu entry is
 * hidden, while the keys let OnStart fade used buttons again on a later visit.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.shared;

/// <summary>
/// Four one-time actions worth 500 coins each. A used action's button is shown faded; after the
/// fourth the main menu hides its free-coins entry.
/// </summary>
public class FreecoinsPage : Component
{
    public const int Reward = 500;
    public const string Done = "Done";
    public const string Newgame = "Newgame";
    const float UsedAlpha = 0.2f;

    public SceneObject? Fb_Btn;
    public SceneObject? Subscribe_Btn;
    public SceneObject? Follow_Btn;
    public SceneObject? DownloadBtn;

    protected override void OnStart()
    {
        if (!Settings.HasKey(StoreManager.FreeCoinsCount)) Settings.SetInt(StoreManager.FreeCoinsCount, 0);
        foreach (var (key, button) in Actions())
            if (Settings.HasKey(key) && button?.Get<Image>() is { } img) img.Alpha = UsedAlpha;
    }

    public void LikeonFaceBook() => Take(StoreManager.LikeFb, Done, Fb_Btn, Addresses.MakerSocialPage);
    public void SubscribeYoutube() => Take(StoreManager.Subscribe, Done, Subscribe_Btn, Addresses.MakerVideoChannel);
    public void FollowInstagram() => Take(StoreManager.Instagram, Done, Follow_Btn, Addresses.MakerPhotoPage);
    /// <summary>
    /// Passes no link key, so no page opens. Its marker text differs from the others, but the code
    /// here tests only whether the key exists.
    /// </summary>
    public void DownloadFreegame() => Take(StoreManager.DownloadGame, Newgame, DownloadBtn, null);

    public void HideFreegamePage() => Owner.SetActive(false);

    /// <summary>The marker and the coins are stored together, so leaving the page at once loses nothing.</summary>
    void Take(string key, string marker, SceneObject? button, string? linkKey)
    {
        // A repeated click ends here, so it neither pays, counts nor opens the link again.
        if (Settings.HasKey(key)) return;
        Settings.SetString(key, marker);
        addCoins();
        FadeButton(button);
        if (linkKey != null) ServiceLinks.Open(linkKey);
    }

    public void addCoins() => StoreManager.AddCoins(Reward, true);

    /// <summary>
    /// The count rises even when the button is missing or has no image. Take lets each key through
    /// once, so the count goes 1, 2, 3, 4, and only 4 passes the test for more than 3.
    /// </summary>
    void FadeButton(SceneObject? button)
    {
        if (button?.Get<Image>() is { } img) img.Alpha = UsedAlpha;
        var count = Settings.GetInt(StoreManager.FreeCoinsCount, 0) + 1;
        Settings.SetInt(StoreManager.FreeCoinsCount, count);
        if (count > 3) HideMenuEntry();
    }

    static void HideMenuEntry()
    {
        // Without a live menu, or with an entry list too short to hold the free-coins index,
        // nothing is hidden.
        var menu = Menu_Zentar.instance;
        if (!menu.Exists() || menu!.objectsType1.Length <= Menu_Zentar.FreeCoinsEntry) return;
        menu.objectsType1[Menu_Zentar.FreeCoinsEntry]?.SetActive(false);
    }

    /// <summary>
    /// These pairs must match the ones the button methods pass to Take, or OnStart would fade the
    /// wrong button.
    /// </summary>
    IEnumerable<(string Key, SceneObject? Button)> Actions() => new[]
    {
        (StoreManager.LikeFb, Fb_Btn), (StoreManager.Subscribe, Subscribe_Btn),
        (StoreManager.Instagram, Follow_Btn), (StoreManager.DownloadGame, DownloadBtn),
    };
}
