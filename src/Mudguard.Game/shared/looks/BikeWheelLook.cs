using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.LookShapes;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;

/// <summary>
/// A trials wheel in the x-y plane, axle along z: a soft knobbly tyre, a narrow rim, 32 spokes laced
/// tangentially from a flanged hub, and a petal disc on the -z side.
/// </summary>
internal static class BikeWheelLook
{
    /// <summary>Outer radius of the brake disc for a wheel of radius r (calipers sit just inside it).</summary>
    internal static float DiscRadius(float r) => r * 0.27f;

    /// <summary>Distance of the brake disc from the wheel's middle, on the -z side.</summary>
    internal const float DiscOffset = 0.052f;

    public static void Build(Transform wheel, float radius, BikePaint p)
        => LookBuilder.Shared(wheel, "wheel_look", radius.ToString("R"), p, l =>
        {
            var R = MathF.Max(radius, 0.05f);
            var w = R * 0.3f; var h = R * 0.25f;
            var knob = R * 0.05f;
            var rc = R - knob; var rr = R - h;
            // Lathes stand along y: turn them so their axis is the axle (z).
            var toAxle = Matrix4x4.CreateRotationX(MathF.PI / 2);
            var tyre = Lathe(new[]
            {
                new Vector2(rr, -w * 0.36f), new Vector2(rr + h * 0.3f, -w * 0.5f), new Vector2(rc - h * 0.3f, -w * 0.5f), new Vector2(rc - h * 0.06f, -w * 0.4f),
                new Vector2(rc, -w * 0.22f), new Vector2(rc, w * 0.22f), new Vector2(rc - h * 0.06f, w * 0.4f), new Vector2(rc - h * 0.3f, w * 0.5f),
                new Vector2(rr + h * 0.3f, w * 0.5f), new Vector2(rr, w * 0.36f),
            }, 40);
            var b = l.Use(p.Rubber);
            b.Append(tyre, toAxle);
            // Tread: wide middle knobs alternating with pairs of shoulder knobs.
            const int pitches = 40;
            for (int k = 0; k < pitches; k++)
            {
                var a = k * 2 * MathF.PI / pitches;
                var rot = Matrix4x4.CreateRotationZ(a);
                var tang = 2 * MathF.PI * rc / pitches * 0.55f;
                if (k % 2 == 0)
                    Box(b, new Vector3(knob * 1.6f, tang, w * 0.42f), Matrix4x4.CreateTranslation(rc + knob * 0.3f, 0, 0) * rot);
                else
                    foreach (var s in new[] { -1f, 1f })
                        Box(b, new Vector3(knob * 1.6f, tang, w * 0.3f),
                            Matrix4x4.CreateRotationY(-s * 0.45f) * Matrix4x4.CreateTranslation(rc - h * 0.05f + knob * 0.3f, 0, s * w * 0.34f) * rot);
            }
            // Rim: a closed section walked round its inside, so its faces look out of the ring.
            var rb = l.Use(p.Rim);
            rb.Append(Lathe(new[]
            {
                new Vector2(rr + 0.004f, w * 0.34f), new Vector2(rr - 0.006f, w * 0.36f), new Vector2(rr - R * 0.075f, w * 0.28f),
                new Vector2(rr - R * 0.085f, 0), new Vector2(rr - R * 0.075f, -w * 0.28f), new Vector2(rr - 0.006f, -w * 0.36f), new Vector2(rr + 0.004f, -w * 0.34f),
            }, 40), toAxle);
            // Hub with spoke flanges, and the axle through it.
            var hr = R * 0.17f;
            var hb = l.Use(p.Alloy);
            hb.Append(Lathe(new[]
            {
                new Vector2(hr * 0.35f, -w * 0.5f), new Vector2(hr * 0.6f, -w * 0.48f), new Vector2(hr * 0.65f, -w * 0.4f), new Vector2(hr, -w * 0.36f),
                new Vector2(hr, -w * 0.28f), new Vector2(hr * 0.7f, -w * 0.24f), new Vector2(hr * 0.62f, 0), new Vector2(hr * 0.7f, w * 0.24f),
                new Vector2(hr, w * 0.28f), new Vector2(hr, w * 0.36f), new Vector2(hr * 0.65f, w * 0.4f), new Vector2(hr * 0.6f, w * 0.48f), new Vector2(hr * 0.35f, w * 0.5f),
            }, 18), toAxle);
            DiscZ(l.Use(p.Chrome), Vector3.Zero, hr * 0.32f, w * 1.3f, 10);
            // Spokes from the flanges to the rim, crossing their neighbours.
            var sb = l.Use(p.Chrome);
            const int spokes = 32;
            var thin = Circle(4, R * 0.006f);
            var rimIn = rr - R * 0.08f;
            for (int i = 0; i < spokes; i++)
            {
                var side = i % 2 == 0 ? -1f : 1f;
                var ah = i * 2 * MathF.PI / spokes;
                var ar = ah + ((i / 2) % 2 == 0 ? 1 : -1) * 0.5f;
                var from = new Vector3(MathF.Cos(ah) * hr * 0.92f, MathF.Sin(ah) * hr * 0.92f, side * w * 0.32f);
                var to = new Vector3(MathF.Cos(ar) * rimIn, MathF.Sin(ar) * rimIn, side * w * 0.06f);
                Sweep(sb, new[] { from, to }, thin, caps: false);
            }
            // Petal disc and its dark carrier.
            var dr = DiscRadius(R);
            var dz = -DiscOffset * R / 0.36f;
            Ring(l.Use(p.Chrome), new Vector3(0, 0, dz), dr * 0.62f, a => dr * (1 - 0.07f * MathF.Abs(MathF.Sin(a * 5))), 0.005f, 60);
            Ring(l.Use(p.Dark), new Vector3(0, 0, dz - 0.001f), hr * 0.5f, _ => dr * 0.64f, 0.007f, 20);
        });
}
