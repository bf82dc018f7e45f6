namespace Mudguard.Engine.Core;

/// <summary>A scene loading in the background; yield it from a routine to wait for its end.</summary>
public sealed class SceneLoading : IAwaitable
{
    internal SceneLoading(int index, float seconds) { Index = index; Seconds = seconds; }
    internal readonly int Index;
    internal readonly float Seconds;
    internal float Elapsed;
    /// <summary>0 to 0.9 while loading, 1 once the scene is in place.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}
