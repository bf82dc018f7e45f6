using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Opens the store and social addresses, all settings (keys and defaults in <see cref="Addresses"/>).</summary>
public static class ServiceLinks
{
    public static bool Open(string key) => Links.Open(GameConfig.Get(key));

    /// <summary>The game's own store page, found by its package name.</summary>
    public static string StorePageUrl()
        => GameConfig.Get(Addresses.StorePage).Replace("{package}", Uri.EscapeDataString(GameConfig.Get(Addresses.PackageName)));

    public static bool OpenStorePage() => Links.Open(StorePageUrl());
}
