using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.LookShapes;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;

/// <summary>The front fork (along its local +y) and the swing arm with twin shocks (along its local +x).</summary>
internal static class BikeSuspensionLook
{
    /// <summary>Half the distance between the fork legs, clear of the tyre and the brake disc.</summary>
    static float ForkHalfWidth(BikeDims d) => MathF.Max(d.WheelRadius * 0.15f + 0.03f, BikeWheelLook.DiscOffset * d.WheelRadius / 0.36f + 0.034f);

    public static void Fork(Transform fSuspension, BikeDims d, BikePaint p)
        => LookBuilder.Shared(fSuspension, "fork_look", d.ToString(), p, l =>
        {
            var L = d.ForkLength; var fz = ForkHalfWidth(d);
            var sliderTop = MathF.Min(L * 0.5f, 0.38f);
            foreach (var side in new[] { -1f, 1f })
            {
                var z = side * fz;
                // Lower leg with its axle lug, a dark seal, then the chrome tube up through both clamps.
                var b = l.Use(p.Dark);
                Bar(b, new Vector3(0, 0.02f, z), new Vector3(0, sliderTop, z), 0.025f, 12);
                Box(b, new Vector3(0.06f, 0.05f, 0.036f), Matrix4x4.CreateTranslation(0.005f, 0, z));
                b = l.Use(p.Alloy);
                Bar(b, new Vector3(0, sliderTop, z), new Vector3(0, sliderTop + 0.018f, z), 0.027f, 12);
                Bar(l.Use(p.Chrome), new Vector3(0, sliderTop, z), new Vector3(0, L + 0.02f, z), 0.019f, 12);
                Ball(l.Use(p.Alloy), new Vector3(0, L + 0.02f, z), new Vector3(0.019f, 0.008f, 0.019f), 10, 4);
            }
            // Axle through the lugs.
            DiscZ(l.Use(p.Chrome), Vector3.Zero, 0.012f, fz * 2 + 0.05f, 8);
            // Bottom and top clamps, rounded plates round the legs and the steering stem.
            var clamp = RoundRect(0.045f, fz + 0.03f, 0.028f, 3);
            var turn = Matrix4x4.CreateRotationX(MathF.PI / 2);
            Slab(l.Use(p.Alloy), clamp, -0.013f, 0.026f, turn * Matrix4x4.CreateTranslation(-0.01f, L - 0.165f, 0));
            Slab(l.Use(p.Alloy), clamp, -0.014f, 0.028f, turn * Matrix4x4.CreateTranslation(-0.01f, L, 0));
            // Brake caliper astride the disc behind the near leg, and its hose.
            var dz = -BikeWheelLook.DiscOffset * d.WheelRadius / 0.36f;
            var dr = BikeWheelLook.DiscRadius(d.WheelRadius);
            var cal = new Vector3(-dr * 0.62f, dr * 0.6f, dz);
            var db = l.Use(p.Dark);
            Box(db, new Vector3(0.05f, 0.065f, 0.03f), Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(cal));
            Bar(db, cal + new Vector3(0.02f, 0.01f, 0), new Vector3(0, cal.Y + 0.03f, -fz), 0.01f, 6);
            Pipe(db, new[] { cal + new Vector3(-0.01f, 0.03f, -0.01f), new Vector3(-0.05f, sliderTop, -fz - 0.01f), new Vector3(-0.05f, L - 0.2f, -fz - 0.02f) }, 0.005f, 6, 4);
        });

    public static void Arm(Transform bWheelRod, BikeDims d, BikePaint p)
        => LookBuilder.Shared(bWheelRod, "swingarm_look", d.ToString(), p, l =>
        {
            var len = d.SwingArmReach;
            var az = MathF.Max(d.WheelRadius * 0.15f + 0.025f, 0.07f);
            var b = l.Use(p.Alloy);
            foreach (var side in new[] { -1f, 1f })
            {
                // Box-section arms, deeper towards the pivot and drawn in to meet the frame.
                var path = Smooth(new[] { new Vector3(-0.04f, 0, side * az), new Vector3(len * 0.6f, 0.005f, side * az), new Vector3(len - 0.03f, 0.01f, side * 0.065f) }, 5);
                Sweep(b, path, RoundRect(0.011f, 0.022f, 0.008f, 2), t => new Vector2(1, 0.85f + 0.6f * t), side: Vector3.UnitZ);
                Box(b, new Vector3(0.07f, 0.05f, 0.012f), Matrix4x4.CreateTranslation(0, 0, side * (az + 0.01f)));
            }
            // Brace ahead of the tyre, pivot tube, axle.
            Bar(b, new Vector3(len - 0.14f, 0.01f, -az), new Vector3(len - 0.14f, 0.01f, az), 0.014f, 8);
            DiscZ(l.Use(p.Dark), new Vector3(len, 0.01f, 0), 0.022f, 0.17f, 12);
            DiscZ(l.Use(p.Chrome), Vector3.Zero, 0.012f, az * 2 + 0.05f, 8);
            // Rear caliper under the near arm, astride the disc.
            var dz = -BikeWheelLook.DiscOffset * d.WheelRadius / 0.36f;
            var dr = BikeWheelLook.DiscRadius(d.WheelRadius);
            var cal = new Vector3(dr * 0.35f, -dr * 0.75f, dz);
            var db = l.Use(p.Dark);
            Box(db, new Vector3(0.06f, 0.045f, 0.03f), Matrix4x4.CreateRotationZ(-0.4f) * Matrix4x4.CreateTranslation(cal));
            Slab(db, new[] { new Vector2(-0.02f, 0.01f), new Vector2(0.05f, 0.0f), new Vector2(0.03f, -dr * 0.8f), new Vector2(0.0f, -dr * 0.9f) }, -az - 0.016f, 0.006f);
            // Twin shocks from near the axle up to the frame's seat rails.
            var top3 = BikeFrameLook.ShockTop(d) - d.RearAxle;
            var a = -d.SwingArmAngle * MathX.Deg2Rad;
            var top = new Vector3(top3.X * MathF.Cos(a) - top3.Y * MathF.Sin(a), top3.X * MathF.Sin(a) + top3.Y * MathF.Cos(a), 0);
            foreach (var side in new[] { -1f, 1f })
                Shock(l, p, new Vector3(0.075f, 0.035f, side * (az + 0.03f)), new Vector3(top.X, top.Y, side * (az + 0.03f)));
        });

    static void Shock(LookBuilder l, BikePaint p, Vector3 bottom, Vector3 top)
    {
        var axis = Vector3.Normalize(top - bottom);
        var len = Vector3.Distance(bottom, top);
        Vector3 At(float s) => bottom + axis * s * len;
        var db = l.Use(p.Dark);
        DiscZ(db, bottom, 0.016f, 0.022f, 10);
        DiscZ(db, top, 0.016f, 0.022f, 10);
        Bar(db, At(0.03f), At(0.52f), 0.017f, 10);
        Bar(l.Use(p.Chrome), At(0.5f), At(0.9f), 0.007f, 6);
        var ab = l.Use(p.Alloy);
        Bar(ab, At(0.86f), At(0.97f), 0.02f, 10);
        Bar(ab, At(0.12f), At(0.15f), 0.031f, 12);
        Bar(ab, At(0.84f), At(0.87f), 0.031f, 12);
        // The coil spring between its seats.
        var u = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ));
        var v = Vector3.Cross(axis, u);
        const int coils = 7, per = 10;
        var path = new List<Vector3>();
        for (int j = 0; j <= coils * per; j++)
        {
            var t = j / (float)(coils * per);
            var th = 2 * MathF.PI * coils * t;
            path.Add(At(0.15f + 0.69f * t) + (u * MathF.Cos(th) + v * MathF.Sin(th)) * 0.026f);
        }
        Sweep(l.Use(p.Spring), path, Circle(5, 0.0055f));
    }
}
