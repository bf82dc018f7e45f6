using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;

/// <summary>Starts the race count once the level has shown its waiting text a moment.</summary>
public class RaceStarter : Component
{
    protected override void OnStart() => CallLater(nameof(Begin), RiderDresserView.RaceStartDelay);

    public void Begin() => Get<BikeUpgrade>()?.StartGame();
}
