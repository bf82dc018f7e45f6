/*
 * Tests the component that gives an editor piece both mesh colliders and flat 2D ones and switches
 * between the two sets. Start registers a piece as a template, creates it and steps two frames,
 * after which the converter's lists are filled. The tests then raise the editor's mode events, or
 * send the crash message to one object, and read which set is on. At the start both sets are on
 * although the mode reads 2D; only a real change of mode turns one of them off.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;

[Collection("Runtime")]
public class CollisionConverterTests
{
    const string Fixture = "OBJECTS/TestPiece";

    /// <summary>A root with a 2D body; a deck part with its box one level down; a post without a child; a part whose child lacks its box.</summary>
    static SceneObject Piece()
    {
        var root = new SceneObject("TestPiece");
        root.Add<RigidBody2D>().BodyType = RigidBodyType2D.Kinematic;
        root.Add<CollisionConverter>();
        var deck = new SceneObject("Deck", root.Transform);
        deck.AddMesh(MeshPrimitives.Box(new Vector3(6, 0.5f, 2)), new Material("deck"));
        var flat = new SceneObject("Deck2D", deck.Transform);
        var box = flat.Add<BoxCollider2D>();
        // Neither size nor offset is a default, so a switch that rebuilt or reset the box would
        // show in the later comparison.
        box.Size = new Vector2(6, 0.5f);
        box.Offset = new Vector2(0.25f, -0.1f);
        var post = new SceneObject("Post", root.Transform);
        post.AddMesh(MeshPrimitives.Box(new Vector3(0.3f, 3, 0.3f)), new Material("post"));
        var bare = new SceneObject("Bare", root.Transform);
        bare.AddMesh(MeshPrimitives.Box(Vector3.One), new Material("bare"));
        // A child without a collider is what gets logged as missing. The post has no child at all
        // and is passed over in silence.
        new SceneObject("Nothing", bare.Transform);
        return root;
    }

    static (EditorToolsRig Rig, SceneObject Placed, CollisionConverter Converter) Start()
    {
        var rig = new EditorToolsRig();
        rig.Game.Runtime.Templates.Register(Fixture, Piece);
        var o = rig.Game.Runtime.Templates.Create(Fixture)!;
        rig.Game.Step(2);
        return (rig, o, o.Get<CollisionConverter>()!);
    }

    /// <summary>
    /// The flat set is switched through the active state of its objects, the mesh set through the
    /// enabled flag of its colliders. Both checks are also true for an empty list, so they say
    /// something only because the first test pins the contents.
    /// </summary>
    static bool FlatOn(CollisionConverter c) => c.PCollisers.All(p => p.Owner.ActiveSelf);
    static bool MeshOn(CollisionConverter c) => c.MColliders.All(m => m.Enabled);

    [Fact]
    public void PartsGiveMeshCollidersAndTheirOneChildsBoxAndAMissingBoxIsLogged()
    {
        var (rig, _, c) = Start();
        // The parts of a deconstructed tuple cannot be declared with using, so a second variable
        // takes over the disposal.
        using var _rig = rig;
        Assert.Equal(new[] { "Deck", "Post", "Bare" }, c.MColliders.Select(m => m.Owner.Name));
        Assert.Equal(new[] { "Deck2D" }, c.PCollisers.Select(p => p.Owner.Name));
        Assert.Contains(rig.Game.LogLines, l => l.Contains("MISSING 2D COLLIDER -Bare"));
        Assert.DoesNotContain(rig.Game.LogLines, l => l.Contains("MISSING 2D COLLIDER -Post"));
        // The hull is the part's mesh.
        Assert.Equal(8, c.MColliders[0].Points.Count);
        Assert.Equal("2D", c._in);
        Assert.True(FlatOn(c) && MeshOn(c));
    }

    [Fact]
    public void RidesAndEditsSwitchTheSetsAndKeepSizesAndOffsets()
    {
        var (rig, o, c) = Start();
        using var _rig = rig;
        var box = (BoxCollider2D)c.PCollisers[0];
        // Copied to an array, so that the later comparison is with the points as they were before
        // the switches.
        var hull = c.MColliders[0].Points.ToArray();

        // The mode is already 2D, so the event changes nothing and the mesh colliders stay on.
        MainView.RaiseTestingMode();
        Assert.True(FlatOn(c) && MeshOn(c));

        MainView.RaiseEditorMode();
        rig.Game.Step();
        Assert.Equal("3D", c._in);
        Assert.False(FlatOn(c));
        Assert.True(MeshOn(c));
        Assert.Null(o.Get<RigidBody2D>());

        // A repeated event for the current mode has no effect either.
        MainView.RaiseEditorMode();
        Assert.Equal("3D", c._in);

        MainView.RaiseTestingMode();
        rig.Game.Step();
        Assert.Equal("2D", c._in);
        Assert.True(FlatOn(c));
        // Unlike at the start, the mesh set is now off, because this time the mode really changed.
        Assert.True(c.MColliders.All(m => !m.Enabled));
        Assert.Equal((new Vector2(6, 0.5f), new Vector2(0.25f, -0.1f)), (box.Size, box.Offset));
        // The flat box is back in the physics world even though the piece has lost its body.
        Assert.True(box.IsInWorld);
        Assert.Equal(hull, c.MColliders[0].Points);
        // The body does not come back.
        Assert.Null(o.Get<RigidBody2D>());
    }

    [Fact]
    public void ACrashIntoAPartTurnsOnlyThatObjectTo3D()
    {
        var (rig, o, c) = Start();
        using var _rig = rig;
        // A second piece from the same template shows that the message changes only its receiver.
        // The flat box sits two levels below its root, hence the two parents climbed to send it.
        var other = rig.Game.Runtime.Templates.Create(Fixture)!;
        rig.Game.Step(2);
        // What the rider's crash sensor does with the 2D collider it touched.
        c.PCollisers[0].Owner.Transform.Parent!.Parent!.Owner.Send("ConvertCollisionTo3D");
        Assert.Equal("3D", c._in);
        Assert.Equal("2D", other.Get<CollisionConverter>()!._in);
    }

    [Fact]
    public void ADisabledConverterHearsNoModeChanges()
    {
        var (rig, _, c) = Start();
        using var _rig = rig;
        c.Enabled = false;
        MainView.RaiseEditorMode();
        Assert.Equal("2D", c._in);
    }
}
