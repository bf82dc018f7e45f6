using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>
/// Shapes made in code, centred on the origin with y up. Texture coordinates run 0..1 over each face
/// (round shapes: u around, v from bottom to top).
/// </summary>
public static class MeshPrimitives
{
    /// <summary>A box of the given size (1 x 1 x 1 by default).</summary>
    public static Mesh Cube(float size = 1f) => Box(new Vector3(size));

    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        // Each face: its normal and two axes spanning it.
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        {
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        };
        foreach (var (n, u, v) in faces)
        {
            var c = n * h; var du = u * h; var dv = v * h;
            b.FlatQuad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n);
        }
        return b.ToMesh("Cube");
    }

    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16)
    {
        var b = new MeshBuilder();
        for (int r = 0; r <= rings; r++)
        {
            var lat = MathF.PI * r / rings - MathF.PI / 2;
            for (int s = 0; s <= segments; s++)
            {
                var lon = 2 * MathF.PI * s / segments;
                var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                b.Vertex(n * radius, n, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        Grid(b, 0, segments + 1, rings, skipDegenerate: true);
        return b.ToMesh("Sphere");
    }

    /// <summary>An upright cylinder from y = -height/2 to +height/2 with capped ends.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 24)
        => Frustum(radius, radius, height, segments, "Cylinder");

    /// <summary>An upright cone, base at y = -height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 24)
        => Frustum(radius, 0f, height, segments, "Cone");

    /// <summary>A cut cone between a bottom and a top radius (either may be 0).</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments = 24, string name = "Frustum")
    {
        var b = new MeshBuilder();
        var y0 = -height / 2; var y1 = height / 2;
        var slope = (bottomRadius - topRadius) / height;
        var start = b.VertexCount;
        for (int s = 0; s <= segments; s++)
        {
            var a = 2 * MathF.PI * s / segments;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var n = Vector3.Normalize(dir + new Vector3(0, slope, 0));
            var u = (float)s / segments;
            b.Vertex(dir * bottomRadius + new Vector3(0, y0, 0), n, new Vector2(u, 0));
            b.Vertex(dir * topRadius + new Vector3(0, y1, 0), n, new Vector2(u, 1));
        }
        for (int s = 0; s < segments; s++)
        {
            int i = start + s * 2;
            // A zero radius end meets in a point: one triangle per segment is enough there.
            if (bottomRadius > 0) b.TriangleFacing(i, i + 2, i + 3);
            if (topRadius > 0) b.TriangleFacing(i, i + 3, i + 1);
        }
        if (bottomRadius > 0) Cap(b, bottomRadius, y0, -1, segments);
        if (topRadius > 0) Cap(b, topRadius, y1, 1, segments);
        return b.ToMesh(name);
    }

    static void Cap(MeshBuilder b, float radius, float y, int side, int segments)
    {
        var n = new Vector3(0, side, 0);
        var centre = b.Vertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (int s = 0; s <= segments; s++)
        {
            var a = 2 * MathF.PI * s / segments;
            var c = MathF.Cos(a); var si = MathF.Sin(a);
            b.Vertex(new Vector3(c * radius, y, si * radius), n, new Vector2(0.5f + c * 0.5f, 0.5f + si * 0.5f));
        }
        for (int s = 0; s < segments; s++) b.TriangleFacing(centre, first + s, first + s + 1);
    }

    /// <summary>An upright capsule of the given total height (at least its diameter).</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 24, int capRings = 8)
    {
        var b = new MeshBuilder();
        var half = MathF.Max(0, height / 2 - radius);
        int rows = capRings * 2 + 1;
        // Rings from the bottom pole to the top pole; the middle seam repeats to make the straight part.
        for (int r = 0; r <= rows; r++)
        {
            var k = r <= capRings ? r : r - 1;
            var lat = MathF.PI * k / (capRings * 2) - MathF.PI / 2;
            var yOff = r <= capRings ? -half : half;
            for (int s = 0; s <= segments; s++)
            {
                var lon = 2 * MathF.PI * s / segments;
                var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                var p = n * radius + new Vector3(0, yOff, 0);
                b.Vertex(p, n, new Vector2((float)s / segments, (p.Y + height / 2) / MathF.Max(height, 1e-6f)));
            }
        }
        Grid(b, 0, segments + 1, rows, skipDegenerate: true);
        return b.ToMesh("Capsule");
    }

    /// <summary>A flat square in the x-z plane facing up, of the given side, split into cells.</summary>
    public static Mesh Plane(float size = 10f, int divisions = 10)
    {
        var b = new MeshBuilder();
        divisions = Math.Max(1, divisions);
        for (int z = 0; z <= divisions; z++)
            for (int x = 0; x <= divisions; x++)
            {
                var u = (float)x / divisions; var v = (float)z / divisions;
                b.Vertex(new Vector3((u - 0.5f) * size, 0, (v - 0.5f) * size), Vector3.UnitY, new Vector2(u, v));
            }
        Grid(b, 0, divisions + 1, divisions, skipDegenerate: false);
        return b.ToMesh("Plane");
    }

    /// <summary>A 1 x 1 square in the x-y plane facing -z, towards a camera looking along +z.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var b = new MeshBuilder();
        var w = width / 2; var h = height / 2;
        b.FlatQuad(new Vector3(-w, -h, 0), new Vector3(w, -h, 0), new Vector3(w, h, 0), new Vector3(-w, h, 0), -Vector3.UnitZ);
        return b.ToMesh("Quad");
    }

    /// <summary>A ring lying in the x-z plane: ring radius to the tube's centre, tube radius.</summary>
    public static Mesh Torus(float ringRadius = 0.5f, float tubeRadius = 0.15f, int segments = 32, int sides = 12)
    {
        var b = new MeshBuilder();
        for (int i = 0; i <= sides; i++)
        {
            var t = 2 * MathF.PI * i / sides;
            for (int s = 0; s <= segments; s++)
            {
                var a = 2 * MathF.PI * s / segments;
                var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                var n = dir * MathF.Cos(t) + Vector3.UnitY * MathF.Sin(t);
                b.Vertex(dir * ringRadius + n * tubeRadius, n, new Vector2((float)s / segments, (float)i / sides));
            }
        }
        Grid(b, 0, segments + 1, sides, skipDegenerate: false);
        return b.ToMesh("Torus");
    }

    /// <summary>Triangles over a grid of rows of <paramref name="rowLength"/> vertices.</summary>
    static void Grid(MeshBuilder b, int start, int rowLength, int rows, bool skipDegenerate)
    {
        for (int r = 0; r < rows; r++)
            for (int s = 0; s < rowLength - 1; s++)
            {
                int a = start + r * rowLength + s, c = a + rowLength;
                if (!skipDegenerate || r > 0) b.TriangleFacing(a, a + 1, c + 1);
                if (!skipDegenerate || r < rows - 1) b.TriangleFacing(a, c + 1, c);
            }
    }
}
