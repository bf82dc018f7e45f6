/*
 * Marks an object by its type alone, adding no state or behaviour.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

public class ScenarioTrigger : Component { }
