using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.controls;
using Mudguard.Game.riding.templates;
using Mudguard.Game.shared.looks;

/// <summary>The opponent's bike tree: how the game recognises it, and that it is not a second live bike.</summary>
[Collection("Runtime")]
public class OpponentTemplateTests
{
    [Fact]
    public void ItIsTheBikeTreeUnderTheOpponentsNamesTagsAndLayers()
    {
        using var o = new RaceWithOpponent();
        o.Step();
        var body = o.Opp.Owner;
        Assert.Equal(RideNames.OpponentBike, body.Name);
        Assert.Same(body, SceneObject.Find(RideNames.OpponentBike));
        Assert.Empty(o.Root.GetAllInChildren<RBike>(true));
        Assert.NotSame(o.Root, RBike.obj!.BikeParent);
        Assert.Single(SceneObject.FindAll<ControlPads>()); // the live bike's; the opponent makes none

        var all = Tree(o.Root).ToList();
        Assert.True(all.Count > 30);
        Assert.All(all, x => Assert.Equal(RideNames.OpponentTag, x.Tag));
        // The pieces that look for the bike by collider name still see the opponent's parts.
        foreach (var name in new[] { RideNames.BodyCollider, RideNames.HeadCollider, RideNames.StarCollider, RideNames.FrontWheelCollider, RideNames.RearWheelCollider, RideNames.Hips })
            Assert.Contains(all, x => x.Name == name);
        foreach (var c in o.Root.GetAllInChildren<Collider2D>(true))
            Assert.Equal(OpponentTemplate.OpponentLayer, c.Owner.Layer);
        Assert.False(Physics2D.GetLayerCollision(OpponentTemplate.OpponentLayer, RideNames.BikeLayer));

        // Its own fields are as the live bike's, but a 1500 boost and the marker hidden.
        Assert.Equal(1500f, o.Opp.BoostSpeed);
        Assert.Equal(RideRules.BaseDriveForce, o.Opp.movingforce);
        Assert.Equal(o.Opp.frontwheel!.Owner.GetInChildren<CircleCollider2D>()!.WorldRadius, o.Opp.wheelradius);
        Assert.False(o.Opp.oppPic!.Owner.ActiveSelf);
    }

    static IEnumerable<SceneObject> Tree(SceneObject o) =>
        new[] { o }.Concat(o.Transform.Children.SelectMany(c => Tree(c.Owner)));

    [Fact]
    public void ItWearsItsOwnPaintAndOutfitAndTheSettersDressOnlyItsRider()
    {
        // The template as made: in a race the dresser then puts the rider's outfit of the ridden bike's number on it.
        using var o = new OpponentRig();
        List<Color> Plastics(SceneObject root) => root.GetAllInChildren<MeshRenderer>(true)
            .SelectMany(r => r.SharedMaterials).Where(m => m.Name == BikePaint.PlasticName).Select(m => m.Color).Distinct().ToList();
        var mine = Plastics(o.Root);
        Assert.Equal(new[] { BikeLooks.Paint(OpponentLooks.PaintNumber).Plastic.Color }, mine);
        Assert.DoesNotContain(mine[0], Plastics(RBike.obj!.BikeParent!));

        Assert.Same(TextureMaker.Outfit(OutfitPart.Jacket, OpponentLooks.Outfit), o.Opp.anim_jacket!.MainTexture);
        var t = TextureMaker.Outfit(OutfitPart.Helmet, 3);
        o.Opp.SetHelmetTexture(t);
        Assert.Same(t, o.Opp.anim_helmet!.MainTexture);
        Assert.Same(t, o.Opp.ragdoll_helmet!.MainTexture);
        Assert.NotSame(t, RBike.obj.anim_helmet!.MainTexture);
    }
}
