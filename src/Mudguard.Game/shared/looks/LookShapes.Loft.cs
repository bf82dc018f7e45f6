using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

internal static partial class LookShapes
{
    /// <summary>
    /// A body through elliptical rings listed from the bottom up (limbs: from the far end to the joint).
    /// A ring of zero radius closes the end. u runs round from +x towards +z, v up the rings (by their
    /// spacing), both mapped into <paramref name="uv"/>. Normals come from the surface itself, so rings
    /// that bulge or taper shade the way they look.
    /// </summary>
    public static void Loft(MeshBuilder b, IReadOnlyList<LoftRing> rings, int segments, Rect? uv = null, Matrix4x4? m = null)
    {
        var r = uv ?? new Rect(0, 0, 1, 1);
        var t = m ?? Matrix4x4.Identity;
        int n = rings.Count;
        var along = new float[n];
        for (int i = 1; i < n; i++) along[i] = along[i - 1] + Vector3.Distance(rings[i].Centre, rings[i - 1].Centre) + 0.5f * MathF.Abs(rings[i].Rx - rings[i - 1].Rx);
        var total = MathF.Max(along[^1], 1e-6f);
        Vector3 P(int i, int s)
        {
            var a = 2 * MathF.PI * s / segments;
            var q = rings[i];
            return q.Centre + new Vector3(MathF.Cos(a) * q.Rx, 0, MathF.Sin(a) * q.Rz);
        }
        Matrix4x4.Invert(t, out var inv);
        var normalM = Matrix4x4.Transpose(inv);
        int start = b.VertexCount, row = segments + 1;
        for (int i = 0; i < n; i++)
            for (int s = 0; s <= segments; s++)
            {
                var p = P(i, s);
                var du = P(i, (s + 1) % segments) - P(i, (s + segments - 1) % segments);
                var dv = P(Math.Min(n - 1, i + 1), s) - P(Math.Max(0, i - 1), s);
                var normal = Vector3.Cross(dv, du);
                if (normal.LengthSquared() < 1e-14f || rings[i].Rx < 1e-5f)
                    normal = i == 0 ? rings[0].Centre - rings[1].Centre : rings[i].Centre - rings[i - 1].Centre;
                else if (Vector3.Dot(normal, p - rings[i].Centre) < 0) normal = -normal;
                b.Vertex(Vector3.Transform(p, t), Vector3.TransformNormal(normal, normalM),
                    new Vector2(r.X + r.Width * s / segments, r.Y + r.Height * along[i] / total));
            }
        for (int i = 0; i + 1 < n; i++)
            for (int s = 0; s < segments; s++)
            {
                int a = start + i * row + s, c = a + row;
                if (rings[i].Rx > 1e-5f) b.TriangleFacing(a, a + 1, c + 1);
                if (rings[i + 1].Rx > 1e-5f) b.TriangleFacing(a, c + 1, c);
            }
    }

    /// <summary>
    /// A piece of an ellipsoid's surface round the +x direction: <paramref name="yaw"/> degrees either
    /// side of +x and between two elevations (degrees), radii (x, y, z) about <paramref name="centre"/>.
    /// </summary>
    public static void Patch(MeshBuilder b, Vector3 centre, Vector3 radii, float yaw, float below, float above, int cols = 12, int rowsN = 5)
    {
        int start = b.VertexCount;
        for (int j = 0; j <= rowsN; j++)
            for (int i = 0; i <= cols; i++)
            {
                var az = (-yaw + 2 * yaw * i / cols) * MathX.Deg2Rad;
                var el = (below + (above - below) * j / rowsN) * MathX.Deg2Rad;
                var d = new Vector3(MathF.Cos(el) * MathF.Cos(az), MathF.Sin(el), MathF.Cos(el) * MathF.Sin(az));
                b.Vertex(centre + d * radii, d / radii, new Vector2(i / (float)cols, j / (float)rowsN));
            }
        for (int j = 0; j < rowsN; j++)
            for (int i = 0; i < cols; i++)
            {
                int a = start + j * (cols + 1) + i;
                b.QuadFacing(a, a + 1, a + cols + 2, a + cols + 1);
            }
    }

    /// <summary>Sets every texture coordinate of a mesh to one point: a part painted with one swatch of a picture.</summary>
    public static Mesh Swatch(Mesh mesh, Vector2 uv)
    {
        var o = new Vector2[mesh.VertexCount];
        Array.Fill(o, uv);
        mesh.Uvs = o;
        return mesh;
    }
}
