namespace Mudguard.Engine.Tests;

/// <summary>Tests that use the current runtime and its statics run one at a time.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection { }
