using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Opens the app store's search for the maker's games (the whole address is a setting).</summary>
public class MoreGames : Component
{
    public void ShowMoreGames() => ServiceLinks.Open(Addresses.StoreSearch);
}

/// <summary>A more-games button of the screen-texture menus; its action does nothing.</summary>
public class Moregamesbtn : Component
{
    public void MoreGames() { }
}
