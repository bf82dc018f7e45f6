using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>A test on an integer parameter, or a trigger that is used up when the transition runs.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionKind Kind, int Value = 0);
