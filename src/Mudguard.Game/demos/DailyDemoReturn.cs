using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>Kept across loads by the demo: Escape in the level scene goes back to the demo.</summary>
public class DailyDemoReturn : Component
{
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && Runtime.Current.Scenes.ActiveName != DailyDemoScene.SceneName)
            Runtime.Current.Scenes.Load(DailyDemoScene.SceneName);
    }
}
