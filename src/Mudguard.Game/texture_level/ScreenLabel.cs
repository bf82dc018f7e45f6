using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;

/// <summary>The label of an older screen button: shown exactly while the button's texture is.</summary>
public class ScreenLabel : Component
{
    protected override void OnAfterFrame()
    {
        if (Get<ScreenText>() is { } text && Transform.Parent?.Owner.Get<ScreenTexture>() is { } button) text.Enabled = button.Enabled;
    }
}
