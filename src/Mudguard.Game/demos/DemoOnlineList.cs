using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels;

/// <summary>Fills the online list a moment after the scene starts, so its waiting wheel shows first.</summary>
public sealed class DemoOnlineList : Component
{
    public float delay = 1.5f;

    protected override void OnStart() => CallLater(nameof(Fill), delay);

    public void Fill()
    {
        KeffJsonListParser.AllUserLevelsList = DemoLevels.Online();
        KeffJsonListParser.RaiseTopLevelsReady();
    }
}
