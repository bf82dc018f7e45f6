namespace Mudguard.Game.Tests;

/// <summary>
/// Tests that use the current runtime and the game's statics run one at a time within their test project;
/// the game's test projects (tests/GameTests.props) run as separate processes at once.
/// </summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection { }
