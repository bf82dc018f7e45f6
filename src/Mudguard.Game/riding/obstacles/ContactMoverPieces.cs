using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// Track pieces that move or drop when the bike touches them, over a pit from x whose ground top is
/// <c>top</c>: a deck that rises into the gap, steps that rise one after another, a pad that springs
/// up a shaft, sections that tip under the rear wheel, and a stone bridge that crumbles.
/// Their 3D sensing boxes sit on the carriers' layer, so they see the bike but never shove the rider.
/// </summary>
public static class ContactMoverPieces
{
    const float Depth = RideTrack.Depth;
    /// <summary>How far behind the track the signs stand.</summary>
    const float SignBack = 3f;

    /// <summary>A still 3D box the bike's 3D parts run into; its contacts are what the piece answers.</summary>
    static BoxCollider3D Sensor(SceneObject o, Vector3 size, Vector3 centre)
    {
        CarrierPieces.ApplyLayers();
        o.Layer = CarrierPieces.CarrierLayer;
        var box = o.Add<BoxCollider3D>();
        box.Size = size;
        box.Center = centre;
        return box;
    }

    static SceneObject Deck(string name, Transform? parent, Vector3 at, float width, Material look)
    {
        var d = new SceneObject(name, parent);
        d.Transform.Position = at;
        d.Add<BoxCollider2D>().Size = new Vector2(width, 0.5f);
        TrackLooks.Slab(d, new Vector3(width, 0.5f, Depth), look);
        return d;
    }

    /// <summary>
    /// A deck sunk <paramref name="sink"/> in a pit <paramref name="width"/> wide that rises level with the
    /// track when the bike's body runs into the post <paramref name="ahead"/> before the pit.
    /// </summary>
    public static TrackFill2 RiseDeck(float x, float top, float width = 5f, float sink = 3f, float ahead = 8f)
    {
        var root = new SceneObject("RiseDeck");
        root.Transform.Position = new Vector3(x, top, 0);
        var deck = Deck("Deck", root.Transform, new Vector3(x + width / 2, top - 0.25f - sink, 0), width, TrackLooks.Hazard(2));
        var place = new SceneObject("DeckPlace", root.Transform);
        place.Transform.Position = new Vector3(x + width / 2, top - 0.25f, 0);
        var post = new SceneObject("RisePost", root.Transform);
        post.Transform.Position = new Vector3(x - ahead, top, 0);
        Sensor(post, new Vector3(0.6f, 3f, Depth), new Vector3(0, 1.5f, 0));
        TrackLooks.Sign("RiseSign", new Vector3(x - ahead, top, SignBack), Palette.Yellow);
        var fill = post.Add<TrackFill2>();
        fill.axisToMove = "y";
        fill.objectToMove = deck;
        fill.refObject = place;
        fill.timeTravel = 1f;
        return fill;
    }

    /// <summary>
    /// <paramref name="count"/> steps sunk in a pit that rise into place one after another (0.2 s apart)
    /// when the front wheel rides through the volume <paramref name="ahead"/> before the pit.
    /// </summary>
    public static TrackFill3 RiseSteps(float x, float top, int count = 3, float width = 2.5f, float sink = 4f, float ahead = 10f)
    {
        var root = new SceneObject("RiseSteps");
        root.Transform.Position = new Vector3(x, top, 0);
        var volume = new SceneObject("StepsVolume", root.Transform);
        volume.Transform.Position = new Vector3(x - ahead, top + 2, 0);
        var box = volume.Add<BoxCollider2D>();
        box.Size = new Vector2(1, 4);
        box.IsTrigger = true;
        TrackLooks.Sign("StepsSign", new Vector3(x - ahead, top, SignBack), Palette.Orange);
        var fill = volume.Add<TrackFill3>();
        fill.axisToMove = "y";
        fill.timeTravel = 0.8f;
        for (var i = 0; i < count; i++)
        {
            var cx = x + width * (i + 0.5f);
            // Each step sinks deeper than the last, so the row rises as a wave.
            fill.objectToMove.Add(Deck("Step" + i, root.Transform, new Vector3(cx, top - 0.25f - sink - i, 0), width - 0.05f, TrackLooks.Paint(Palette.Orange)));
            var place = new SceneObject("StepPlace" + i, root.Transform);
            place.Transform.Position = new Vector3(cx, top - 0.25f, 0);
            fill.refObject.Add(place);
        }
        return fill;
    }

    /// <summary>
    /// A pad at the foot of a shaft <see cref="springPush.Rise"/> deep and <paramref name="width"/> wide: the
    /// first touch of its tall sensing box (reaching back over the edge) springs it up level with the track.
    /// </summary>
    public static springPush SpringShaft(float x, float top, float width = 4f, float totalTime = 1f)
    {
        var pad = new SceneObject("SpringPad");
        pad.Transform.Position = new Vector3(x + width / 2, top - 0.25f - springPush.Rise, 0);
        pad.Add<BoxCollider2D>().Size = new Vector2(width, 0.5f);
        pad.AddMesh(TrackLooks.SpringPad(width, 0.5f), TrackLooks.Steel(), TrackLooks.Paint(Palette.Orange));
        // From the pad up to the track, reaching 3 back over the near edge: the bike's wheels meet it there.
        Sensor(pad, new Vector3(width + 3f, springPush.Rise + 1.5f, Depth), new Vector3(-1.5f, (springPush.Rise + 1.5f) / 2, 0));
        var spring = pad.Add<springPush>();
        spring.totalTime = totalTime;
        spring.force = 10f;
        return spring;
    }

    /// <summary>
    /// <paramref name="count"/> planks over a pit that tip to <paramref name="angle"/> degrees while the rear
    /// wheel is on them, and snap back 10 s after it left.
    /// </summary>
    public static Rotatetrack TiltBridge(float x, float top, int count = 3, float width = 3f, float angle = 7f)
    {
        var root = new SceneObject("TiltBridge");
        root.Transform.Position = new Vector3(x, top, 0);
        var group = new SceneObject("Sections", root.Transform);
        for (var i = 0; i < count; i++)
            Deck("Section" + i, group.Transform, new Vector3(x + width * (i + 0.5f), top - 0.25f, 0), width - 0.06f, TrackLooks.Plank());
        var span = width * count;
        Sensor(root, new Vector3(span, 1f, Depth), new Vector3(span / 2, 0.25f, 0));
        var tip = root.Add<Rotatetrack>();
        tip.parent = group.Transform;
        tip.axisname = "z";
        tip.rotationvalue = angle;
        tip.tweentime = 1.2f;
        return tip;
    }

    /// <summary>
    /// A bridge of <paramref name="count"/> stone blocks over a pit; a wheel on its far half drops all of them
    /// 0.4 s later, so the rider has to keep his speed across.
    /// </summary>
    public static fallingObjectTrigger CrumbleBridge(float x, float top, int count = 3, float width = 1.2f)
    {
        var root = new SceneObject("CrumbleBridge");
        root.Transform.Position = new Vector3(x, top, 0);
        var blocks = new SceneObject("Blocks", root.Transform);
        for (var i = 0; i < count; i++)
        {
            var b = new SceneObject("Block" + i, blocks.Transform);
            b.Transform.Position = new Vector3(x + width * (i + 0.5f), top - 0.4f, 0);
            b.Add<BoxCollider2D>().Size = new Vector2(width - 0.02f, 0.8f);
            b.Add<BoxCollider3D>().Size = new Vector3(width - 0.06f, 0.76f, Depth * 0.8f);
            TrackLooks.Slab(b, new Vector3(width - 0.04f, 0.8f, Depth * 0.8f), TrackLooks.Stone());
        }
        var span = width * count;
        var sense = new SceneObject("CrumbleSensor", root.Transform);
        sense.Transform.Position = new Vector3(x + span * 0.75f, top, 0);
        Sensor(sense, new Vector3(span / 2, 1f, Depth), new Vector3(0, 0.3f, 0));
        var drop = sense.Add<fallingObjectTrigger>();
        drop.objtoFall = blocks;
        drop.forceVals = new Vector3(0, 0, 0);
        return drop;
    }
}
