using System.Collections;

namespace Mudguard.Engine.Core;

/// <summary>Anything a routine can wait on until it reports done (scene loads, web requests).</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}
