using Mudguard.Engine;
using Mudguard.Engine.ScreenGui;
using Mudguard.Game.Looks;

namespace Mudguard.Game;

/// <summary>Writes the word on the shop's buy button for the look it shows: buy, or owned and ready.</summary>
public sealed class BuyLabel : Component
{
    public ScreenText? label;

    protected override void OnAfterFrame()
    {
        if (!label.Exists() || Get<ScreenTexture>() is not { } buy) return;
        label!.Content = buy.Texture?.Name == OlderMenuLooks.BuyName ? "BUY" : buy.Texture == null ? "" : "AVAILABLE";
    }
}
