using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.template;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>Scrolls the level list so the last open level is in view.</summary>
public class LsContentPosition : Component
{
    public ScrollRect? rect;

    protected override void OnStart()
    {
        var open = Settings.GetInt(LevelSelectionCs.LevelsUnlockedKey, 1);
        if (open >= 4 && rect.Exists()) rect!.HorizontalNormalizedPosition = open / 15f - 0.05f;
    }
}
