/*
 * Covers BackNavController in a scene that holds neither the component nor a tint. One test asks
 * for Instance before pushing and the other pushes straight away, so both ways of creating the
 * component on demand are tried. Each test loads the empty scene itself.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

[Collection("Runtime")]
public class BackNavControllerWithoutComponentTests : IDisposable
{
    readonly GameHarness game = new(GameHarness.SceneOf("Bare", () => { }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void InstanceMakesOneWhenTheSceneHasNoneAndPushesWorkWithoutATint()
    {
        game.Load("Bare");
        // Shows that the component found afterwards was made by Instance and not by the scene.
        Assert.Null(SceneObject.FindFirst<BackNavController>());

        var made = BackNavController.Instance;
        Assert.Same(made, BackNavController.Instance);
        Assert.Single(SceneObject.FindAll<BackNavController>());

        BackNavController.Push(new SceneObject("A"));
        BackNavController.Push(new SceneObject("B"));
        Assert.Equal("_A_B", BackNavController.pageNavigationStr);
        BackNavController.BackNavigationCheck();
        Assert.Equal("_A", BackNavController.pageNavigationStr);
    }

    [Fact]
    public void APushMakesTheComponentWithoutLosingThePage()
    {
        game.Load("Bare");
        BackNavController.Push(new SceneObject("A"));
        // The component is created in the course of the push, and its start must not clear the
        // page being added.
        Assert.Equal("_A", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { "A" }, BackNavController.Totalobjs.Select(o => o.Name));
    }
}
