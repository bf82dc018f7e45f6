/*
 * Each case names one kind of write, which a switch turns into an action run against a frozen
 * texture or mesh. The action must throw InvalidOperationException and leave contents and version
 * untouched. A separate test shows that a copy of a frozen texture is independent of it.
 */
using System.Numerics;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Presentation;

/// <summary>Pictures and meshes shared between scenes are frozen: every way of changing one throws, a copy can change.</summary>
public class FreezeTests
{
    /// <summary>
    /// The names must match the switch below. Its last arm catches whatever is not listed, so a new
    /// name without an arm would silently test the Encoded write.
    /// </summary>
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
        // The refusal has to come before the write: an exception thrown after it would leave a
        // changed pixel or a raised version.
        Assert.Equal(Color.Red, t[1, 1]);
        Assert.Equal(0, t.Version);
    }

    [Fact]
    public void ACopyOfAFrozenTextureHasItsPixelsAndCanBePainted()
    {
        var t = Texture.Solid("shared", Color.Red);
        // Set before Freeze, which would refuse it afterwards. The copy takes over this setting
        // but not the frozen state.
        t.Smooth = false;
        t.Freeze();
        var c = t.Copy("mine");
        Assert.False(c.Frozen);
        Assert.False(c.Smooth);
        Assert.Equal(t.Pixels, c.Pixels);
        // Painting the copy must not show in the source, so the two cannot share one pixel array.
        c[0, 0] = Color.Blue;
        Assert.Equal(Color.Red, t[0, 0]);
    }

    public static TheoryData<string> MeshWrites => new() { "vertices", "normals", "uvs", "colors", "triangles", "submesh", "changed", "recalculate", "name" };

    [Theory, MemberData(nameof(MeshWrites))]
    public void AFrozenMeshRefusesEveryChange(string write)
    {
        var m = MeshPrimitives.Cube().Freeze();
        // Read from the finished cube, because building it may already have raised the version.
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
        // Covers the "submesh" case, where index 1 would have added a second submesh.
        Assert.Equal(1, m.SubmeshCount);
    }
}
