/*
 * Builds the rider's visible body as meshes hung on whichever bones are given. Build makes one set
 * of materials, measures the shoulders, then lets each part method stack rings into a LookBuilder
 * and attach the result to its bone. A missing bone drops its part, except that a glove or boot
 * foot moves to the forearm or shin when the hand or foot is absent. The texture rectangles given
 * to Loft must match the bands OutfitTextures paints, so the two have to change together.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.LookShapes;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// The rider's meshes, one look object per bone so every pose and the ragdoll carry them: a
/// full-face helmet with visor, chin bar and peak, the jacket over the torso and arms, gloves,
/// trousers over the pelvis and legs, and boots. Sizes are measured from the bones themselves.
/// </summary>
internal static class RiderLook
{
    /// <summary>
    /// Count handed to Loft for limbs, collar, gloves and boots; the wider pelvis, torso and helmet
    /// shell pass twice as much.
    /// </summary>
    const int Round = 14;

    public static RiderMaterials Build(RiderBones bones, int outfit)
    {
        var mats = RiderMaterials.Create(outfit);
        // With no Spine the Chest takes its place, and Torso then sees chest and spine as the same
        // bone and makes a one-piece jacket.
        var torso = bones.Spine ?? bones.Chest;
        // X is the shoulder height and Y the half width, both in the torso bone's space; Torso is
        // what uses them.
        var shoulder = Shoulder(bones, torso);
        if (bones.Hips != null) Pelvis(bones, mats);
        if (torso != null) Torso(bones, torso, shoulder, mats);
        if (bones.Head != null) Helmet(bones.Head, mats);
        Arm(bones.UpperArmL, bones.ForeArmL, bones.HandL, mats);
        Arm(bones.UpperArmR, bones.ForeArmR, bones.HandR, mats);
        Leg(bones.ThighL, bones.ShinL, bones.FootL, mats);
        Leg(bones.ThighR, bones.ShinR, bones.FootR, mats);
        return mats;
    }

    /// <summary>Distance from a bone's joint to its child's, or the default size when the child is missing.</summary>
    static float Length(Transform bone, Transform? child, float fallback)
    {
        if (child == null) return fallback;
        // Measured in the bone's own space, the space its mesh is built in, so scale on the bone
        // or its parents does not distort the length.
        var d = bone.InverseTransformPoint(child.Position).Length();
        // A child lying almost on its parent's joint counts as not placed; a length near zero
        // would squash the limb's rings together.
        return d > 0.02f ? d : fallback;
    }

    /// <summary>The shoulders' height and half width in the torso bone's space.</summary>
    static Vector2 Shoulder(RiderBones b, Transform? torso)
    {
        if (torso == null) return new Vector2(RiderSizes.Spine + RiderSizes.ShoulderL.Y, RiderSizes.ShoulderL.Z);
        var arms = new[] { b.UpperArmL, b.UpperArmR }.Where(a => a != null).Select(a => torso.InverseTransformPoint(a!.Position)).ToList();
        if (arms.Count == 0)
        {
            // With no arm bones the height is the chest joint plus the default shoulder offset, or
            // the default spine length plus that offset when there is no separate chest.
            var h = b.Chest != null && b.Chest != torso ? torso.InverseTransformPoint(b.Chest.Position).Y + RiderSizes.ShoulderL.Y : RiderSizes.Spine + RiderSizes.ShoulderL.Y;
            return new Vector2(h, RiderSizes.ShoulderL.Z);
        }
        // Left is +z and right is -z, so a plain average of 0.18 and -0.18 would be 0; absolute
        // values give 0.18. The 0.1 floor keeps the torso from being pinched when the arms start
        // near the middle.
        return new Vector2(arms.Average(p => p.Y), MathF.Max(0.1f, arms.Average(p => MathF.Abs(p.Z))));
    }

    static void Pelvis(RiderBones b, RiderMaterials m)
    {
        // Build calls this only when Hips is set.
        var hips = b.Hips!;
        var legs = new[] { b.ThighL, b.ThighR }.Where(t => t != null).Select(t => hips.InverseTransformPoint(t!.Position)).ToList();
        var hz = legs.Count > 0 ? legs.Average(p => MathF.Abs(p.Z)) : RiderSizes.HipL.Z;
        var hy = legs.Count > 0 ? legs.Average(p => p.Y) : RiderSizes.HipL.Y;
        // The widest ring reaches 0.075 beyond the hip joints: joints at 0.1 give a half width of
        // 0.175.
        var w = hz + 0.075f;
        var l = new LookBuilder();
        // Uses the pelvis band, v 0.84 to 1. The zero-radius first ring closes the bottom, while
        // the waist end keeps its width.
        Loft(l.Use(m.Pants), new[]
        {
            new LoftRing(hy - 0.1f, 0, 0), new LoftRing(hy - 0.09f, 0.09f, w * 0.75f), new LoftRing(hy - 0.04f, 0.125f, w * 0.98f),
            new LoftRing(hy + 0.03f, 0.13f, w), new LoftRing(hy + 0.1f, 0.12f, w * 0.95f), new LoftRing(hy + 0.14f, 0.11f, w * 0.9f),
        }, Round * 2, new Rect(0, 0.84f, 1, 0.16f));
        l.AddTo(hips, "pants_look");
    }

    static void Torso(RiderBones b, Transform spine, Vector2 shoulder, RiderMaterials m)
    {
        var H = shoulder.X; var W = shoulder.Y;
        // Rings must be listed bottom up, since V and RingAt read the list in that order. Middle
        // heights scale with the shoulder height, while the hem and neck keep fixed offsets.
        var rings = new List<LoftRing>
        {
            new(-0.09f, 0.115f, W * 0.82f), new(0.0f, 0.12f, W * 0.85f), new(H * 0.3f, 0.115f, W * 0.8f), new(H * 0.58f, 0.13f, W * 0.9f, 0.01f),
            new(H * 0.82f, 0.13f, W + 0.015f, 0.005f), new(H + 0.015f, 0.115f, W + 0.01f), new(H + 0.06f, 0.085f, W * 0.7f),
            new(H + 0.085f, 0.06f, 0.075f), new(H + 0.095f, 0, 0),
        };
        var chest = b.Chest != null && b.Chest != spine ? b.Chest : null;
        if (chest == null)
        {
            var l = new LookBuilder();
            Loft(l.Use(m.Jacket), rings, Round * 2, new Rect(0, 0, 1, 0.66f));
            Collar(l, m, H);
            l.AddTo(spine, "jacket_look");
            return;
        }
        // Bent at the chest: the lower rings ride on the spine, the upper ones on the chest, overlapping
        // a little so the jacket stays closed when the back bends.
        var split = spine.InverseTransformPoint(chest.Position).Y;
        // The pieces overlap by 0.08: a split at 0.2 ends the lower one at 0.24 and starts the
        // upper one at 0.16.
        float lowTop = split + 0.04f, highBottom = split - 0.04f;
        // Turns a height in the spine's space into the torso band's v, 0 at the hem and 0.66 at
        // the neck, so both pieces take their pictures from one scale and the pattern carries on
        // across the split.
        float V(float y) => 0.66f * (y - rings[0].Centre.Y) / (rings[^1].Centre.Y - rings[0].Centre.Y);
        // The strict comparison drops a ring lying exactly at the cut, which RingAt then supplies,
        // so no ring appears twice.
        var low = rings.Where(r => r.Centre.Y < lowTop).Append(RingAt(rings, lowTop)).ToList();
        // A zero-radius ring just above the cut closes the end, inside the part the upper piece
        // covers.
        low.Add(low[^1] with { Centre = low[^1].Centre + new Vector3(0, 0.015f, 0), Rx = 0, Rz = 0 });
        var lower = new LookBuilder();
        Loft(lower.Use(m.Jacket), low, Round * 2, new Rect(0, 0, 1, V(lowTop)));
        lower.AddTo(spine, "jacket_look");
        // Cutting comes first because highBottom and the rings are in the spine's space; only then
        // do the centres move into the chest's space. The radii are carried over unchanged, so
        // both bones are expected to have the same scale.
        var high = rings.Where(r => r.Centre.Y > highBottom).Prepend(RingAt(rings, highBottom))
            .Select(r => r with { Centre = chest.InverseTransformPoint(spine.TransformPoint(r.Centre)) }).ToList();
        // Closes the upper piece from below, the counterpart of the lower piece's cap.
        high.Insert(0, high[0] with { Centre = high[0].Centre - new Vector3(0, 0.015f, 0), Rx = 0, Rz = 0 });
        var upper = new LookBuilder();
        Loft(upper.Use(m.Jacket), high, Round * 2, new Rect(0, V(highBottom), 1, 0.66f - V(highBottom)));
        // Collar wants a height in the space of the bone it hangs on, so the shoulder height is
        // converted from spine to chest.
        Collar(upper, m, chest.InverseTransformPoint(spine.TransformPoint(new Vector3(0, H, 0))).Y);
        upper.AddTo(chest, "jacket_look");
    }

    /// <summary>The section of a body of rings (listed bottom up) at height y.</summary>
    static LoftRing RingAt(IReadOnlyList<LoftRing> rings, float y)
    {
        for (int i = 0; i + 1 < rings.Count; i++)
        {
            var (a, b) = (rings[i], rings[i + 1]);
            // Skips to the first pair of rings whose upper one reaches y.
            if (y > b.Centre.Y) continue;
            // Clamping gives the first ring's section for a y below the list, and the small
            // minimum avoids dividing by zero when two rings share a height. Halfway between radii
            // 0.12 and 0.10 the result is 0.11.
            var t = Math.Clamp((y - a.Centre.Y) / MathF.Max(b.Centre.Y - a.Centre.Y, 1e-5f), 0, 1);
            return new LoftRing(Vector3.Lerp(a.Centre, b.Centre, t), a.Rx + (b.Rx - a.Rx) * t, a.Rz + (b.Rz - a.Rz) * t);
        }
        // A y above the whole list gets the top ring.
        return rings[^1];
    }

    /// <summary>A dark collar and the neck under the helmet.</summary>
    static void Collar(LookBuilder l, RiderMaterials m, float h)
        => Loft(l.Use(m.Gloves), new[] { new LoftRing(h + 0.07f, 0.07f, 0.08f), new LoftRing(h + 0.1f, 0.068f, 0.075f), new LoftRing(h + 0.16f, 0.05f, 0.055f), new LoftRing(h + 0.17f, 0, 0) }, Round);

    static void Helmet(Transform head, RiderMaterials m)
    {
        var l = new LookBuilder();
        var R = RiderSizes.HelmetRadius; var c = new Vector3(-0.01f, RiderSizes.HelmetCentre, 0);
        // The shell: an egg a little longer front to back, its rim low at the back over the neck.
        var shell = new List<LoftRing>();
        // Each pair is a height and a width, as fractions of the radius. The upper part follows a
        // sphere closely (height 0.75 gives width 0.66), but the bottom stays at 0.78 where a
        // sphere would have 0.6, leaving room for the neck.
        foreach (var (y, f) in new[] { (-0.8f, 0.78f), (-0.7f, 0.86f), (-0.5f, 0.96f), (-0.25f, 1f), (0f, 1f), (0.3f, 0.96f), (0.55f, 0.84f), (0.75f, 0.66f), (0.9f, 0.43f), (0.97f, 0.22f), (1f, 0f) })
            shell.Add(new LoftRing(c + new Vector3(0, y * R * 1.02f, 0), f * R * 1.04f, f * R * 0.93f));
        // Starts at v 0.1 because the rows below hold the colour swatches used by the chin bar and
        // peak.
        Loft(l.Use(m.Helmet), shell, Round * 2, new Rect(0, 0.1f, 1, 0.9f));
        // Visor across the face, standing just proud of the shell.
        Patch(l.Use(m.Visor), c + new Vector3(0.006f, 0, 0), new Vector3(R * 1.1f, R * 1.06f, R * 0.99f), 62, -18, 22, 14, 5);
        // Chin bar below it and the peak above, in the outfit's accent and main colours.
        var chin = new MeshBuilder();
        Patch(chin, c + new Vector3(0.01f, 0, 0), new Vector3(R * 1.16f, R * 1.05f, R * 1.0f), 70, -52, -20, 14, 4);
        // Carries on from the bar's limit of -52 with smaller radii, so its edge turns back in
        // towards the shell.
        Patch(chin, c, new Vector3(R * 1.0f, R * 0.98f, R * 0.9f), 70, -60, -52, 14, 1);
        // The point u 0.5, v 0.05 lies in the accent swatch, which spans u 0.33 to 0.66.
        l.Use(m.Helmet).Append(Swatch(chin.ToMesh("chin"), new Vector2(0.5f, 0.05f)), Matrix4x4.Identity);
        var peak = new MeshBuilder();
        // The outline is drawn flat, forward and sideways. The matrices apply left to right: the
        // first turn lays the sideways axis along z, the second dips the front by 16 degrees, and
        // the last moves it to the brow.
        Slab(peak, new[] { new Vector2(-0.02f, -R * 0.75f), new Vector2(R * 0.55f, -R * 0.62f), new Vector2(R * 0.62f, 0), new Vector2(R * 0.55f, R * 0.62f), new Vector2(-0.02f, R * 0.75f) },
            -0.006f, 0.012f, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(-16 * MathX.Deg2Rad) * Matrix4x4.CreateTranslation(c + new Vector3(R * 0.72f, R * 0.45f, 0)));
        // The point u 0.84 lies in the trim swatch, which spans u 0.66 to 1.
        l.Use(m.Helmet).Append(Swatch(peak.ToMesh("peak"), new Vector2(0.84f, 0.05f)), Matrix4x4.Identity);
        l.AddTo(head, "helmet_look");
    }

    static void Arm(Transform? upper, Transform? fore, Transform? hand, RiderMaterials m)
    {
        if (upper != null)
        {
            var len = Length(upper, fore, RiderSizes.UpperArm);
            var l = new LookBuilder();
            // Upper arm takes the top half of the sleeve band, v 0.83 to 1, and the forearm the
            // lower half, so the elbow patch at 0.8 to 0.86 runs over both. The tapered ends reach
            // past the joints to fill the bend.
            Loft(l.Use(m.Jacket), new[]
            {
                new LoftRing(-len - 0.05f, 0, 0), new LoftRing(-len - 0.035f, 0.035f, 0.035f), new LoftRing(-len, 0.05f, 0.048f), new LoftRing(-len * 0.55f, 0.058f, 0.054f),
                new LoftRing(-len * 0.1f, 0.062f, 0.06f), new LoftRing(0.03f, 0.058f, 0.058f), new LoftRing(0.065f, 0.035f, 0.035f), new LoftRing(0.075f, 0, 0),
            }, Round, new Rect(0, 0.83f, 1, 0.17f));
            l.AddTo(upper, "jacket_look");
        }
        if (fore != null)
        {
            var len = Length(fore, hand, RiderSizes.ForeArm);
            var l = new LookBuilder();
            // The sleeve stops 0.04 short of the wrist, where the gauntlet, reaching 0.075 up,
            // covers its end. A length of 0.25 ends the sleeve at -0.21 and the gauntlet at
            // -0.175.
            Loft(l.Use(m.Jacket), new[]
            {
                new LoftRing(-len + 0.04f, 0, 0), new LoftRing(-len + 0.045f, 0.04f, 0.038f), new LoftRing(-len * 0.6f, 0.05f, 0.047f), new LoftRing(-len * 0.2f, 0.053f, 0.05f),
                new LoftRing(0.02f, 0.05f, 0.048f), new LoftRing(0.05f, 0.03f, 0.03f), new LoftRing(0.058f, 0, 0),
            }, Round, new Rect(0, 0.66f, 1, 0.17f));
            // Without a hand bone the glove joins the forearm's mesh at the wrist; otherwise it is
            // built round the hand's own origin.
            if (hand == null) Glove(l, m, -len);
            l.AddTo(fore, "jacket_look");
        }
        if (hand != null)
        {
            var l = new LookBuilder();
            Glove(l, m, 0);
            l.AddTo(hand, "glove_look");
        }
    }

    /// <summary>Gauntlet and closed fist; the wrist at <paramref name="wrist"/> down the bone.</summary>
    static void Glove(LookBuilder l, RiderMaterials m, float wrist)
    {
        var b = l.Use(m.Gloves);
        Loft(b, new[] { new LoftRing(wrist - 0.02f, 0.038f, 0.036f), new LoftRing(wrist + 0.02f, 0.046f, 0.044f), new LoftRing(wrist + 0.07f, 0.05f, 0.048f), new LoftRing(wrist + 0.075f, 0, 0) }, Round);
        Ball(b, new Vector3(0.005f, wrist - 0.055f, 0), new Vector3(0.045f, 0.055f, 0.04f), 12, 8);
        Ball(b, new Vector3(0.035f, wrist - 0.035f, 0), new Vector3(0.018f, 0.03f, 0.018f), 8, 6, -30);
    }

    static void Leg(Transform? thigh, Transform? shin, Transform? foot, RiderMaterials m)
    {
        if (thigh != null)
        {
            var len = Length(thigh, shin, RiderSizes.Thigh);
            var l = new LookBuilder();
            // Takes v 0.36 to 0.84 and the shin 0 to 0.36, so the painted stripes and knee pads
            // meet at the knee.
            Loft(l.Use(m.Pants), new[]
            {
                new LoftRing(-len - 0.03f, 0, 0), new LoftRing(-len - 0.015f, 0.045f, 0.045f), new LoftRing(-len + 0.03f, 0.066f, 0.062f), new LoftRing(-len * 0.5f, 0.082f, 0.078f),
                new LoftRing(-len * 0.1f, 0.09f, 0.085f), new LoftRing(0.04f, 0.085f, 0.08f), new LoftRing(0.08f, 0.05f, 0.05f), new LoftRing(0.09f, 0, 0),
            }, Round, new Rect(0, 0.36f, 1, 0.48f));
            l.AddTo(thigh, "pants_look");
        }
        if (shin != null)
        {
            var len = Length(shin, foot, RiderSizes.Shin);
            var l = new LookBuilder();
            // Trousers start 0.18 above the ankle, inside the boot shaft that reaches 0.25. The
            // rings stay in rising order only while the length is above about 0.34, since 0.185
            // must be less than 0.55 of it.
            Loft(l.Use(m.Pants), new[]
            {
                new LoftRing(-len + 0.18f, 0, 0), new LoftRing(-len + 0.185f, 0.058f, 0.056f), new LoftRing(-len * 0.45f, 0.066f, 0.062f),
                new LoftRing(-0.03f, 0.07f, 0.064f), new LoftRing(0.03f, 0.06f, 0.058f), new LoftRing(0.05f, 0, 0),
            }, Round, new Rect(0, 0, 1, 0.36f));
            // The shaft belongs to the shin whether or not there is a foot bone, so it keeps still
            // when the ankle bends.
            BootShaft(l, m, -len);
            if (foot == null) BootFoot(l, m, Matrix4x4.CreateTranslation(0, -len, 0));
            l.AddTo(shin, "boot_look");
        }
        if (foot != null)
        {
            var l = new LookBuilder();
            BootFoot(l, m, Matrix4x4.Identity);
            l.AddTo(foot, "boot_look");
        }
    }

    /// <summary>The boot's leg from the ankle (at <paramref name="ankle"/> down the shin) to below the knee, with buckles.</summary>
    static void BootShaft(LookBuilder l, RiderMaterials m, float ankle)
    {
        Loft(l.Use(m.Boots), new[]
        {
            new LoftRing(ankle - 0.02f, 0.06f, 0.052f), new LoftRing(ankle + 0.06f, 0.062f, 0.056f), new LoftRing(ankle + 0.2f, 0.07f, 0.064f),
            new LoftRing(ankle + 0.24f, 0.074f, 0.068f), new LoftRing(ankle + 0.245f, 0.06f, 0.056f), new LoftRing(ankle + 0.25f, 0, 0),
        }, Round);
        var b = l.Use(m.Sole);
        // Both legs carry their buckles on the -z side, the one the game's camera sees.
        foreach (var y in new[] { 0.07f, 0.15f })
            Box(b, new Vector3(0.05f, 0.018f, 0.012f), Matrix4x4.CreateTranslation(0.01f, ankle + y, -0.066f));
    }

    /// <summary>The foot of the boot below an ankle at the transform's origin, toes along +x, and its sole.</summary>
    static void BootFoot(LookBuilder l, RiderMaterials m, Matrix4x4 at)
    {
        var toe = RiderSizes.Toe; var heel = RiderSizes.Heel; var h = RiderSizes.AnkleHeight;
        // Lofted along y, then laid down so y runs forward and the rings stand upright.
        var lay = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * at;
        // Laying down turns (x, y, z) into (y, -x, z), so a centre's x becomes depth below the
        // ankle and its y the distance forward. The last ring ends up 0.6 of the ankle height down
        // and a full toe length ahead.
        Loft(l.Use(m.Boots), new[]
        {
            new LoftRing(new Vector3(h * 0.45f, -heel, 0), 0, 0), new LoftRing(new Vector3(h * 0.4f, -heel + 0.01f, 0), 0.04f, 0.045f),
            new LoftRing(new Vector3(h * 0.2f, 0, 0), 0.075f, 0.056f), new LoftRing(new Vector3(h * 0.45f, toe * 0.55f, 0), 0.045f, 0.054f),
            new LoftRing(new Vector3(h * 0.55f, toe * 0.9f, 0), 0.03f, 0.045f), new LoftRing(new Vector3(h * 0.6f, toe, 0), 0, 0),
        }, Round, null, lay);
        // Raised by half its 0.022 thickness, so its underside lies exactly one ankle height below
        // the ankle.
        Box(l.Use(m.Sole), new Vector3(heel + toe * 0.98f, 0.022f, 0.1f), Matrix4x4.CreateTranslation((toe - heel) / 2 - 0.005f, -h + 0.011f, 0) * at);
    }
}
