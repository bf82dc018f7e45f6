using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Game.menus.race;

/// <summary>The race mode's pages on a home canvas: the race world page, matchmaking, profile and log-in.</summary>
public static class RacePages
{
    public sealed record Parts(SelectMultiPlayerWorld Worlds, ConnectingPlayers Matchmaking, Profile_ZT Profile, logInPage_ZT LogIn);

    public static Parts AddTo(Transform canvas)
    {
        var worlds = RaceWorldView.AddTo(canvas);
        var matchmaking = MatchmakingView.AddTo(canvas, worlds);
        var profile = RaceProfileViews.Profile(canvas);
        var login = RaceProfileViews.LogIn(canvas);
        worlds.connectingPlayersRef = matchmaking;
        worlds._profileRef = profile;
        return new Parts(worlds, matchmaking, profile, login);
    }
}
