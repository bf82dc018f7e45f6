using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

// Components the level templates still carry; they have no behaviour of their own.

public class groundhit : Component { }
