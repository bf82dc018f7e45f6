using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.LookShapes;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// The bike's body: a tubular cradle frame, small tank and long flat seat, an air-cooled single with
/// a finned barrel, the exhaust curling round the front of the engine to a silencer on the right,
/// fenders, side panels with number plates, footpegs and the braced handlebar.
/// </summary>
internal static class BikeFrameLook
{
    const float Tube = 0.019f;

    public static void Build(Transform body, BikeDims d, BikePaint p)
        => LookBuilder.Shared(body, "frame_look", d.ToString(), p, l =>
        {
            Tubes(l.Use(p.Frame), d);
            Engine(l, d, p);
            Exhaust(l, d, p);
            Bodywork(l, d, p);
            Controls(l, d, p);
        });

    static Vector3 V(Vector3 a, float z) => new(a.X, a.Y, z);
    static Vector3 V(float x, float y, float z = 0) => new(x, y, z);

    /// <summary>Where the backbone meets the seat rails, above the swing arm pivot.</summary>
    static Vector3 Junction(BikeDims d) => V(d.SwingPivot.X - 0.03f, d.SeatTop.Y - 0.1f);

    /// <summary>Top of the rear shocks, on the seat rails (z is the near shock's).</summary>
    internal static Vector3 ShockTop(BikeDims d) => V(d.RearAxle.X + 0.12f, d.SeatTop.Y - 0.1f, -0.1f);

    internal static Vector3 EngineCentre(BikeDims d) => V((d.SwingPivot.X + d.FrontAxle.X - 0.3f) / 2, 0.02f);

    static void Tubes(MeshBuilder b, BikeDims d)
    {
        var f = d.FrontAxle; var fd = d.ForkDirection; var L = d.ForkLength;
        var headTop = f + fd * (L - 0.04f); var headBottom = f + fd * (L - 0.17f);
        Bar(b, headBottom - fd * 0.01f, headTop + fd * 0.01f, 0.03f, 12);
        var j = Junction(d); var piv = d.SwingPivot; var e = EngineCentre(d);
        var tail = V(d.RearAxle.X - 0.05f, d.SeatTop.Y - 0.035f);
        // Backbone from the head down to the seat junction.
        Pipe(b, new[] { headTop - fd * 0.03f, V(headTop.X - 0.12f, headTop.Y - 0.05f), V(j.X + 0.16f, j.Y + 0.02f), j }, Tube * 1.2f, 10);
        // Down tube to the front of the engine, then twin cradle rails under it and up behind it.
        var front = V(e.X + 0.2f, e.Y - 0.1f);
        Pipe(b, new[] { headBottom, V(headBottom.X - 0.06f, headBottom.Y - 0.22f), V(front.X + 0.03f, front.Y + 0.08f), front }, Tube * 1.2f, 10);
        foreach (var z in new[] { -0.06f, 0.06f })
        {
            Pipe(b, new[] { V(front, 0), V(front.X - 0.05f, front.Y - 0.04f, z), V(e.X - 0.12f, e.Y - 0.15f, z), V(piv.X - 0.02f, piv.Y - 0.07f, z), V(piv.X - 0.01f, piv.Y + 0.12f, z), V(j.X, j.Y - 0.01f, z * 0.5f) }, Tube, 8, 4);
            // Seat rails to the tail and struts from the pivot up to them.
            Pipe(b, new[] { V(j, z * 0.5f), V(j.X - 0.15f, j.Y + 0.04f, z * 1.1f), V(tail.X + 0.2f, tail.Y, z * 1.15f), V(tail, z * 1.15f) }, Tube * 0.85f, 8);
            Pipe(b, new[] { V(piv.X - 0.01f, piv.Y + 0.1f, z), V(ShockTop(d).X + 0.06f, ShockTop(d).Y + 0.03f, z * 1.15f) }, Tube * 0.8f, 8);
            // Pivot plates: flat gussets round the swing arm's pivot.
            Slab(b, new[] { new Vector2(0.07f, 0.03f), new Vector2(0.03f, 0.1f), new Vector2(-0.05f, 0.07f), new Vector2(-0.06f, -0.04f), new Vector2(0.0f, -0.08f), new Vector2(0.07f, -0.05f) },
                z < 0 ? z - 0.016f : z + 0.004f, 0.012f, Matrix4x4.CreateTranslation(piv.X, piv.Y, 0));
            // Shock top mounts.
            Bar(b, V(ShockTop(d).X, ShockTop(d).Y, z * 1.15f), V(ShockTop(d).X, ShockTop(d).Y, z * 1.75f), 0.014f, 8);
        }
        // Cross tube under the seat, footpeg mounts.
        Bar(b, V(tail.X + 0.1f, tail.Y - 0.01f, -0.07f), V(tail.X + 0.1f, tail.Y - 0.01f, 0.07f), Tube * 0.8f, 8);
    }

    static void Engine(LookBuilder l, BikeDims d, BikePaint p)
    {
        var e = EngineCentre(d);
        var b = l.Use(p.Alloy);
        var crank = new[]
        {
            new Vector2(-0.15f, 0.03f), new Vector2(-0.12f, 0.1f), new Vector2(-0.03f, 0.13f), new Vector2(0.1f, 0.11f), new Vector2(0.17f, 0.04f),
            new Vector2(0.16f, -0.05f), new Vector2(0.09f, -0.1f), new Vector2(-0.05f, -0.11f), new Vector2(-0.13f, -0.07f),
        };
        Slab(b, crank, -0.075f, 0.15f, Matrix4x4.CreateTranslation(e.X, e.Y, 0));
        // Clutch cover on the right, ignition cover on the left.
        DiscZ(b, e + V(-0.01f, 0.0f, -0.085f), 0.09f, 0.025f, 20);
        DiscZ(b, e + V(-0.01f, 0.0f, -0.1f), 0.07f, 0.012f, 20);
        DiscZ(b, e + V(0.07f, 0.01f, 0.085f), 0.065f, 0.025f, 18);
        // The barrel leans forward; fins stacked up it, bigger on the head.
        var (baseP, up, fwd) = Barrel(d);
        var tilt = BarrelTilt;
        for (int k = 0; k < 7; k++)
            Box(b, V(0.15f, 0.011f, 0.15f), Matrix4x4.CreateRotationZ(-tilt * MathX.Deg2Rad) * Matrix4x4.CreateTranslation(baseP + up * (0.035f + k * 0.023f)));
        for (int k = 0; k < 4; k++)
            Box(b, V(0.18f - k * 0.012f, 0.012f, 0.17f - k * 0.01f), Matrix4x4.CreateRotationZ(-tilt * MathX.Deg2Rad) * Matrix4x4.CreateTranslation(baseP + up * (0.2f + k * 0.022f)));
        Ball(b, baseP + up * 0.275f, V(0.06f, 0.025f, 0.06f), 12, 6, -tilt);
        // Carburettor behind the barrel.
        Bar(b, baseP + up * 0.12f - fwd * 0.07f, baseP + up * 0.14f - fwd * 0.16f, 0.028f, 10);
        b = l.Use(p.Dark);
        Bar(b, baseP, baseP + up * 0.27f, 0.052f, 12);
        Bar(b, baseP + up * 0.14f - fwd * 0.16f, baseP + up * 0.16f - fwd * 0.25f, 0.034f, 10);
        // Spark plug cap and lead.
        Bar(b, baseP + up * 0.24f + fwd * 0.02f, baseP + up * 0.32f + fwd * 0.07f, 0.012f, 8);
        Pipe(b, new[] { baseP + up * 0.32f + fwd * 0.07f, baseP + up * 0.36f, baseP + up * 0.3f - fwd * 0.12f }, 0.006f, 6, 3);
        // Bash plate under the engine.
        b = l.Use(p.Alloy);
        Box(b, V(0.34f, 0.008f, 0.15f), Matrix4x4.CreateTranslation(e.X - 0.01f, e.Y - 0.165f, 0));
        Box(b, V(0.12f, 0.008f, 0.15f), Matrix4x4.CreateRotationZ(35 * MathX.Deg2Rad) * Matrix4x4.CreateTranslation(e.X + 0.2f, e.Y - 0.13f, 0));
    }

    const float BarrelTilt = 14f;

    /// <summary>Foot of the barrel, its axis (leaning forward) and the forward direction across it.</summary>
    static (Vector3 foot, Vector3 up, Vector3 fwd) Barrel(BikeDims d)
    {
        var up = new Vector3(MathF.Sin(BarrelTilt * MathX.Deg2Rad), MathF.Cos(BarrelTilt * MathX.Deg2Rad), 0);
        return (EngineCentre(d) + V(0.05f, 0.1f), up, new Vector3(up.Y, -up.X, 0));
    }

    /// <summary>The exhaust port at the front of the barrel.</summary>
    static Vector3 Port(BikeDims d)
    {
        var (foot, up, fwd) = Barrel(d);
        return foot + up * 0.12f + fwd * 0.07f;
    }

    static void Exhaust(LookBuilder l, BikeDims d, BikePaint p)
    {
        var e = EngineCentre(d); var piv = d.SwingPivot;
        var port = Port(d);
        var silStart = V(d.RearAxle.X + 0.3f, d.SeatTop.Y - 0.31f, -0.165f);
        var silEnd = V(d.RearAxle.X - 0.08f, d.SeatTop.Y - 0.22f, -0.165f);
        var b = l.Use(p.Chrome);
        Pipe(b, new[]
        {
            port, V(port.X + 0.06f, port.Y - 0.01f, -0.04f), V(e.X + 0.24f, e.Y + 0.03f, -0.08f), V(e.X + 0.18f, e.Y - 0.09f, -0.105f),
            V(e.X + 0.02f, e.Y - 0.12f, -0.12f), V(piv.X + 0.05f, piv.Y - 0.1f, -0.13f), V(piv.X - 0.07f, piv.Y + 0.06f, -0.15f),
            silStart - Vector3.Normalize(silEnd - silStart) * 0.06f, silStart + Vector3.Normalize(silEnd - silStart) * 0.02f,
        }, 0.021f, 10, 5, t => t < 0.3f ? 1f : t < 0.75f ? 1 + 0.5f * MathF.Sin((t - 0.3f) / 0.45f * MathF.PI) : 1f);
        // Silencer: an alloy can with a dark end cap and a short chrome tail pipe.
        var axis = Vector3.Normalize(silEnd - silStart);
        var len = Vector3.Distance(silStart, silEnd);
        var m = Matrix4x4.CreateFromQuaternion(YTo(axis)) * Matrix4x4.CreateTranslation(silStart);
        var can = Lathe(new[] { V(0.021f, 0).AsV2(), V(0.04f, 0.05f).AsV2(), V(0.046f, 0.08f).AsV2(), V(0.046f, len - 0.03f).AsV2(), V(0.042f, len).AsV2() }, 16);
        l.Use(p.Alloy).Append(can, m);
        var cap = Lathe(new[] { V(0.042f, len).AsV2(), V(0.04f, len + 0.02f).AsV2(), V(0.014f, len + 0.025f).AsV2(), V(0, len + 0.025f).AsV2() }, 16);
        l.Use(p.Dark).Append(cap, m);
        Bar(l.Use(p.Chrome), silEnd + axis * 0.01f, silEnd + axis * 0.06f, 0.012f, 8);
        // Straps holding it to the seat rail.
        b = l.Use(p.Dark);
        foreach (var t in new[] { 0.35f, 0.75f })
        {
            var at = silStart + axis * len * t;
            DiscZStrap(b, at, axis);
            Bar(b, at + V(0, 0.04f, 0.02f), V(at.X, d.SeatTop.Y - 0.04f, -0.08f), 0.008f, 6);
        }
    }

    static void DiscZStrap(MeshBuilder b, Vector3 at, Vector3 axis)
        => b.Append(MeshPrimitives.Cylinder(0.05f, 0.016f, 16), Matrix4x4.CreateFromQuaternion(YTo(axis)) * Matrix4x4.CreateTranslation(at));

    static void Bodywork(LookBuilder l, BikeDims d, BikePaint p)
    {
        var s = d.SeatTop; var f = d.FrontAxle; var r = d.RearAxle; var R = d.WheelRadius;
        var headTop = f + d.ForkDirection * (d.ForkLength - 0.04f);
        // Tank: a rounded section swept along the backbone, fatter in the middle; the picture is
        // projected from the side so its stripe reads along the tank.
        var tankBack = V(s.X + 0.26f, s.Y + 0.02f); var tankFront = V(headTop.X - 0.07f, headTop.Y - 0.01f);
        var tb = new MeshBuilder();
        Sweep(tb, Smooth(new[] { tankBack, (tankBack + tankFront) / 2 + V(0, 0.03f), tankFront }, 6), RoundRect(0.1f, 0.062f, 0.045f, 3),
            t => new Vector2(0.75f + 0.3f * MathF.Sin(MathF.Min(1, t * 1.3f) * MathF.PI * 0.5f) - 0.12f * t * t, 0.7f + 0.45f * MathF.Sin(t * MathF.PI)), side: Vector3.UnitZ);
        var tank = tb.ToMesh("tank");
        ProjectSide(tank);
        l.Use(p.Tank).Append(tank, Matrix4x4.Identity);
        Ball(l.Use(p.Chrome), (tankBack + tankFront) / 2 + V(0.02f, 0.11f), V(0.028f, 0.012f, 0.028f), 10, 5);
        // Seat: long and flat, from the tank back over the rear wheel.
        var sb = l.Use(p.Seat);
        var seatPath = Smooth(new[] { V(s.X + 0.3f, s.Y - 0.01f), V(s.X + 0.2f, s.Y - 0.03f), V(s.X - 0.15f, s.Y - 0.03f), V(s.X - 0.32f, s.Y - 0.01f) }, 4);
        var seat = new MeshBuilder();
        Sweep(seat, seatPath, RoundRect(0.1f, 0.03f, 0.026f, 3), t => new Vector2(1 - 0.2f * t, 1), side: Vector3.UnitZ);
        var seatMesh = seat.ToMesh("seat");
        ProjectSide(seatMesh);
        sb.Append(seatMesh, Matrix4x4.Identity);
        // Rear fender: round the wheel and out behind the seat; front fender high over the front tyre.
        var pb = l.Use(p.Plastic);
        var fr = R + 0.09f;
        var rear = new List<Vector3>();
        for (int a = 40; a <= 115; a += 15) rear.Add(r + V(MathF.Cos(a * MathX.Deg2Rad), MathF.Sin(a * MathX.Deg2Rad)) * fr);
        rear.Add(V(r.X - 0.3f, fr + 0.02f)); rear.Add(V(r.X - 0.46f, fr + 0.06f));
        Sweep(pb, Smooth(rear, 3), RoundRect(0.075f, 0.006f, 0.005f, 1), t => new Vector2(t > 0.8f ? 1 - (t - 0.8f) * 1.5f : 1, 1), side: Vector3.UnitZ);
        var front = new List<Vector3>();
        for (int a = 25; a <= 125; a += 20) front.Add(f + V(MathF.Cos(a * MathX.Deg2Rad), MathF.Sin(a * MathX.Deg2Rad)) * (R + 0.07f));
        Sweep(pb, Smooth(front, 3), RoundRect(0.06f, 0.006f, 0.005f, 1), t => new Vector2(0.7f + 0.3f * MathF.Sin(t * MathF.PI), 1), side: Vector3.UnitZ);
        // Side panels under the seat with an oval number plate on each.
        var panel = new[] { new Vector2(0.16f, 0.0f), new Vector2(0.13f, 0.09f), new Vector2(-0.16f, 0.1f), new Vector2(-0.2f, 0.02f), new Vector2(-0.1f, -0.08f), new Vector2(0.1f, -0.07f) };
        var pc = V(s.X - 0.02f, s.Y - 0.13f);
        var plate = new List<Vector2>();
        for (int k = 0; k < 20; k++) plate.Add(new Vector2(MathF.Cos(k * MathF.PI / 10) * 0.13f, MathF.Sin(k * MathF.PI / 10) * 0.065f));
        foreach (var z in new[] { -0.1f, 0.088f })
        {
            Slab(pb, panel, z, 0.012f, Matrix4x4.CreateTranslation(pc));
            Slab(l.Use(p.Plate), plate, z < 0 ? z - 0.004f : z + 0.012f, 0.004f, Matrix4x4.CreateTranslation(pc + V(-0.01f, 0.01f)));
            pb = l.Use(p.Plastic);
        }
        // Tail light under the end of the fender.
        Box(l.Use(p.Dark), V(0.04f, 0.03f, 0.06f), Matrix4x4.CreateTranslation(r.X - 0.42f, fr + 0.03f, 0));
    }

    /// <summary>Texture coordinates from the side: u along the part's length (x), v up (y).</summary>
    static void ProjectSide(Mesh m)
    {
        var b = m.Bounds;
        var lo = b.Min; var size = Vector3.Max(b.Max - b.Min, new Vector3(1e-5f));
        var uv = new Vector2[m.VertexCount];
        for (int i = 0; i < uv.Length; i++) uv[i] = new Vector2((m.Vertices[i].X - lo.X) / size.X, (m.Vertices[i].Y - lo.Y) / size.Y);
        m.Uvs = uv;
    }

    static void Controls(LookBuilder l, BikeDims d, BikePaint p)
    {
        var top = d.ForkTop; var g = d.Grip;
        var mid = top + V(-0.035f, 0.1f);
        var b = l.Use(p.Alloy);
        // Risers from the top clamp, the bar with its sweep back, and the cross brace.
        foreach (var z in new[] { -0.035f, 0.035f }) Bar(b, V(top, z), V(mid, z), 0.012f, 8);
        Box(b, V(0.05f, 0.03f, 0.12f), Matrix4x4.CreateTranslation(mid));
        var bar = new List<Vector3>();
        foreach (var side in new[] { -1f, 1f })
        {
            var pts = new[] { V(g.X, g.Y, -0.43f), V(g.X, g.Y, -0.3f), V(g.X + 0.02f, g.Y - 0.02f, -0.2f), V(mid.X, mid.Y, -0.1f) };
            if (side < 0) bar.AddRange(pts);
            else for (int k = pts.Length - 1; k >= 0; k--) bar.Add(V(pts[k].X, pts[k].Y, -pts[k].Z));
        }
        Pipe(b, bar, 0.011f, 8, 3);
        Bar(b, V(mid.X + 0.005f, mid.Y + 0.05f, -0.17f), V(mid.X + 0.005f, mid.Y + 0.05f, 0.17f), 0.008f, 6);
        foreach (var side in new[] { -1f, 1f })
        {
            // Levers reach forward and down from the bar in front of each grip.
            var lz = side * 0.31f;
            Bar(b, V(g.X + 0.01f, g.Y, lz), V(g.X + 0.13f, g.Y - 0.03f, lz * 1.07f), 0.006f, 6);
            Box(b, V(0.035f, 0.03f, 0.03f), Matrix4x4.CreateTranslation(g.X + 0.01f, g.Y, side * 0.27f));
            // Grips.
            Bar(l.Use(p.Rubber), V(g.X, g.Y, side * 0.3f), V(g.X, g.Y, side * 0.43f), 0.018f, 10);
            b = l.Use(p.Alloy);
        }
        // Footpegs, sticking out from the frame below the pivot; brake pedal on the right.
        var peg = d.FootPeg;
        var db = l.Use(p.Dark);
        foreach (var side in new[] { -1f, 1f })
        {
            Box(db, V(0.055f, 0.018f, 0.075f), Matrix4x4.CreateTranslation(peg.X, peg.Y - 0.009f, side * 0.175f));
            Bar(db, V(peg.X - 0.02f, peg.Y - 0.01f, side * 0.07f), V(d.SwingPivot.X, d.SwingPivot.Y - 0.04f, side * 0.06f), 0.012f, 6);
        }
        Pipe(l.Use(p.Chrome), new[] { V(peg.X - 0.03f, peg.Y - 0.03f, -0.12f), V(peg.X + 0.08f, peg.Y - 0.05f, -0.13f), V(peg.X + 0.16f, peg.Y - 0.03f, -0.14f) }, 0.008f, 6, 3);
    }
}
