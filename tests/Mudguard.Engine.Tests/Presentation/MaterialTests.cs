/*
 * Checks material copying and fading, render queue defaults, per-scene fog and the per-frame
 * screen draw list. Tests that touch scene objects, RenderSettings.Current or services create a
 * Headless first, since those belong to the current runtime. The fog test loads the two small
 * SceneBuilder classes at the end by their Name, and their Build sets up, or leaves alone, the
 * settings it then reads.
 */
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class MaterialTests
{
    [Fact]
    public void FadingARendererChangesOnlyItsOwnCopyOfASharedMaterial()
    {
        new Headless();
        var shared = new Material("seat", Color.Red);
        var a = new SceneObject("a").AddMesh(MeshPrimitives.Cube(), shared);
        var b = new SceneObject("b").AddMesh(MeshPrimitives.Cube(), shared);

        IFadable fade = a;
        // The first write replaces a's shared material with a copy of its own, named with the
        // suffix "(Instance)". From then on SharedMaterial gives that copy too, while b still
        // holds the first object.
        fade.Alpha = 0.25f;

        Assert.Equal(0.25f, a.Material!.Color.A);
        Assert.Equal("seat (Instance)", a.Material.Name);
        Assert.Same(a.Material, a.SharedMaterial);
        Assert.Equal(1f, shared.Color.A);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(1f, b.Alpha);
        Assert.True(a.Material.IsBlended, "a faded material draws blended");
        Assert.False(shared.IsBlended);
    }

    [Fact]
    public void FadeReachesEveryMaterialAndSpritesAndTexts()
    {
        new Headless();
        var r = new SceneObject("m").AddMesh(MeshPrimitives.Cube(), new Material("x"), new Material("y", Color.Blue));
        r.Alpha = 0.5f;
        Assert.All(r.Materials, m => Assert.Equal(0.5f, m.Color.A));
        // Only the alpha changes; the blue of the second material must survive the fade.
        Assert.Equal(Color.Blue.WithAlpha(0.5f), r.Materials[1].Color);

        var s = new SceneObject("s").Add<SpriteRenderer>();
        s.Color = Color.Yellow;
        ((IFadable)s).Alpha = 0.1f;
        Assert.Equal(Color.Yellow.WithAlpha(0.1f), s.Color);

        var t = new SceneObject("t").Add<TextMesh>();
        ((IFadable)t).Alpha = 0f;
        Assert.Equal(0f, t.Color.A);
    }

    /// <summary>
    /// The kind gives the default queue, 2000 or 3000, and a queue set by hand replaces it. Either
    /// one can make a material blended: Lit at 3100 is, and Transparent stays so at 2100.
    /// </summary>
    [Theory]
    [InlineData(ShaderKind.Lit, null, 2000, false)]
    [InlineData(ShaderKind.Unlit, null, 2000, false)]
    [InlineData(ShaderKind.Transparent, null, 3000, true)]
    [InlineData(ShaderKind.UnlitTransparent, null, 3000, true)]
    [InlineData(ShaderKind.Lit, 3100, 3100, true)]
    [InlineData(ShaderKind.Transparent, 2100, 2100, true)]
    public void QueueDefaultsFollowTheShaderKind(ShaderKind kind, int? queue, int expected, bool blended)
    {
        var m = new Material("m", shader: kind);
        if (queue.HasValue) m.RenderQueue = queue.Value;
        Assert.Equal(expected, m.RenderQueue);
        Assert.Equal(blended, m.IsBlended);
        var c = m.Clone();
        // In the 3100 row, a clone that fell back to the default of its kind would read 2000 here.
        Assert.Equal(expected, c.RenderQueue);
    }

    [Fact]
    public void RenderSettingsStartFreshWithEverySceneAndFogGrowsWithDistance()
    {
        var g = new Headless(new SceneBuilder[] { new FoggyScene(), new PlainScene() });
        g.Load("Foggy");
        Assert.True(RenderSettings.Current.Fog);
        Assert.Equal(0f, RenderSettings.Current.FogAmount(5));
        // Linear fog from 10 to 20 gives (15 - 10) / (20 - 10) = 0.5; distances before the start
        // or past the end are held at 0 and 1.
        Assert.Equal(0.5f, RenderSettings.Current.FogAmount(15), 4);
        Assert.Equal(1f, RenderSettings.Current.FogAmount(50));
        g.Load("Plain");
        Assert.False(RenderSettings.Current.Fog);
        Assert.Equal(0f, RenderSettings.Current.FogAmount(1000));

        var s = new RenderSettings { Fog = true, FogMode = FogMode.Exponential, FogDensity = 0.1f };
        // Density times distance is 0.1 * 10 = 1, so the amount is 1 - e^-1, about 0.632.
        Assert.Equal(1 - MathF.Exp(-1), s.FogAmount(10), 4);
    }

    [Fact]
    public void TheScreenLayerIsEmptiedAtTheStartOfEachFrame()
    {
        var g = new Headless();
        var layer = g.Runtime.Service<ScreenLayer>();
        layer.List.Rect(new Rect(0, 0, 10, 10), Color.Red);
        // The hook adds one rectangle in each frame, after the list was emptied. Without the
        // emptying, the first step would leave two items and the next three would add three more.
        g.Runtime.Hook(FramePhase.Late, 0, () => layer.List.Rect(new Rect(0, 0, 5, 5), Color.Blue));
        g.Step();
        Assert.Single(layer.List.Items);
        g.Step(3);
        Assert.Single(layer.List.Items);
    }

    sealed class FoggyScene : SceneBuilder
    {
        public override string Name => "Foggy";
        public override void Build()
        {
            var s = RenderSettings.Current;
            s.Fog = true; s.FogStart = 10; s.FogEnd = 20;
        }
    }

    sealed class PlainScene : SceneBuilder
    {
        public override string Name => "Plain";
        public override void Build() { }
    }
}
