using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The bike texture applier that sits on every combined part of a bike model.</summary>
public class biketexturechange : Component
{
}
