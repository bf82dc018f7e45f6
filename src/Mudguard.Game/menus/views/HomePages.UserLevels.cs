using Mudguard.Engine;

namespace Mudguard.Game;

public static partial class HomePages
{
    /// <summary>The user-level hub and its popups; the main-menu and world pages are found on the canvas when they are there.</summary>
    static partial void UserLevels(Transform canvas)
    {
        var menu = canvas.Owner.GetAllInChildren<Menu_Zentar>(true).FirstOrDefault();
        var worlds = canvas.Owner.GetAllInChildren<SelectWorld_ZT>(true).FirstOrDefault();
        UserLevelPages.AddTo(canvas, menu, worlds);
    }
}
