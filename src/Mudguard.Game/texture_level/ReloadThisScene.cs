using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Carried by a test scene; it does nothing.</summary>
public class ReloadThisScene : Component
{
}
