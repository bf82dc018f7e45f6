using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.scenes;

public static partial class HomePages
{
    /// <summary>
    /// The user-level hub and its popups; the main-menu and world pages are found on the canvas when
    /// they are there. The home scene asks the level server for the online list as it starts.
    /// </summary>
    static partial void UserLevels(Transform canvas)
    {
        var menu = canvas.Owner.GetAllInChildren<Menu_Zentar>(true).FirstOrDefault();
        var worlds = canvas.Owner.GetAllInChildren<SelectWorld_ZT>(true).FirstOrDefault();
        var hub = UserLevelPages.AddTo(canvas, menu, worlds).Hub;
        hub.Owner.Add<KeffJsonListParser>();
        hub.onlineList = hub.Owner.Add<OnlineLevelList>();
    }
}
