using System.Numerics;

namespace Mudguard.Engine.Tests.Presentation;

/// <summary>Pictures and meshes shared between scenes are frozen: every way of changing one throws, a copy can change.</summary>
public class FreezeTests
{
    public static TheoryData<string> TextureWrites => new() { "pixel", "fill", "apply", "name", "smooth", "repeat", "encoded" };

    [Theory, MemberData(nameof(TextureWrites))]
    public void AFrozenTextureRefusesEveryWrite(string write)
    {
        var t = Texture.Solid("shared", Color.Red).Freeze();
        Action change = write switch
        {
            "pixel" => () => t[1, 1] = Color.Blue,
            "fill" => () => t.Fill(Color.Blue),
            "apply" => t.Apply,
            "name" => () => t.Name = "other",
            "smooth" => () => t.Smooth = false,
            "repeat" => () => t.Repeat = false,
            _ => () => t.Encoded = new byte[] { 1 },
        };
        Assert.Throws<InvalidOperationException>(change);
        Assert.Equal(Color.Red, t[1, 1]);
        Assert.Equal(0, t.Version);
    }

    [Fact]
    public void ACopyOfAFrozenTextureHasItsPixelsAndCanBePainted()
    {
        var t = Texture.Solid("shared", Color.Red);
        t.Smooth = false;
        t.Freeze();
        var c = t.Copy("mine");
        Assert.False(c.Frozen);
        Assert.False(c.Smooth);
        Assert.Equal(t.Pixels, c.Pixels);
        c[0, 0] = Color.Blue;
        Assert.Equal(Color.Red, t[0, 0]);
    }

    public static TheoryData<string> MeshWrites => new() { "vertices", "normals", "uvs", "colors", "triangles", "submesh", "changed", "recalculate", "name" };

    [Theory, MemberData(nameof(MeshWrites))]
    public void AFrozenMeshRefusesEveryChange(string write)
    {
        var m = MeshPrimitives.Cube().Freeze();
        var version = m.Version;
        Action change = write switch
        {
            "vertices" => () => m.Vertices = new Vector3[3],
            "normals" => () => m.Normals = new Vector3[3],
            "uvs" => () => m.Uvs = new Vector2[3],
            "colors" => () => m.Colors = new Color[3],
            "triangles" => () => m.Triangles = new[] { 0, 1, 2 },
            "submesh" => () => m.SetTriangles(new[] { 0, 1, 2 }, 1),
            "changed" => m.MarkChanged,
            "recalculate" => m.RecalculateNormals,
            _ => () => m.Name = "other",
        };
        Assert.Throws<InvalidOperationException>(change);
        Assert.Equal(version, m.Version);
        Assert.Equal(1, m.SubmeshCount);
    }
}

/// <summary>A picture made by a recipe is painted when first read, and a frozen one can let its pixels go and paint them again.</summary>
public class RecipeTextureTests
{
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
        var first = t.Pixels.ToArray();
        t.ReleasePixels();
        Assert.Same(t.Pixels, t.Pixels);
        Assert.Equal(1, painted); // not frozen: kept

        t.Freeze();
        Assert.True(t.CanReleasePixels);
        t.ReleasePixels();
        Assert.Equal(first, t.Pixels);
        Assert.Equal(2, painted);

        var plain = Texture.Solid("plain", Color.Red).Freeze();
        Assert.False(plain.CanReleasePixels);
        plain.ReleasePixels();
        Assert.Equal(Color.Red, plain[0, 0]);
    }

    [Fact]
    public void ARecipeOfTheWrongSizeIsRefused()
    {
        var t = new Texture("wrong", 16, 16, Paint);
        var e = Assert.Throws<InvalidOperationException>(() => t.Pixels);
        Assert.Contains("8x4", e.Message);
    }
}
