using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>A named state of an <see cref="Animator"/> and the clip it plays.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, PoseClip? clip) { Name = name; Clip = clip; }
    public string Name { get; }
    public PoseClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
}
