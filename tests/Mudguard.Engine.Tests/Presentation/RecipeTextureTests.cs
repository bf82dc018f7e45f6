/*
 * Checks that a recipe texture runs its paint function only when pixels are needed, and that it
 * can drop and repaint them. The tests count the runs of Paint through a shared static field;
 * xUnit runs the tests of one class one after another, so they don't disturb each other's count.
 */
using System.Numerics;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Presentation;

/// <summary>A picture made by a recipe is painted when first read, and a frozen one can let its pixels go and paint them again.</summary>
public class RecipeTextureTests
{
    /// <summary>
    /// A test that checks this count must set it to 0 first.
    /// </summary>
    static int painted;

    static Texture Paint()
    {
        painted++;
        var t = new Texture("", 8, 4) { Smooth = false, Repeat = false };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 8; x++) t[x, y] = new Color(x / 8f, y / 4f, 0.5f);
        return t;
    }

    [Fact]
    public void ARecipePaintsOnFirstReadOnlyAndGivesItsSampling()
    {
        painted = 0;
        var t = new Texture("later", 8, 4, Paint).Freeze();
        Assert.Equal((8, 4), (t.Width, t.Height));
        // Size and state come before the pixel reads, as asking for them must not run the recipe.
        Assert.False(t.Painted);
        Assert.Equal(0, painted);
        Assert.False(t.Smooth);
        Assert.False(t.Repeat);
        Assert.Equal(new Color(3 / 8f, 2 / 4f, 0.5f), t[3, 2]);
        _ = t.Pixels;
        Assert.Equal(1, painted);
        Assert.Throws<InvalidOperationException>(() => t[0, 0] = Color.Red);
    }

    [Fact]
    public void ReleasedPixelsArePaintedAgainAlikeAndOnlyFrozenRecipesLetGo()
    {
        painted = 0;
        var t = new Texture("later", 8, 4, Paint);
        // A copy, which stays valid for comparison after the texture lets its own pixels go.
        var first = t.Pixels.ToArray();
        t.ReleasePixels();
        Assert.Same(t.Pixels, t.Pixels);
        Assert.Equal(1, painted); // not frozen: kept

        t.Freeze();
        Assert.True(t.CanReleasePixels);
        t.ReleasePixels();
        Assert.Equal(first, t.Pixels);
        Assert.Equal(2, painted);

        // A solid texture has no recipe to paint from again, so even frozen it keeps its pixels.
        var plain = Texture.Solid("plain", Color.Red).Freeze();
        Assert.False(plain.CanReleasePixels);
        plain.ReleasePixels();
        Assert.Equal(Color.Red, plain[0, 0]);
    }

    [Fact]
    public void ARecipeOfTheWrongSizeIsRefused()
    {
        var t = new Texture("wrong", 16, 16, Paint);
        // The constructor accepts the mismatch; it shows only when the first read runs the recipe.
        var e = Assert.Throws<InvalidOperationException>(() => t.Pixels);
        Assert.Contains("8x4", e.Message);
    }
}
