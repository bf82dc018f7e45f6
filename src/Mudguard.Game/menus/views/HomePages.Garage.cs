using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

public static partial class HomePages
{
    /// <summary>The garage's corner of the home stage lies apart from the menu stage, behind it, clear of the hills; the camera flies there.</summary>
    public static readonly Vector3 GarageOrigin = new(0, 0, -60);

    static partial void Garage(Transform canvas) => AddGarage(canvas, GarageOrigin);

    /// <summary>The garage page and its 3D corner; the store popup of the canvas is used, or one is added.</summary>
    public static UpgradePage_Zentar AddGarage(Transform canvas, Vector3 origin)
    {
        var stage = GarageStage.Build(origin);
        var store = canvas.Owner.GetInChildren<StorePage_ZT>(true);
        var menu = canvas.Owner.GetInChildren<Menu_Zentar>(true);
        // With the main menu on the canvas its coin label shows over the garage; alone the garage brings its own.
        var page = GarageView.AddTo(canvas, stage, store, ownCoins: menu == null);
        page.upgradeCtrScriptRef!.storePageRef = store ?? StorePopupView.AddTo(canvas);
        page.menuScriptRef = menu;
        return page;
    }
}
