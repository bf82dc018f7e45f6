using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>A change from one state (or from any state) to another when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, float blend)
    {
        From = from; To = to; BlendTime = blend;
    }

    /// <summary>Null: from any state.</summary>
    public AnimatorState? From { get; }
    public AnimatorState To { get; }
    public float BlendTime { get; set; }
    /// <summary>Only once the current clip reached this fraction of its length (0..1), when set.</summary>
    public float? ExitTime { get; set; }
    /// <summary>A from-any transition may restart its own target state.</summary>
    public bool CanRestartTarget { get; set; }
    public List<AnimatorCondition> Conditions { get; } = new();

    public AnimatorTransition WhenEquals(string p, int v) { Conditions.Add(new(p, ConditionKind.Equals, v)); return this; }
    public AnimatorTransition WhenNotEquals(string p, int v) { Conditions.Add(new(p, ConditionKind.NotEquals, v)); return this; }
    public AnimatorTransition WhenGreater(string p, int v) { Conditions.Add(new(p, ConditionKind.Greater, v)); return this; }
    public AnimatorTransition WhenLess(string p, int v) { Conditions.Add(new(p, ConditionKind.Less, v)); return this; }
    public AnimatorTransition WhenTrigger(string name) { Conditions.Add(new(name, ConditionKind.Trigger)); return this; }
    public AnimatorTransition AfterExitTime(float fraction) { ExitTime = fraction; return this; }
}
