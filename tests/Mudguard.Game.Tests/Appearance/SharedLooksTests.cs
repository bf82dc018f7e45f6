/*
 * Checks that generated textures and meshes live in process-wide caches that outlast a
 * GameHarness. The tests make things under one harness, or for one bike, then ask again and
 * compare by reference or by the cache's count. Sharing relies on the results being frozen, since
 * a write through one holder would show for all the others.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Appearance;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>Pictures and meshes made in code are made once per process and shared, frozen, across runtime resets.</summary>
[Collection("Runtime")]
public class SharedLooksTests
{
    [Fact]
    public void ARecipeGivesTheSameFrozenPictureAndMeshAfterARuntimeReset()
    {
        // Declared outside the using block so that the references outlive the first harness and
        // can be compared under the second.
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
        // The colours are part of what identifies a picture, so another colour must give another
        // texture.
        Assert.NotSame(tank, BikeTextures.Tank(Palette.Blue, Palette.White));
        Assert.Throws<InvalidOperationException>(() => tank[0, 0] = Palette.Black);
    }

    [Fact]
    public void ASecondHomeSceneMakesNoNewPictures()
    {
        using (var first = new GameHarness()) { first.Load(MainMenuScene.SceneName); first.Step(3); }
        // Read only after the first scene has loaded and run three steps, so pictures made late in
        // those steps are counted. The second scene runs the same steps for a like comparison.
        var made = TextureMaker.CachedCount;
        using var second = new GameHarness();
        second.Load(MainMenuScene.SceneName);
        second.Step(3);
        Assert.Equal(made, TextureMaker.CachedCount);
        // Equal counts would mean little if the home scene made hardly any pictures, so a minimum
        // is required too.
        Assert.True(made > 20, $"only {made} pictures on the home scene");
    }

    [Fact]
    public void BikesOfOneSizeShareTheirMeshesButWearTheirOwnPaint()
    {
        using var game = new GameHarness();
        var d = new BikeDims(Wheelbase: 1.4321f);
        // Builds only the frame, always from the same dimensions, so the paint is the one thing
        // that differs between calls.
        MeshRenderer Frame(BikePaint p)
        {
            var root = new SceneObject("bike");
            BikeLooks.Frame(root.Transform, d, p);
            return root.Transform.Find("frame_look")!.Owner.Get<MeshRenderer>()!;
        }
        var red = BikeLooks.Paint(1);
        var blue = BikeLooks.Paint(2);
        var a = Frame(red);
        var b = Frame(blue);
        Assert.Same(a.Mesh, b.Mesh);
        Assert.True(a.Mesh!.Frozen);
        Assert.Contains(red.Tank, a.SharedMaterials);
        Assert.Contains(blue.Tank, b.SharedMaterials);
        Assert.DoesNotContain(red.Tank, b.SharedMaterials);
        // The mesh is shared, so sub-mesh number n must mean the same role on both bikes: the
        // material lists have to match in order, not just in content.
        Assert.Equal(a.SharedMaterials.Select(m => m.Name), b.SharedMaterials.Select(m => m.Name));

        // A paint that gives two roles one material draws them as one sub-mesh: it gets a mesh of its own.
        var one = new Material("one colour", Palette.Red);
        // Only Frame and Plastic are merged; the other roles keep the red bike's materials. The
        // material count must therefore fall by exactly one.
        var plain = new BikePaint
        {
            Number = 3, Frame = one, Plastic = one, Tank = red.Tank, Seat = red.Seat, Rubber = red.Rubber, Chrome = red.Chrome,
            Alloy = red.Alloy, Dark = red.Dark, Rim = red.Rim, Spring = red.Spring, Plate = red.Plate,
        };
        var c = Frame(plain);
        Assert.NotSame(a.Mesh, c.Mesh);
        Assert.Equal(c.Mesh!.SubmeshCount, c.SharedMaterials.Length);
        Assert.Equal(a.SharedMaterials.Length - 1, c.SharedMaterials.Length);
    }
}
