using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;

/// <summary>
/// Shapes the bike and rider are made of: lathes (turned about y), tubes swept along a path,
/// flat slabs and rings cut in the x-y plane. Each adds to the builder's current sub-mesh.
/// </summary>
internal static partial class LookShapes
{
    public static Matrix4x4 Trs(Vector3 pos, Vector3 euler, Vector3 scale)
        => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(MathX.Euler(euler)) * Matrix4x4.CreateTranslation(pos);

    public static Matrix4x4 At(Vector3 pos, float zDegrees = 0) => Trs(pos, new Vector3(0, 0, zDegrees), Vector3.One);

    /// <summary>Turns the y axis onto a direction (for primitives that stand along y).</summary>
    public static Quaternion YTo(Vector3 dir)
    {
        dir = Vector3.Normalize(dir);
        var d = Vector3.Dot(Vector3.UnitY, dir);
        if (d > 0.99999f) return Quaternion.Identity;
        if (d < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)), MathF.Acos(d));
    }

    /// <summary>A straight round bar between two points.</summary>
    public static void Bar(MeshBuilder b, Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        var len = Vector3.Distance(from, to);
        if (len < 1e-5f) return;
        var m = Matrix4x4.CreateFromQuaternion(YTo(to - from)) * Matrix4x4.CreateTranslation((from + to) / 2);
        b.Append(MeshPrimitives.Cylinder(radius, len, sides), m);
    }

    public static void Box(MeshBuilder b, Vector3 size, Matrix4x4 m) => b.Append(MeshPrimitives.Box(size), m);

    public static void Ball(MeshBuilder b, Vector3 centre, Vector3 radii, int segments = 12, int rings = 8, float zDegrees = 0)
        => b.Append(MeshPrimitives.Sphere(1, segments, rings), Trs(centre, new Vector3(0, 0, zDegrees), radii));

    /// <summary>A disc about the z axis (a short cylinder lying along z).</summary>
    public static void DiscZ(MeshBuilder b, Vector3 centre, float radius, float thickness, int sides = 16)
        => b.Append(MeshPrimitives.Cylinder(radius, thickness, sides), Trs(centre, new Vector3(90, 0, 0), Vector3.One));

    /// <summary>
    /// A surface turned about y from a profile of (radius, y) points listed from the bottom up;
    /// the cross-section is stretched by (sx, sz). u runs round from +x towards +z, v up the profile,
    /// both mapped into <paramref name="uv"/> (x, y, width, height in 0..1).
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments, float sx = 1, float sz = 1, Rect? uv = null)
    {
        var r = uv ?? new Rect(0, 0, 1, 1);
        var b = new MeshBuilder();
        var lengths = new float[profile.Count];
        for (int i = 1; i < profile.Count; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(profile[i], profile[i - 1]);
        var total = MathF.Max(lengths[^1], 1e-6f);
        for (int i = 0; i < profile.Count; i++)
        {
            var prev = profile[Math.Max(0, i - 1)]; var next = profile[Math.Min(profile.Count - 1, i + 1)];
            var t = next - prev;
            var n2 = Vector2.Normalize(new Vector2(t.Y, -t.X));
            for (int s = 0; s <= segments; s++)
            {
                var a = 2 * MathF.PI * s / segments;
                var c = MathF.Cos(a); var si = MathF.Sin(a);
                var p = new Vector3(profile[i].X * c * sx, profile[i].Y, profile[i].X * si * sz);
                var n = new Vector3(n2.X * c / sx, n2.Y, n2.X * si / sz);
                b.Vertex(p, n, new Vector2(r.X + r.Width * s / segments, r.Y + r.Height * lengths[i] / total));
            }
        }
        int row = segments + 1;
        for (int i = 0; i + 1 < profile.Count; i++)
            for (int s = 0; s < segments; s++)
            {
                int a = i * row + s, c = a + row;
                if (profile[i].X > 1e-5f) b.TriangleFacing(a, a + 1, c + 1);
                if (profile[i + 1].X > 1e-5f) b.TriangleFacing(a, c + 1, c);
            }
        return b.ToMesh("Lathe");
    }

    /// <summary>Round points of a path through control points (Catmull-Rom), <paramref name="steps"/> per span.</summary>
    public static List<Vector3> Smooth(IReadOnlyList<Vector3> pts, int steps)
    {
        var o = new List<Vector3>();
        for (int i = 0; i + 1 < pts.Count; i++)
        {
            var p0 = pts[Math.Max(0, i - 1)]; var p1 = pts[i]; var p2 = pts[i + 1]; var p3 = pts[Math.Min(pts.Count - 1, i + 2)];
            for (int k = 0; k < steps; k++)
            {
                var t = k / (float)steps; var t2 = t * t; var t3 = t2 * t;
                o.Add(0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3));
            }
        }
        o.Add(pts[^1]);
        return o;
    }

    public static Vector2[] Circle(int sides, float radius = 1)
    {
        var o = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var a = 2 * MathF.PI * i / sides;
            o[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return o;
    }

    /// <summary>A rounded rectangle outline of half sizes (w, h) and corner radius, going round.</summary>
    public static Vector2[] RoundRect(float w, float h, float corner, int perCorner = 3)
    {
        var o = new List<Vector2>();
        var centres = new[] { new Vector2(w - corner, h - corner), new Vector2(-w + corner, h - corner), new Vector2(-w + corner, -h + corner), new Vector2(w - corner, -h + corner) };
        for (int c = 0; c < 4; c++)
            for (int k = 0; k <= perCorner; k++)
            {
                var a = (c * 90 + 90f * k / perCorner) * MathX.Deg2Rad;
                o.Add(centres[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * corner);
            }
        return o.ToArray();
    }

    /// <summary>
    /// A closed profile swept along a path, turned with it (parallel transport, starting from
    /// <paramref name="side"/> as the profile's x). <paramref name="scale"/> sizes the profile at
    /// each point by its share of the path (0..1). u runs round the profile, v along the path.
    /// </summary>
    public static void Sweep(MeshBuilder b, IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile,
        Func<float, Vector2>? scale = null, bool caps = true, Vector3? side = null, Rect? uv = null)
    {
        if (path.Count < 2) return;
        var r = uv ?? new Rect(0, 0, 1, 1);
        var len = new float[path.Count];
        for (int i = 1; i < path.Count; i++) len[i] = len[i - 1] + Vector3.Distance(path[i], path[i - 1]);
        var total = MathF.Max(len[^1], 1e-6f);
        var pn = ProfileNormals(profile);
        var tan = Vector3.Normalize(path[1] - path[0]);
        var nx = side ?? (MathF.Abs(tan.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        nx = Vector3.Normalize(nx - tan * Vector3.Dot(nx, tan));
        int row = profile.Count + 1, start = b.VertexCount;
        var rings = new List<(Vector3 c, Vector3 t, Vector3 x, Vector3 y, Vector2 s)>();
        for (int i = 0; i < path.Count; i++)
        {
            var t = Vector3.Normalize(path[Math.Min(path.Count - 1, i + 1)] - path[Math.Max(0, i - 1)]);
            nx = nx - t * Vector3.Dot(nx, t);
            nx = nx.LengthSquared() > 1e-12f ? Vector3.Normalize(nx) : Perpendicular(t);
            var ny = Vector3.Cross(t, nx);
            var s = scale?.Invoke(len[i] / total) ?? Vector2.One;
            rings.Add((path[i], t, nx, ny, s));
            for (int k = 0; k <= profile.Count; k++)
            {
                var q = profile[k % profile.Count];
                var qn = pn[k % profile.Count];
                var p = path[i] + nx * q.X * s.X + ny * q.Y * s.Y;
                var n = nx * qn.X / MathF.Max(s.X, 1e-4f) + ny * qn.Y / MathF.Max(s.Y, 1e-4f);
                b.Vertex(p, n, new Vector2(r.X + r.Width * k / profile.Count, r.Y + r.Height * len[i] / total));
            }
        }
        for (int i = 0; i + 1 < path.Count; i++)
            for (int k = 0; k < profile.Count; k++)
            {
                int a = start + i * row + k, c = a + row;
                b.QuadFacing(a, a + 1, c + 1, c);
            }
        if (!caps) return;
        foreach (var (ring, dir) in new[] { (rings[0], -1f), (rings[^1], 1f) })
        {
            var n = ring.t * dir;
            var centre = b.Vertex(ring.c, n, new Vector2(r.X, r.Y));
            var first = b.VertexCount;
            foreach (var q in profile) b.Vertex(ring.c + ring.x * q.X * ring.s.X + ring.y * q.Y * ring.s.Y, n, new Vector2(r.X, r.Y));
            for (int k = 0; k < profile.Count; k++) b.TriangleFacing(centre, first + k, first + (k + 1) % profile.Count);
        }
    }

    /// <summary>A round tube along a path of control points, smoothed.</summary>
    public static void Pipe(MeshBuilder b, IReadOnlyList<Vector3> controls, float radius, int sides = 8, int steps = 4,
        Func<float, float>? radiusAt = null, bool caps = true)
    {
        var path = controls.Count > 2 ? Smooth(controls, steps) : controls.ToList();
        Sweep(b, path, Circle(sides, radius), radiusAt == null ? null : t => new Vector2(radiusAt(t)), caps);
    }

    static Vector2[] ProfileNormals(IReadOnlyList<Vector2> p)
    {
        var c = Vector2.Zero;
        foreach (var q in p) c += q;
        c /= p.Count;
        var o = new Vector2[p.Count];
        for (int i = 0; i < p.Count; i++)
        {
            var e = p[(i + 1) % p.Count] - p[(i + p.Count - 1) % p.Count];
            var n = new Vector2(e.Y, -e.X);
            if (Vector2.Dot(n, p[i] - c) < 0) n = -n;
            o[i] = n.LengthSquared() > 1e-12f ? Vector2.Normalize(n) : Vector2.UnitX;
        }
        return o;
    }

    static Vector3 Perpendicular(Vector3 t)
        => Vector3.Normalize(Vector3.Cross(t, MathF.Abs(t.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>
    /// A flat piece cut from an outline in the x-y plane (star-shaped about its centre), from z0 to
    /// z0 + thickness. Its faces map the outline's box onto <paramref name="uv"/>; the face towards +z
    /// is mirrored so a picture reads the right way round from both sides.
    /// </summary>
    public static void Slab(MeshBuilder b, IReadOnlyList<Vector2> outline, float z0, float thickness, Matrix4x4? m = null, Rect? uv = null)
    {
        var t = m ?? Matrix4x4.Identity;
        var r = uv ?? new Rect(0, 0, 1, 1);
        Vector2 lo = outline[0], hi = outline[0], c = Vector2.Zero;
        foreach (var p in outline) { lo = Vector2.Min(lo, p); hi = Vector2.Max(hi, p); c += p; }
        c /= outline.Count;
        var size = Vector2.Max(hi - lo, new Vector2(1e-6f));
        Vector2 Uv(Vector2 p, bool mirror)
        {
            var f = (p - lo) / size;
            if (mirror) f.X = 1 - f.X;
            return new Vector2(r.X + r.Width * f.X, r.Y + r.Height * f.Y);
        }
        Matrix4x4.Invert(t, out var inv);
        var normalM = Matrix4x4.Transpose(inv);
        Vector3 P(Vector2 p, float z) => Vector3.Transform(new Vector3(p, z), t);
        Vector3 N(Vector3 n) => Vector3.TransformNormal(n, normalM);
        foreach (var (z, dir) in new[] { (z0, -1f), (z0 + thickness, 1f) })
        {
            var n = N(new Vector3(0, 0, dir));
            var centre = b.Vertex(P(c, z), n, Uv(c, dir > 0));
            var first = b.VertexCount;
            foreach (var p in outline) b.Vertex(P(p, z), n, Uv(p, dir > 0));
            for (int k = 0; k < outline.Count; k++) b.TriangleFacing(centre, first + k, first + (k + 1) % outline.Count);
        }
        for (int k = 0; k < outline.Count; k++)
        {
            var p = outline[k]; var q = outline[(k + 1) % outline.Count];
            var e = q - p;
            var n2 = new Vector2(e.Y, -e.X);
            if (Vector2.Dot(n2, (p + q) / 2 - c) < 0) n2 = -n2;
            var n = N(new Vector3(n2, 0));
            var uvp = Uv(p, false); var uvq = Uv(q, false);
            b.QuadFacing(b.Vertex(P(p, z0), n, uvp), b.Vertex(P(q, z0), n, uvq), b.Vertex(P(q, z0 + thickness), n, uvq), b.Vertex(P(p, z0 + thickness), n, uvp));
        }
    }

    /// <summary>A flat ring about the z axis whose outer edge may wave (a petal brake disc).</summary>
    public static void Ring(MeshBuilder b, Vector3 centre, float inner, Func<float, float> outer, float thickness, int segments)
    {
        foreach (var (z, dir) in new[] { (-thickness / 2, -1f), (thickness / 2, 1f) })
        {
            var n = new Vector3(0, 0, dir);
            int first = b.VertexCount;
            for (int s = 0; s <= segments; s++)
            {
                var a = 2 * MathF.PI * s / segments;
                var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
                b.Vertex(centre + d * inner + new Vector3(0, 0, z), n, new Vector2(s / (float)segments, 0));
                b.Vertex(centre + d * outer(a) + new Vector3(0, 0, z), n, new Vector2(s / (float)segments, 1));
            }
            for (int s = 0; s < segments; s++)
            {
                int i = first + s * 2;
                b.QuadFacing(i, i + 1, i + 3, i + 2);
            }
        }
        // The outer rim, so the disc has an edge that catches the light.
        int rim = b.VertexCount;
        for (int s = 0; s <= segments; s++)
        {
            var a = 2 * MathF.PI * s / segments;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            b.Vertex(centre + d * outer(a) + new Vector3(0, 0, -thickness / 2), d, new Vector2(s / (float)segments, 0));
            b.Vertex(centre + d * outer(a) + new Vector3(0, 0, thickness / 2), d, new Vector2(s / (float)segments, 1));
        }
        for (int s = 0; s < segments; s++)
        {
            int i = rim + s * 2;
            b.QuadFacing(i, i + 1, i + 3, i + 2);
        }
    }
}
