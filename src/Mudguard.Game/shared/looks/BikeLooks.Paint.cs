/*
 * Turns a colour scheme number into the set of materials a bike is drawn with, and swaps those
 * materials on a bike already built. Colours and Paint wrap the number and read the same row of
 * the schemes table. Paint then builds a BikePaint whose materials carry the role names of
 * BikePaint, and Repaint uses those names to pair old materials with new ones.
 */
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

public static partial class BikeLooks
{
    /// <summary>
    /// Must equal the number of rows in schemes: Paint wraps by this count but Colours by the
    /// table's length, so a mismatch would give one number two different schemes or index past the
    /// end.
    /// </summary>
    public const int PaintCount = 10;

    /// <summary>Frame, plastics, stripe, rims and shock springs of each numbered colour scheme.</summary>
    static readonly (Color frame, Color plastic, Color stripe, Color rim, Color spring)[] schemes =
    {
        (Palette.Black, Palette.Red, Palette.White, Palette.Black, Palette.Yellow),
        (Palette.White, Palette.Blue, Palette.Yellow, Palette.Gold, Palette.Yellow),
        (Palette.Black, Palette.Lime, Palette.Black, Palette.Black, Palette.Lime),
        (Palette.SteelDark, Palette.Orange, Palette.Black, Palette.Orange, Palette.Orange),
        (Palette.Red, Palette.White, Palette.Red, Palette.Black, Palette.Red),
        (Palette.White, Palette.Teal, Palette.Black, Palette.Steel, Palette.Teal),
        (Palette.Blue, Palette.Yellow, Palette.Blue, Palette.Black, Palette.Blue),
        (Palette.Black, Palette.Purple, Palette.Pink, Palette.Purple, Palette.Pink),
        (Palette.Gold, Palette.Black, Palette.Gold, Palette.Gold, Palette.Gold),
        (Palette.Black, Palette.Pink, Palette.White, Palette.Pink, Palette.White),
    };

    /// <summary>The plastics and stripe colours of scheme n, for pictures of the bike.</summary>
    public static (Color Main, Color Accent) Colours(int n)
    {
        // The remainder in C# keeps the sign, so the length is added and the remainder taken
        // again: n = 0 gives -1, then 9, the last row; n = 11 gives 0, the first.
        var s = schemes[((n - 1) % schemes.Length + schemes.Length) % schemes.Length];
        return (s.plastic, s.stripe);
    }

    /// <summary>Colour scheme n (1..<see cref="PaintCount"/>, others wrap round) as a new set of materials.</summary>
    public static BikePaint Paint(int n)
    {
        // Zero-based row; Number and the plate picture use i + 1, so Paint(12) is numbered 2.
        var i = ((n - 1) % PaintCount + PaintCount) % PaintCount;
        var s = schemes[i];
        return new BikePaint
        {
            Number = i + 1,
            Frame = new Material(BikePaint.FrameName, s.frame) { Shine = 0.6f },
            Plastic = new Material(BikePaint.PlasticName, s.plastic) { Shine = 0.45f },
            Tank = new Material(BikePaint.TankName, Color.White, BikeTextures.Tank(s.plastic, s.stripe)) { Shine = 0.55f },
            Seat = new Material(BikePaint.SeatName, Color.White, BikeTextures.Seat()) { Shine = 0.12f },
            Rubber = new Material(BikePaint.RubberName, Palette.Rubber) { Shine = 0.06f },
            Chrome = new Material(BikePaint.ChromeName, Color.Hex("#e8ecf0")) { Shine = 1f },
            Alloy = new Material(BikePaint.AlloyName, Color.Hex("#b8bcc0"), TextureMaker.Metal()) { Shine = 0.55f },
            Dark = new Material(BikePaint.DarkName, Color.Hex("#34363b")) { Shine = 0.35f },
            Rim = new Material(BikePaint.RimName, s.rim) { Shine = 0.75f },
            Spring = new Material(BikePaint.SpringName, s.spring) { Shine = 0.6f },
            Plate = new Material(BikePaint.PlateName, Color.White, BikeTextures.Plate(i + 1, s.plastic)) { Shine = 0.3f },
        };
    }

    /// <summary>
    /// Swaps the bike materials of every renderer under <paramref name="root"/> for the matching
    /// roles of <paramref name="paint"/> (the rider's materials are left alone).
    /// </summary>
    public static void Repaint(Transform root, BikePaint paint)
    {
        // ToDictionary throws on a repeated key, so role names must stay distinct, and a role left
        // out of All is not repainted.
        var byName = paint.All.ToDictionary(m => m.Name);
        foreach (var r in root.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var mats = r.SharedMaterials;
            var changed = false;
            // Empty slots and names outside the paint are skipped; a slot already holding the same
            // material does not count as a change.
            for (int k = 0; k < mats.Length; k++)
                if (mats[k] != null && byName.TryGetValue(mats[k].Name, out var m) && !ReferenceEquals(m, mats[k])) { mats[k] = m; changed = true; }
            if (changed) r.SharedMaterials = mats.ToArray();
        }
    }
}
