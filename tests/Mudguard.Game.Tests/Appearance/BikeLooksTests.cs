/*
 * Builds a whole bike and rider from the looks code and checks the result at three levels: raw
 * mesh data, the materials hung on each bone, and the running showcase scene. BuildBike assembles
 * the parts and returns the root with the rider's materials; Renderers and MeshOf then walk that
 * tree for the assertions. The limb and jacket tests skip BuildBike and hand BikeLooks.Rider a
 * small hand-made skeleton, so that joint positions are known numbers. xUnit makes a new instance
 * of the class for each test, so each gets its own harness, which Dispose closes.
 */
using System.Numerics;
using Mudguard.Engine;
using Xunit.Abstractions;

namespace Mudguard.Game.Tests.Appearance;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.shared.looks;

/// <summary>The bike and rider made in code: meshes the desktop can draw, and outfits that dress only their rider.</summary>
[Collection("Runtime")]
public class BikeLooksTests : IDisposable
{
    /// <summary>
    /// Held for the whole test even where no method touches it: only the showcase test drives it
    /// directly, while the others just build scene objects during its lifetime.
    /// </summary>
    readonly GameHarness game = new();
    readonly ITestOutputHelper output;

    public BikeLooksTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Keeps the rider's materials beside the root, so a test can change an outfit through Rider
    /// and then look for the effect on the renderers under Root.
    /// </summary>
    sealed record Built(SceneObject Root, RiderMaterials Rider);

    /// <summary>
    /// Puts each part under its own child object placed at an axle, because the parts are built in
    /// that child's local space. The frame alone goes straight on the root. The paint number
    /// selects the bike's colours only; the rider is dressed by BikeLooks.Rider without it.
    /// </summary>
    static Built BuildBike(string name = "Bike", int paint = 1)
    {
        var d = new BikeDims();
        var p = BikeLooks.Paint(paint);
        var root = new SceneObject(name);
        BikeLooks.Frame(root.Transform, d, p);
        // Both wheels come from the same radius and paint, so they differ only in where their
        // parent object stands.
        foreach (var axle in new[] { d.RearAxle, d.FrontAxle })
        {
            var w = new SceneObject("wheel", root.Transform);
            w.Transform.LocalPosition = axle;
            BikeLooks.Wheel(w.Transform, d.WheelRadius, p);
        }
        var fork = new SceneObject("fork", root.Transform);
        fork.Transform.LocalPosition = d.FrontAxle;
        BikeLooks.FrontSuspension(fork.Transform, d, p);
        var arm = new SceneObject("arm", root.Transform);
        arm.Transform.LocalPosition = d.RearAxle;
        BikeLooks.SwingArm(arm.Transform, d, p);
        // The rig is created from the same dimensions as the bike, and Rider then hangs the
        // clothing on its bones and returns the materials it used.
        return new Built(root, BikeLooks.Rider(RiderRig.Create(root.Transform, d)));
    }

    /// <summary>
    /// Inactive objects are included so that a hidden piece is checked as well. The list is a
    /// snapshot; call again after changing the tree.
    /// </summary>
    static List<MeshRenderer> Renderers(SceneObject root) => root.GetAllInChildren<MeshRenderer>(includeInactive: true).ToList();

    /// <summary>
    /// Needs a renderer whose object also has a MeshFilter with a mesh; the null-forgiving marks
    /// turn a missing one into an exception that fails the test.
    /// </summary>
    static Mesh MeshOf(MeshRenderer r) => r.Owner.Get<MeshFilter>()!.Mesh!;

    [Fact]
    public void EveryLookMeshIsWellFormedAndItsTrianglesFaceTheirNormals()
    {
        var bike = BuildBike();
        var total = 0;
        foreach (var r in Renderers(bike.Root))
        {
            var m = MeshOf(r);
            // Names the piece and its parent in failure messages, since many pieces share a name
            // such as pants_look. A piece without a parent leaves the last part blank.
            var what = r.Owner.Name + " on " + r.Owner.Transform.Parent?.Owner.Name;
            Assert.Equal(m.VertexCount, m.Normals.Length);
            Assert.Equal(m.VertexCount, m.Uvs.Length);
            // One sum tests three numbers: a NaN or infinity in any coordinate makes the sum NaN
            // or infinite, and opposite infinities add up to NaN.
            Assert.All(m.Vertices, v => Assert.True(float.IsFinite(v.X + v.Y + v.Z), what));
            Assert.All(m.Normals, n => Assert.InRange(n.Length(), 0.99f, 1.01f));
            // One sub-mesh per material, none empty: a material without triangles, or triangles without a material, is a fault.
            Assert.Equal(r.SharedMaterials.Length, m.SubmeshCount);
            // Counts restart for each renderer, so a small piece with bad winding cannot hide
            // behind a large good one.
            int faced = 0, counted = 0;
            for (int s = 0; s < m.SubmeshCount; s++)
            {
                var tris = m.GetTriangles(s);
                Assert.True(tris.Length > 0, $"{what}: sub-mesh {s} ({r.SharedMaterials[s].Name}) is empty");
                Assert.Equal(0, tris.Length % 3);
                for (int i = 0; i < tris.Length; i += 3)
                {
                    // Indices are checked before they are used, so a bad one is reported as out of
                    // range and not as an array exception two lines on.
                    Assert.All(new[] { tris[i], tris[i + 1], tris[i + 2] }, k => Assert.InRange(k, 0, m.VertexCount - 1));
                    var (a, b, c) = (m.Vertices[tris[i]], m.Vertices[tris[i + 1]], m.Vertices[tris[i + 2]]);
                    var face = Vector3.Cross(b - a, c - a);
                    // The cross product's length is twice the triangle's area, so this skips
                    // triangles whose doubled area is under 1e-7. Such slivers, as at a pole or a
                    // closed tip, have no dependable direction and are left out of both counts.
                    if (face.LengthSquared() < 1e-14f) continue;
                    counted++;
                    // Only the sign matters, so neither vector is normalised. Adding the three
                    // corner normals gives the average direction, which lets a smooth-shaded
                    // corner lean away without failing the triangle.
                    if (Vector3.Dot(face, m.Normals[tris[i]] + m.Normals[tris[i + 1]] + m.Normals[tris[i + 2]]) > 0) faced++;
                }
            }
            // Faces wound against their normals are culled by the desktop and leave holes.
            Assert.True(faced >= counted * 0.98f, $"{what}: only {faced} of {counted} triangles face their normals");
            total += m.Triangles.Length / 3;
            output.WriteLine($"{what}: {m.Triangles.Length / 3} triangles, {m.SubmeshCount} materials");
        }
        output.WriteLine($"bike and rider: {total} triangles in {Renderers(bike.Root).Count} renderers");
        // A wide band: the lower end catches parts that were not built, the upper end a runaway
        // level of detail.
        Assert.InRange(total, 5000, 60000);
    }

    [Fact]
    public void TheRiderWearsHisOutfitOnTheBonesItBelongsTo()
    {
        var bike = BuildBike();
        // Maps each material name to the names of the bones that carry it. A clothing piece is a
        // child of its bone, so the bone is the parent of the renderer's object; bike parts land
        // in the map too but are not asked for.
        var wearing = new Dictionary<string, HashSet<string>>();
        foreach (var r in Renderers(bike.Root))
            foreach (var m in r.SharedMaterials)
            {
                if (!wearing.TryGetValue(m.Name, out var bones)) wearing[m.Name] = bones = new HashSet<string>();
                bones.Add(r.Owner.Transform.Parent!.Owner.Name);
            }
        Assert.Equal(new[] { "Head" }, wearing[RiderMaterials.HelmetName]);
        // Superset takes the required bones first and the actual ones second, so extra bones are
        // allowed here. The helmet check above uses Equal and allows Head alone.
        Assert.Superset(new HashSet<string> { "Chest", "UpperArmL", "ForeArmL", "UpperArmR", "ForeArmR" }, wearing[RiderMaterials.JacketName]);
        Assert.Superset(new HashSet<string> { "Hips", "ThighL", "ShinL", "ThighR", "ShinR" }, wearing[RiderMaterials.PantsName]);
        Assert.Superset(new HashSet<string> { "FootL", "FootR", "ShinL", "ShinR" }, wearing["boots"]);
        Assert.Superset(new HashSet<string> { "HandL", "HandR" }, wearing["gloves"]);
    }

    [Fact]
    public void ChangingAnOutfitRedressesOnlyThatRider()
    {
        var one = BuildBike("One");
        var two = BuildBike("Two");
        // One rider changes his full outfit and the other only his trousers, so the checks below
        // cover both routes. The second rider's helmet must still be number 1, the outfit he was
        // built with.
        one.Rider.Dress(5);
        two.Rider.Pants.MainTexture = OutfitTextures.Pants(7);
        // Reads the texture from the first material of that name on the renderers, not from the
        // RiderMaterials object, so it proves that the change reaches what is drawn.
        Texture? Worn(Built b, string material) => Renderers(b.Root).SelectMany(r => r.SharedMaterials).First(m => m.Name == material).MainTexture;
        Assert.Same(OutfitTextures.Helmet(5), Worn(one, RiderMaterials.HelmetName));
        Assert.Same(OutfitTextures.Jacket(5), Worn(one, RiderMaterials.JacketName));
        Assert.Same(OutfitTextures.Pants(5), Worn(one, RiderMaterials.PantsName));
        Assert.Same(OutfitTextures.Helmet(1), Worn(two, RiderMaterials.HelmetName));
        Assert.Same(OutfitTextures.Pants(7), Worn(two, RiderMaterials.PantsName));
        // Every piece of one material shows the same picture: the arms change with the torso.
        Assert.All(Renderers(one.Root).SelectMany(r => r.SharedMaterials).Where(m => m.Name == RiderMaterials.JacketName),
            m => Assert.Same(OutfitTextures.Jacket(5), m.MainTexture));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 9)]
    public void OutfitsLookDifferentAndNumbersWrapRound(int a, int b)
    {
        // The same two rules hold for each of the three makers. Pixels are compared by content,
        // while the wrap check asks for the same instance: number 1 and number 1 + Count must give
        // one shared texture.
        foreach (var make in new Func<int, Texture>[] { OutfitTextures.Helmet, OutfitTextures.Jacket, OutfitTextures.Pants })
        {
            Assert.NotEqual(make(a).Pixels, make(b).Pixels);
            Assert.Same(make(a), make(a + OutfitTextures.Count));
        }
    }

    /// <summary>
    /// Two lengths prove that the trouser leg is measured from the shin joint and is not a fixed
    /// size: at 0.3 the lowest point must lie between -0.35 and -0.3, at 0.6 between -0.65 and
    /// -0.6.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void LimbsReachTheirChildJoint(float thighLength)
    {
        var hips = new SceneObject("Hips");
        var thigh = new SceneObject("ThighL", hips.Transform);
        thigh.Transform.LocalPosition = new Vector3(0, 0, 0.12f);
        var shin = new SceneObject("ShinL", thigh.Transform);
        shin.Transform.LocalPosition = new Vector3(0, -thighLength, 0);
        // Only three bones are given, which is enough for one trouser leg and the pelvis.
        BikeLooks.Rider(new RiderBones { Hips = hips.Transform, ThighL = thigh.Transform, ShinL = shin.Transform });
        var trousers = MeshOf(thigh.Transform.Find("pants_look")!.Owner.Get<MeshRenderer>()!);
        // Down to the knee with a little overlap into the shin, and no further.
        Assert.InRange(trousers.Bounds.Min.Y, -thighLength - 0.05f, -thighLength);
        // The pelvis is as wide as the hip joints it holds.
        var pelvis = MeshOf(hips.Transform.Find("pants_look")!.Owner.Get<MeshRenderer>()!);
        // The hip joint stands at 0.12 on Z, so the pelvis must reach between 0.17 and 0.22,
        // leaving room for the thigh round the joint.
        Assert.InRange(pelvis.Bounds.Max.Z, 0.12f + 0.05f, 0.12f + 0.1f);
    }

    [Fact]
    public void MissingBonesAreSkippedAndAOnePieceBackGetsOneJacket()
    {
        var spine = new SceneObject("Spine");
        var head = new SceneObject("Head", spine.Transform);
        head.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        var arm = new SceneObject("UpperArmL", spine.Transform);
        arm.Transform.LocalPosition = new Vector3(0, 0.48f, 0.17f);
        // Spine and Chest are the same transform, which is how a one-piece back is described.
        // Treating them as two bones would put two jackets on one object, and Single below would
        // fail.
        var mats = BikeLooks.Rider(new RiderBones { Spine = spine.Transform, Chest = spine.Transform, Head = head.Transform, UpperArmL = arm.Transform });
        Assert.Single(spine.Transform.Children, c => c.Owner.Name == "jacket_look");
        Assert.NotNull(head.Transform.Find("helmet_look"));
        Assert.NotNull(arm.Transform.Find("jacket_look"));
        // The jacket's shoulders stand where the arms start, whatever the defaults say.
        var torso = MeshOf(spine.Transform.Find("jacket_look")!.Owner.Get<MeshRenderer>()!);
        // The arm starts at height 0.48 and 0.17 to the side, and the head at 0.7. The torso must
        // therefore reach the arm on both axes, yet stay below the head joint.
        Assert.InRange(torso.Bounds.Max.Z, 0.17f, 0.2f);
        Assert.InRange(torso.Bounds.Max.Y, 0.48f, 0.7f);
        // The materials are made even when the skeleton has no bone to wear them, so a caller can
        // use Pants without a null check.
        Assert.NotNull(mats.Pants);
    }

    [Fact]
    public void ABentBackSplitsTheJacketBetweenSpineAndChestWithoutAGap()
    {
        var spine = new SceneObject("Spine");
        var chest = new SceneObject("Chest", spine.Transform);
        chest.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        BikeLooks.Rider(new RiderBones { Spine = spine.Transform, Chest = chest.Transform });
        var lower = MeshOf(spine.Transform.Find("jacket_look")!.Owner.Get<MeshRenderer>()!).Bounds;
        // Each mesh's bounds are in its own bone's space. The chest sits 0.2 above the spine, so
        // that amount is added to the upper piece before the two are compared.
        var upper = MeshOf(chest.Transform.Find("jacket_look")!.Owner.Get<MeshRenderer>()!).Bounds;
        // In the spine's space the two pieces overlap round the chest joint.
        Assert.True(lower.Max.Y > 0.2f && upper.Min.Y + 0.2f < 0.2f, $"lower to {lower.Max.Y}, upper from {upper.Min.Y + 0.2f}");
    }

    [Fact]
    public void RepaintChangesTheBikeAndLeavesTheRiderAlone()
    {
        var bike = BuildBike();
        var paint = BikeLooks.Paint(3);
        BikeLooks.Repaint(bike.Root.Transform, paint);
        var bikeMats = paint.All.ToHashSet();
        var riderMats = new[] { bike.Rider.Helmet, bike.Rider.Jacket, bike.Rider.Pants, bike.Rider.Visor, bike.Rider.Gloves, bike.Rider.Boots, bike.Rider.Sole }.ToHashSet();
        // Any material of the first paint left on a part belongs to neither set and fails here, so
        // this shows that the repaint reached each renderer.
        Assert.All(Renderers(bike.Root).SelectMany(r => r.SharedMaterials), m => Assert.True(bikeMats.Contains(m) || riderMats.Contains(m), m.Name));
        // Without this, a repaint that also replaced the rider's jacket with bike paint would pass
        // the check above.
        Assert.Contains(Renderers(bike.Root).SelectMany(r => r.SharedMaterials), m => ReferenceEquals(m, bike.Rider.Jacket));
    }

    [Fact]
    public void TheShowcaseTurnsTheBikeAndChangesTheOutfitOnTime()
    {
        game.Load("BikeShowcase");
        var table = game.Require("Turntable").Transform;
        var cycler = SceneObject.FindAll<OutfitCycler>().Single();
        var before = table.LocalEulerAngles.Y;
        // Just past one interval, so exactly one outfit change is due and the cycler must stand at
        // number 2.
        game.StepSeconds(cycler.Interval + 0.1f);
        Assert.NotEqual(before, table.LocalEulerAngles.Y);
        Assert.Equal(2, cycler.Outfit);
        Assert.Same(OutfitTextures.Jacket(2), cycler.Rider!.Jacket.MainTexture);
    }
}
