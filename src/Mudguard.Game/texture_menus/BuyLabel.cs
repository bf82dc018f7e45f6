using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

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
