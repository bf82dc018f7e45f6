using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>Restarts the older level clock when a user level's ride scene starts.</summary>
public class TimerScript : Component
{
    protected override void OnStart()
    {
        if (OlderScenes.Active == OlderScenes.UserLevels) Leveltarget.ResetTimer();
        BodyTriggerCs.UserCreatedLevelComple = false;
    }
}
