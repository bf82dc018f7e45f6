using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The one tap router of an older scene: in a frame where the primary pointer button goes down it
/// hands the pointer position to every live tap handler of the scene, in the order they were made.
/// </summary>
public class TapRouter : Component
{
    protected override void OnFrame()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var pos = Input.MousePosition;
        foreach (var handler in SceneObject.FindAll<ITapControl>())
            if (handler is Component c && c.IsActiveAndEnabled) handler.clickcontrol(pos);
    }
}
