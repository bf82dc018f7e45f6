using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>A coin label: shows the coin total while enabled and refreshes on every coin change.</summary>
public class CoinsStatus : Component
{
    /// <summary>The text that shows the total; the label's own text element when left empty.</summary>
    public Text? txt;

    protected override void OnEnabled()
    {
        StoreManager.coinsUpdatedEvent += updateCoins;
        txt ??= Get<Text>();
        Show();
    }

    protected override void OnDisabled() => Disable();

    public void updateCoins()
    {
        // The text may have gone with its scene.
        if (txt.Exists()) Show();
    }

    public void Disable() => StoreManager.coinsUpdatedEvent -= updateCoins;

    void Show()
    {
        var coins = StoreManager.GetCoins();
        // Invariant: some cultures write the minus sign as U+2212.
        if (txt != null) txt.Content = coins.ToString(CultureInfo.InvariantCulture);
    }
}
