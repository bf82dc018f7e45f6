using Mudguard.Engine;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>The way into the race level, as the garage's ride takes it in race mode: "Loading", then "InGameNew".</summary>
public static class RaceRoad
{
    public const string LevelScene = "InGameNew";

    public static void GoToLevel()
    {
        Runtime.Current.Scenes.Load("Loading");
        LoadingCs.nextlevel = LevelScene;
    }
}
