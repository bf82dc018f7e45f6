/*
 * Defines a scene by name only; its build step adds no objects.
 */
namespace Mudguard.Game;

public sealed class BikeTestingScene : Mudguard.Engine.SceneBuilder
{
    public const string SceneName = "BikeTestingScene";
    public override string Name => SceneName;
    public override void Build() { }
}
