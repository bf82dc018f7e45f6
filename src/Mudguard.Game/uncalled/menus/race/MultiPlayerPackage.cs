using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.uncalled.menus.race;

using Mudguard.Game.menus.race;

/// <summary>Race worlds described as data; nothing uses it.</summary>
public class MultiPlayerPackage
{
    public MultiPlayerWorlds[] Levels = Array.Empty<MultiPlayerWorlds>();
}
