using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>Carried by a test scene; it does nothing.</summary>
public class ReloadThisScene : Component
{
}
