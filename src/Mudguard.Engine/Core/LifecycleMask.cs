using System.Collections;

namespace Mudguard.Engine.Core;

/// <summary>Which lifecycle methods a component type overrides, found once per type.</summary>
[Flags]
internal enum LifecycleMask
{
    None = 0, Frame = 1, PhysicsStep = 2, AfterFrame = 4, SceneLoaded = 8,
}
