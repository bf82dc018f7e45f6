using Mudguard.Engine;
using Mudguard.Engine.ScreenGui;

namespace Mudguard.Game;

/// <summary>The label of an older screen button: shown exactly while the button's texture is.</summary>
public class ScreenLabel : Component
{
    protected override void OnAfterFrame()
    {
        if (Get<ScreenText>() is { } text && Transform.Parent?.Owner.Get<ScreenTexture>() is { } button) text.Enabled = button.Enabled;
    }
}
