namespace Mudguard.Game.Tests;

/// <summary>Tests that use the current runtime and the game's statics run one at a time.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection { }
