using Mudguard.Engine;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;

/// <summary>How long the matchmaking screen searches before the opponent is found (a scene value).</summary>
public class MatchmakingClock : Component
{
    public float searchSeconds = 3f;

    protected override void OnEnabled() => CallLater(nameof(Found), searchSeconds);

    protected override void OnDisabled() => CancelCall(nameof(Found));

    public void Found() => Get<ConnectingPlayers>()?.CollectCoins();
}
