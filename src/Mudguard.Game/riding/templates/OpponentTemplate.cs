using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The race opponent: the player's bike tree with <see cref="RBikeOpponent"/> and its driver on the
/// body in place of the live bike, the body named "OpponentBike", every part tagged "Opponent",
/// its 2D parts on a layer of their own, and the bike in the opponent's paint.
/// </summary>
public static class OpponentTemplate
{
    public const string Path = "Bikes/OpponentBike";
    /// <summary>The opponent's 2D parts: the two bikes share the track but ride through each other.</summary>
    public const int OpponentLayer = 10;

    public static SceneObject Build()
    {
        ApplyLayers();
        var root = BikeTemplate.Build();
        root.Name = "OpponentParent";
        var live = root.GetInChildren<RBike>(true) ?? throw new InvalidOperationException("bike template without RBike");
        var bodyObj = live.Owner;
        bodyObj.Name = RideNames.OpponentBike;

        // The driver first, so its inputs reach the opponent's physics step of the same step.
        bodyObj.Add<OpponentDriver>();
        var opp = bodyObj.Add<RBikeOpponent>();
        CopyParts(live, opp);
        // Held off before it is created, so it never starts, then gone at the end of the frame.
        live.Enabled = false;
        SceneObject.Destroy(live);

        opp.oppPic = OpponentLooks.Marker(bodyObj.Transform, new Vector3(0, 2.1f, 0)).Get<MeshRenderer>();
        foreach (var o in Tree(root))
        {
            o.Tag = RideNames.OpponentTag;
            if (o.Get<Collider2D>() != null || o.Get<RigidBody2D>() != null) o.Layer = OpponentLayer;
        }

        TurnSwingArmLook(opp);
        OpponentLooks.Repaint(root);
        Dress(opp, OpponentLooks.Outfit);
        return root;
    }

    public static void Register(Runtime runtime) => runtime.Templates.Register(Path, Build);

    /// <summary>The two bikes' 2D parts never touch; the live bike's layers stay as they are.</summary>
    public static void ApplyLayers() => Physics2D.SetLayerCollision(OpponentLayer, RideNames.BikeLayer, false);

    public static void Dress(RBikeOpponent opp, int outfit)
    {
        opp.SetHelmetTexture(TextureMaker.Outfit(OutfitPart.Helmet, outfit));
        opp.SetCharJacketTexture(TextureMaker.Outfit(OutfitPart.Jacket, outfit));
        opp.SetCharPantTexture(TextureMaker.Outfit(OutfitPart.Pants, outfit));
    }

    static void CopyParts(RBike b, RBikeOpponent o)
    {
        o.frontwheel = b.frontwheel; o.backwheel = b.backwheel;
        o.frontwheeljoint = b.frontwheeljoint; o.backwheeljoint = b.backwheeljoint;
        o.FSuspension = b.FSuspension; o.BWheelRod = b.BWheelRod;
        o.COM = b.COM;
        o.Hipp = b.Hipp; o.AnChar = b.AnChar; o.PhChar = b.PhChar; o.bike3d_col = b.bike3d_col;
        o.rightLeg = b.rightLeg; o.leftleg = b.leftleg; o.righthand = b.righthand; o.lefthand = b.lefthand;
        o.BikeParent = b.BikeParent;
        o.anim_helmet = b.anim_helmet; o.ragdoll_helmet = b.ragdoll_helmet;
        o.anim_jacket = b.anim_jacket; o.ragdoll_jacket = b.ragdoll_jacket;
        o.anim_pant = b.anim_pant; o.ragdoll_pant = b.ragdoll_pant;
    }

    /// <summary>
    /// The live bike turns its swing arm to look at the rear axle (the arm's look along the rod's z);
    /// the opponent only turns the rod about z, so its look is turned to lie along the rod's x.
    /// </summary>
    static void TurnSwingArmLook(RBikeOpponent opp)
    {
        if (!opp.BWheelRod.Exists()) return;
        foreach (var child in opp.BWheelRod!.Transform.Children.ToList())
            child.LocalRotation = MathX.Euler(0, 90, 0) * child.LocalRotation;
    }

    static IEnumerable<SceneObject> Tree(SceneObject o)
    {
        yield return o;
        foreach (var c in o.Transform.Children)
            foreach (var d in Tree(c.Owner)) yield return d;
    }
}
