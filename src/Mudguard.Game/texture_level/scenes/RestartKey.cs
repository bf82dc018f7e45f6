using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>R reloads the test scene, so a crashed ride can start again.</summary>
public class RestartKey : Component
{
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.R)) Runtime.Current.Scenes.Reload();
    }
}
