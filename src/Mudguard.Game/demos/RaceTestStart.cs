using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>Starts the race count once the scene is up, as the race level does when both riders are in.</summary>
public class RaceTestStart : Component
{
    protected override void OnStart() => Get<BikeUpgrade>()?.StartGame();
}
