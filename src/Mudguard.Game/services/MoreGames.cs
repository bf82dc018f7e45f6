using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.shared;

/// <summary>Opens the app store's search for the maker's games (the whole address is a setting).</summary>
public class MoreGames : Component
{
    public void ShowMoreGames() => ServiceLinks.Open(Addresses.StoreSearch);
}
