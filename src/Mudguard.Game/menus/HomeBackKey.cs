using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.services;

/// <summary>
/// Escape is the home scene's back key: the back command first; where that has nothing to close
/// (the stage's own world and level views), the page back-stack steps back instead.
/// </summary>
public class HomeBackKey : Component
{
    public AllMenuController_Zentar? controller;
    /// <summary>Popups outside the back command's lists (the gift boxes, free coins, like us): closed first, as they lie on top.</summary>
    public List<(SceneObject? Shown, Action Close)> others = new();

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Escape)) return;
        foreach (var (shown, close) in others)
            if (shown.Exists() && shown!.ActiveSelf)
            {
                close();
                return;
            }
        if (controller.Exists() && controller!.TryBack()) return;
        // Pages closed by other roads (the garage left by its back button) stay listed: passed over, they cost no press.
        while (BackNavController.PageNames.Count > 0)
        {
            var top = BackNavController.PageNames[^1];
            var page = BackNavController.Totalobjs.LastOrDefault(o => o.Name == top);
            if (page.Exists() && page!.ActiveInHierarchy) break;
            BackNavController.Trimstring(top);
        }
        if (BackNavController.PageNames.Count > 0) BackNavController.BackNavigationCheck();
    }
}
