using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Config;
using Mudguard.Engine.Web;

/// <summary>Opens a store or social address that is a setting (keys and defaults in <see cref="Addresses"/>).</summary>
public static class ServiceLinks
{
    public static bool Open(string key) => Links.Open(GameConfig.Get(key));
}
