namespace Mudguard.Engine.Core;

/// <summary>A scene authored in code: it creates its objects and sets their fields.</summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }
    public abstract void Build();
}
