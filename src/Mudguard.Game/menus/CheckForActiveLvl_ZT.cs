using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>Keeps the level page's play button usable only while the level in focus is open.</summary>
public class CheckForActiveLvl_ZT : Component
{
    public LevelSelection_Zentar? page;
    public Button? btn;

    protected override void OnEnabled() => CallRepeating(nameof(chkForActLvls), 1f, 0.5f);

    protected override void OnDisabled() => CancelCall(nameof(chkForActLvls));

    public void chkForActLvls()
    {
        if (!page.Exists() || page!.FocusedTile() is not { } tile || !btn.Exists()) return;
        btn!.Interactable = tile.isLock == 0;
    }
}
