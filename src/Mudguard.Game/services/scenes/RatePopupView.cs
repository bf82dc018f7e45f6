using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Game.shared.looks;

/// <summary>The rating popup: five stars, a message line and a rate button; its close cross waits 4 s.</summary>
public static class RatePopupView
{
    /// <summary><paramref name="rate"/> runs after the marker is stored (the store page is the ads service's to open).</summary>
    public static RateUs_ZT AddTo(Transform canvas, Action? rate = null)
    {
        var root = PopupLooks.Root("RateUsPage", canvas);
        var popup = root.Add<RateUs_ZT>();
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(680, 440));
        PopupLooks.Heading(card.Transform, "ENJOYING THE RIDE?");
        for (int i = 0; i < 5; i++)
            PopupLooks.Icon("Star" + i, card.Transform, TextureMaker.Star(true, 128), i == 2 ? 96 : 76, new Vector2((i - 2) * 100, 68 + (i == 2 ? 10 : 0)));
        popup.dynmaicText = PopupLooks.Line("Message", card.Transform, "Rate to support", 28, new Vector2(560, 70), new Vector2(0, -46), Palette.Text);
        PopupLooks.Action("RateButton", card.Transform, "RATE NOW", Palette.ButtonGreen, new Vector2(260, 72), new Vector2(0, -140),
            PopupLooks.Clicked(() => { popup.RateUs(); rate?.Invoke(); }), 30);
        popup.CloseBtn = PopupLooks.Close(card.Transform, PopupLooks.Clicked(popup.Close)).Owner;
        root.SetActive(false);
        return popup;
    }
}
