using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;

/// <summary>
/// A rider skeleton sitting on a bike of the given sizes: hands on the grips, feet on the pegs,
/// back leaning towards the bar. For the looks' own scenes and tests; bones named as in <see cref="RiderBones"/>.
/// </summary>
public static class RiderRig
{
    /// <summary>Builds the bones under <paramref name="body"/> (the bike's body, see <see cref="BikeDims"/>).</summary>
    public static RiderBones Create(Transform body, BikeDims d, float lean = 32f)
    {
        var root = new SceneObject("Rider", body).Transform;
        var b = new RiderBones();
        var up = new Vector3(MathF.Sin(lean * MathX.Deg2Rad), MathF.Cos(lean * MathX.Deg2Rad), 0);
        var hip = d.SeatTop + new Vector3(0.02f, 0.11f, 0);
        var spine = hip + RiderSizes.SpineOffset;
        var chest = spine + up * RiderSizes.Spine;
        var neck = chest + up * RiderSizes.ShoulderL.Y;
        var head = neck + new Vector3(0.07f, 0.2f, 0);
        b.Hips = Bone(root, root, "Hips", hip, hip - Vector3.UnitY, Vector3.UnitX);
        b.Spine = Bone(root, b.Hips, "Spine", spine, spine - up, Vector3.UnitX);
        b.Chest = Bone(root, b.Spine, "Chest", chest, chest - up, Vector3.UnitX);
        b.Head = Bone(root, b.Chest, "Head", head, head - Vector3.UnitY, Vector3.UnitX);
        foreach (var side in new[] { 1f, -1f })
        {
            var z = new Vector3(1, 1, side);
            var shoulder = neck + new Vector3(0, 0, side * RiderSizes.ShoulderL.Z);
            var grip = d.Grip * new Vector3(1, 1, -side);
            var wrist = grip + new Vector3(-0.045f, 0.03f, 0);
            var elbow = Knee(shoulder, wrist, RiderSizes.UpperArm, RiderSizes.ForeArm, new Vector3(-0.4f, -1, side * 0.9f));
            var ua = Bone(root, b.Chest, "UpperArm" + (side > 0 ? "L" : "R"), shoulder, elbow, Vector3.UnitX);
            var fa = Bone(root, ua, "ForeArm" + (side > 0 ? "L" : "R"), elbow, wrist, Vector3.UnitX);
            var hd = Bone(root, fa, "Hand" + (side > 0 ? "L" : "R"), wrist, grip + new Vector3(0.01f, -0.02f, 0), Vector3.UnitX);
            var hipJ = hip + RiderSizes.HipL * z;
            var peg = d.FootPeg * new Vector3(1, 1, -side);
            var ankle = peg + new Vector3(-0.04f, RiderSizes.AnkleHeight + 0.012f, 0);
            var knee = Knee(hipJ, ankle, RiderSizes.Thigh, RiderSizes.Shin, new Vector3(1, 0.2f, side * 0.35f));
            var th = Bone(root, b.Hips, "Thigh" + (side > 0 ? "L" : "R"), hipJ, knee, Vector3.UnitX);
            var sh = Bone(root, th, "Shin" + (side > 0 ? "L" : "R"), knee, ankle, Vector3.UnitX);
            // Toes dipped a little on the peg.
            var ft = Bone(root, sh, "Foot" + (side > 0 ? "L" : "R"), ankle, ankle + new Vector3(0.2f, -1, 0), Vector3.UnitX);
            if (side > 0) { b.UpperArmL = ua; b.ForeArmL = fa; b.HandL = hd; b.ThighL = th; b.ShinL = sh; b.FootL = ft; }
            else { b.UpperArmR = ua; b.ForeArmR = fa; b.HandR = hd; b.ThighR = th; b.ShinR = sh; b.FootR = ft; }
        }
        return b;
    }

    /// <summary>
    /// A bone at <paramref name="from"/> whose local +y runs from <paramref name="to"/> to it (so a limb's
    /// -y points down it towards <paramref name="to"/>), its x as near <paramref name="forward"/> as that
    /// allows. Points are in the rig root's space, which is the bike body's.
    /// </summary>
    static Transform Bone(Transform root, Transform parent, string name, Vector3 from, Vector3 to, Vector3 forward)
    {
        var y = Vector3.Normalize(from - to);
        var x = forward - y * Vector3.Dot(forward, y);
        x = x.LengthSquared() > 1e-8f ? Vector3.Normalize(x) : Vector3.Normalize(Vector3.Cross(y, Vector3.UnitZ));
        var z = Vector3.Cross(x, y);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        var o = new SceneObject(name, parent);
        o.Transform.Position = root.TransformPoint(from);
        o.Transform.Rotation = root.Rotation * Quaternion.CreateFromRotationMatrix(m);
        return o.Transform;
    }

    /// <summary>The middle joint of a two-bone limb from a to c, bending towards <paramref name="pole"/>.</summary>
    internal static Vector3 Knee(Vector3 a, Vector3 c, float l1, float l2, Vector3 pole)
    {
        var ac = c - a;
        var dist = Math.Clamp(ac.Length(), MathF.Abs(l1 - l2) + 1e-3f, (l1 + l2) * 0.999f);
        var dir = Vector3.Normalize(ac);
        var along = (l1 * l1 - l2 * l2 + dist * dist) / (2 * dist);
        var h = MathF.Sqrt(MathF.Max(0, l1 * l1 - along * along));
        var side = pole - dir * Vector3.Dot(pole, dir);
        side = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) : Vector3.UnitX;
        return a + dir * along + side * h;
    }
}
