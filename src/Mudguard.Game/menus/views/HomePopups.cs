using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>The service popups of the home scene, last on the canvas so they cover every page.</summary>
public sealed record HomePopups(Settings_Zentar Settings, StorePage_ZT Store, FreecoinsPage FreeCoins, RateUs_ZT Rate,
    LikeUs_ZT Like, Share_ZT Share, moreRacingGames_ZT MoreGames)
{
    public const string RateText = "Rate to support";

    public static HomePopups AddTo(Transform canvas, Menu_Zentar menu) => new(
        SettingsPopupView.AddTo(canvas, menu),
        OneStore(canvas),
        FreeCoinsView.AddTo(canvas),
        RatePopupView.AddTo(canvas, () => AdManager.Instance?.RateUS()),
        SocialPopupViews.Like(canvas, menu),
        SocialPopupViews.Share(canvas, menu),
        SocialPopupViews.MoreGames(canvas, menu));

    /// <summary>
    /// The canvas's one store: the one the garage added for its short coins (it is built before the
    /// popups) moved up here among them, else a new one. Two stores would leave the back key closing
    /// the hidden one while the shown one stays.
    /// </summary>
    static StorePage_ZT OneStore(Transform canvas)
    {
        var store = canvas.Owner.GetInChildren<StorePage_ZT>(true);
        if (store == null) return StorePopupView.AddTo(canvas);
        store.Transform.SetAsLastSibling();
        return store;
    }
}
