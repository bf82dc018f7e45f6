using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.riding.panels;

/// <summary>Escape is the ride's back key: it opens the pause panel while the pause button shows, and closes it again.</summary>
public class RideBackKey : Component
{
    public Pause_Zentar? pause;
    public SceneObject? pauseButton;

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Escape) || !pause.Exists()) return;
        if (pause!.Owner.ActiveSelf) pause.Close();
        else if (pauseButton.Exists() && pauseButton!.ActiveInHierarchy) pause.Open();
    }
}
