using Mudguard.Engine;
using Mudguard.Game.Looks;

namespace Mudguard.Game.Tests.Appearance;

/// <summary>Pictures and meshes made in code are made once per process and shared, frozen, across runtime resets.</summary>
[Collection("Runtime")]
public class SharedLooksTests
{
    [Fact]
    public void ARecipeGivesTheSameFrozenPictureAndMeshAfterARuntimeReset()
    {
        Texture tank; Mesh wheel; Texture control;
        using (new GameHarness())
        {
            tank = BikeTextures.Tank(Palette.Red, Palette.White);
            wheel = MeshMaker.Wheel(0.4f);
            control = ControlIcons.Button(ControlIcons.Glyph.Brake);
        }
        using var again = new GameHarness();
        Assert.Same(tank, BikeTextures.Tank(Palette.Red, Palette.White));
        Assert.Same(wheel, MeshMaker.Wheel(0.4f));
        Assert.Same(control, ControlIcons.Button(ControlIcons.Glyph.Brake));
        Assert.True(tank.Frozen && wheel.Frozen && control.Frozen);
        Assert.NotSame(tank, BikeTextures.Tank(Palette.Blue, Palette.White));
        Assert.Throws<InvalidOperationException>(() => tank[0, 0] = Palette.Black);
    }

    [Fact]
    public void ASecondHomeSceneMakesNoNewPictures()
    {
        using (var first = new GameHarness()) { first.Load(MainMenuScene.SceneName); first.Step(3); }
        var made = TextureMaker.CachedCount;
        using var second = new GameHarness();
        second.Load(MainMenuScene.SceneName);
        second.Step(3);
        Assert.Equal(made, TextureMaker.CachedCount);
        Assert.True(made > 20, $"only {made} pictures on the home scene");
    }
}
