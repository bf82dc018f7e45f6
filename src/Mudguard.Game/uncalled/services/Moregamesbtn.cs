using Mudguard.Engine;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;

/// <summary>A more-games button of the screen-texture menus; its action does nothing.</summary>
public class Moregamesbtn : Component
{
    public void MoreGames() { }
}
