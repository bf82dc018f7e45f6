/*
 * Turns one line of a level text into objects in the scene. Place looks the piece's name up in a
 * table of builders, or treats it as a template path, and runs what it finds. Builders return
 * nothing, so Place notes the length of the runtime's object list beforehand and takes what was
 * added after it. It then lifts, scales and parents those objects, and lastly Apply writes the
 * "Component.field" settings into their components by reflection, with Parse turning the text into
 * the member's type. A bad name, member or value ends in an exception, so a mistake in a level
 * text shows when the level is built.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Mudguard.Engine;

namespace Mudguard.Game.riding.levels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.riding.obstacles;

/// <summary>
/// Every track piece a level text can place by name: the pieces of the riding areas (carriers,
/// movers, triggers and the obstacles they start, release pieces, contact movers, loops), each built
/// at (x, y) with its size from the settings "w" and "h", or any registered template by its path.
/// Settings "Component.field=value" are then set on the piece's components.
/// </summary>
public static class TrackPieceCatalog
{
    /// <summary>
    /// Returns nothing because the wrapped builders return different things; Place finds the
    /// results in the runtime's object list instead.
    /// </summary>
    delegate void Build(float x, float y, LevelPiece p);

    /// <summary>
    /// W and H read the sizes "w" and "h"; d is the piece's own default, used when the setting is
    /// absent or is no number.
    /// </summary>
    static float W(LevelPiece p, float d) => p.Setting("w", d);
    static float H(LevelPiece p, float d) => p.Setting("h", d);

    /// <summary>Pieces built standing on the ground at 0; the builder lifts them to their y.</summary>
    static readonly HashSet<string> OnGroundZero = new(StringComparer.Ordinal)
    {
        "longview", "longview2", "longview3", "normalview", "booster", "capture", "fire", "hopcrate", "rockshelf",
        "bouncepad", "slidegate", "drawbridge", "turnbridge", "cartrun", "rollerdrop", "pendulumplate",
        "plankpair", "gapfill", "slidestep", "colorlift", "burstwall", "comingback", "loops", "punchbox",
    };

    /// <summary>
    /// Names are matched case-sensitively. The number beside a setting is the value used when the
    /// level text leaves it out, and counts are cut to whole numbers, so rocks=4.7 gives 4. A new
    /// piece whose builder ignores y but should follow the ground needs its name in OnGroundZero as
    /// well, or its y is lost.
    /// </summary>
    static readonly Dictionary<string, Build> Pieces = new(StringComparer.Ordinal)
    {
        // carriers and frame movers
        ["gear"] = (x, y, p) => CarrierPieces.Gear(x, y, W(p, 1.4f)),
        ["plank"] = (x, y, p) => CarrierPieces.BridgePlank(x, y, W(p, 5f)),
        ["lift"] = (x, y, p) => CarrierPieces.Lift(x, y, H(p, 3.5f), W(p, 4f)),
        ["ladder"] = (x, y, p) => CarrierPieces.Ladder(x, y, H(p, 3f), W(p, 4f)),
        ["ladderexit"] = (x, y, p) => CarrierPieces.ExitVolume("LadderExit", x, y),
        ["truck"] = (x, y, p) => CarrierPieces.Truck("Container1", x, y, W(p, 13f)),
        ["pendulum"] = (x, y, p) => Pendulum(x, y, p),
        ["fan"] = (x, y, p) => MoverPieces.Fan(x, y, p.Setting("z", 6f)),
        ["sign"] = (x, y, p) => MoverPieces.Sign(x, y, p.Setting("z", 3f)),
        ["windmill"] = (x, y, p) => MoverPieces.Windmill(x, y, p.Setting("z", 14f)),
        ["rocker"] = (x, y, p) => MoverPieces.Rocker(x, y, W(p, 4f)),
        ["jumppad"] = (x, y, p) => MoverPieces.JumpPad(x, y),
        ["sparkpad"] = (x, y, p) => MoverPieces.SparkPad(x, y),
        ["conveyor"] = (x, y, p) => MoverPieces.Conveyor(x, y, W(p, 6f)),
        ["swingdeck"] = (x, y, p) => MoverPieces.SwingDeck(x, y, H(p, 1.2f), W(p, 5f)),
        ["train"] = (x, y, p) => MoverPieces.Train("train bogi", CarrierPieceTemplates.TrainStep).Transform.Position = new Vector3(x, y, p.Setting("z", 0f)),
        ["scrollhills"] = (x, y, p) => MoverPieces.Backdrop(),
        ["ridges"] = (x, y, p) => TriggerPieces.Backdrop(p.Setting("z", 30f)),
        ["balance"] = (x, y, p) => MoverPieces.BalancingTrack("BalanceBoard", p.Setting("tilt", -14f), W(p, 6f)).Transform.Position = new Vector3(x, y, 0),
        // track triggers and the obstacles they start
        ["longview"] = (x, y, p) => TriggerPieces.CamTrigger("Longview", Checkcamtrigger.Longview, x),
        ["longview2"] = (x, y, p) => TriggerPieces.CamTrigger("Longview2", Checkcamtrigger.Longview2, x),
        ["longview3"] = (x, y, p) => TriggerPieces.CamTrigger("Longview3", Checkcamtrigger.Longview3, x),
        ["normalview"] = (x, y, p) => TriggerPieces.CamTrigger("Normalview", Checkcamtrigger.Normalview, x),
        ["booster"] = (x, y, p) => TriggerPieces.CamTrigger("BoostStrip", Checkcamtrigger.Booster, x, W(p, 3f)),
        ["capture"] = (x, y, p) => TriggerPieces.CamTrigger("CaptureImg", Checkcamtrigger.CaptureImg, x),
        ["fire"] = (x, y, p) => TriggerPieces.FireTrigger("Fire_trigger" + (int)x, x),
        ["hopcrate"] = (x, y, p) => TriggerPieces.HopCrate(x, new Vector3(x + W(p, 12f), 0.5f, 1.6f), (int)p.Setting("rearms", 1)),
        ["rockshelf"] = (x, y, p) => TriggerPieces.RockShelf(x, (int)p.Setting("rocks", 4)),
        ["bouncepad"] = (x, y, p) => TriggerPieces.BouncePad(x),
        ["slidegate"] = (x, y, p) => TriggerPieces.SlideGate(x, p.Setting("ahead", 14f)),
        ["drawbridge"] = (x, y, p) => TriggerPieces.Drawbridge(x, W(p, 5f), p.Setting("ahead", 35f)),
        ["turnbridge"] = (x, y, p) => TriggerPieces.TurnBridge(x, W(p, 5f), p.Setting("ahead", 25f)),
        ["cartrun"] = (x, y, p) => TriggerPieces.CartRun(x, W(p, 30f), H(p, 4.2f)),
        ["rollerdrop"] = (x, y, p) => TriggerPieces.RollerDrop(x),
        ["pendulumplate"] = (x, y, p) => TriggerPieces.PendulumPlate(x),
        // pieces that drop, move on contact and animate themselves
        ["plankpair"] = (x, y, p) => TrackLabCScene.Planks(x),
        ["gapfill"] = (x, y, p) => TrackLabCScene.GapFiller(x),
        ["slidestep"] = (x, y, p) => TrackLabCScene.SlidingStep(x),
        ["colorlift"] = (x, y, p) => TrackLabCScene.Lift(x),
        ["burstwall"] = (x, y, p) => TrackLabCScene.BurstWall(x),
        ["comingback"] = (x, y, p) => TrackLabCScene.ComingBackCrate(x),
        ["loops"] = (x, y, p) => TrackLabCScene.Loops(x),
        ["punchbox"] = (x, y, p) => TrackLabCScene.PunchBox(x),
        ["risedeck"] = (x, y, p) => ContactMoverPieces.RiseDeck(x, y, W(p, 5f), p.Setting("sink", 3f), p.Setting("ahead", 8f)),
        ["risesteps"] = (x, y, p) => ContactMoverPieces.RiseSteps(x, y, (int)p.Setting("steps", 3), W(p, 2.5f), p.Setting("sink", 4f), p.Setting("ahead", 10f)),
        ["springshaft"] = (x, y, p) => ContactMoverPieces.SpringShaft(x, y, W(p, 4f)),
        ["tiltbridge"] = (x, y, p) => ContactMoverPieces.TiltBridge(x, y, (int)p.Setting("sections", 3), W(p, 3f), p.Setting("tilt", 7f)),
        ["crumble"] = (x, y, p) => ContactMoverPieces.CrumbleBridge(x, y, (int)p.Setting("blocks", 3), W(p, 1.2f)),
    };

    /// <summary>
    /// The swinging wipe-out pendulum over ground whose top is y, its weight "raise" higher than at
    /// rider height; with "plate=d" it waits for a pendulum plate d before it.
    /// </summary>
    static void Pendulum(float x, float y, LevelPiece p)
    {
        // The plate's builder works at ground 0, and "pendulum" is not in OnGroundZero, so Place
        // will not lift the plate; it is raised by y here. With x = 50, y = 2 and plate=12 the
        // plate lands at x = 38, raised by 2, and is set as the pendulum's trigger. Without
        // "plate", or with zero or less, the pendulum keeps the trigger state its builder gave it.
        var pend = MoverPieces.WipeoutPendulum(x, y + p.Setting("raise", 0f), H(p, 3.2f));
        var ahead = p.Setting("plate", 0f);
        if (ahead <= 0) return;
        var plate = TriggerPieces.PendulumPlate(x - ahead);
        plate.Transform.Position += new Vector3(0, y, 0);
        pend.Get<Pend>()!.pendTrigger = plate.Owner;
    }

    /// <summary>
    /// Template paths are not among these, though Knows accepts them.
    /// </summary>
    public static IEnumerable<string> Names => Pieces.Keys;

    /// <summary>A catalog name, or a path with '/' (a template, checked when the level is built).</summary>
    public static bool Knows(string name) => Pieces.ContainsKey(name) || name.Contains('/');

    /// <summary>Builds the piece and hangs every object it made under <paramref name="parent"/>.</summary>
    public static void Place(LevelPiece p, Transform parent)
    {
        // This must be the runtime's live list, not a copy: its length is read now and again after
        // the build, and the new objects are expected at its end.
        var all = Runtime.Current.AllObjects;
        var before = all.Count;
        // The line needs at least two numbers; with fewer this throws an index error.
        float x = p.Args[0], y = p.Args[1];
        // A piece in OnGroundZero is given y = 0 here and gets its real y from the lift below.
        // Passing y here too would count it twice for a builder that used it.
        if (Pieces.TryGetValue(p.Name, out var build))
            build(x, OnGroundZero.Contains(p.Name) ? 0 : y, p);
        else if (Runtime.Current.Templates.Create(p.Name, new Vector3(x, y, p.Setting("z", 0))) == null)
            throw new InvalidOperationException("no track piece or template " + p.Name);
        var made = new List<SceneObject>();
        // Takes roots alone, since children move with their parent; objects the builder already
        // destroyed are left out.
        for (int i = before; i < all.Count; i++)
            if (all[i].Transform.Parent == null && !all[i].IsDestroyed) made.Add(all[i]);
        var lift = OnGroundZero.Contains(p.Name) ? y : 0;
        var scale = p.Setting("s", 1f);
        foreach (var o in made)
        {
            // Lift and scale come before SetParent, while the object is still a root. Scale works
            // on each root about its own origin, so a piece made of several roots grows in its
            // parts but keeps the distances between them.
            if (lift != 0) o.Transform.Position += new Vector3(0, lift, 0);
            if (scale != 1f) o.Transform.LocalScale *= scale;
            o.Transform.SetParent(parent);
        }
        // Runs last, so these values overwrite what the builder set.
        foreach (var (key, value) in p.Settings)
        {
            var dot = key.IndexOf('.');
            // Skips plain keys such as "w" or "plate", which the builders read themselves, and a
            // key that starts with a dot. "AnimObject.Value" splits into the type "AnimObject" and
            // the member "Value".
            if (dot <= 0) continue;
            Apply(made, key[..dot], key[(dot + 1)..], value, p);
        }
    }

    /// <summary>Sets the field or property <paramref name="member"/> on every component of that type the piece holds.</summary>
    static void Apply(List<SceneObject> made, string type, string member, string value, LevelPiece p)
    {
        // Stays false when no component matches, so a misspelt type is reported below and not
        // silently ignored.
        var found = false;
        foreach (var o in made)
            foreach (var c in o.GetAllInChildren<Component>(true))
            {
                // Compares the exact class name without its namespace; a subclass does not answer
                // to the name of its base.
                if (c.GetType().Name != type) continue;
                found = true;
                var t = c.GetType();
                // A public field wins over a property, and the property is looked up just when
                // there is no such field. Names are case-sensitive here.
                var f = t.GetField(member, BindingFlags.Public | BindingFlags.Instance);
                var pr = f == null ? t.GetProperty(member, BindingFlags.Public | BindingFlags.Instance) : null;
                var kind = f?.FieldType ?? pr?.PropertyType ?? throw new FormatException($"line {p.Line}: {type} has no {member}");
                // Parse answers null for text it can't read and for types it does not support;
                // both end as this error with the level's line number.
                var v = Parse(kind, value) ?? throw new FormatException($"line {p.Line}: '{value}' is no {kind.Name}");
                if (f != null) f.SetValue(c, v); else pr!.SetValue(c, v);
            }
        if (!found) throw new FormatException($"line {p.Line}: {p.Name} holds no {type}");
    }

    /// <summary>
    /// Reads numbers in the invariant culture, so "2.5" means the same on every machine. Null means
    /// failure.
    /// </summary>
    static object? Parse(Type t, string s)
    {
        var inv = CultureInfo.InvariantCulture;
        if (t == typeof(float)) return float.TryParse(s, NumberStyles.Float, inv, out var f) ? f : null;
        if (t == typeof(int)) return int.TryParse(s, NumberStyles.Integer, inv, out var i) ? i : null;
        // Accepts "true" and "false" in any case; "1" gives null.
        if (t == typeof(bool)) return bool.TryParse(s, out var b) ? b : null;
        if (t == typeof(string)) return s;
        // Ignores case and also takes the number behind a name: for AnimObject.AnimType,
        // "Movement" and "1" both give movement.
        if (t.IsEnum) return Enum.TryParse(t, s, true, out var e) ? e : null;
        if (t == typeof(Vector3) || t == typeof(Vector2))
        {
            // A part that is no number becomes NaN, which rejects the whole vector below.
            // "1,2.5,0" gives a Vector3; the same text for a Vector2 has one part too many and
            // falls through to null.
            var n = s.Split(',').Select(w => float.TryParse(w, NumberStyles.Float, inv, out var v) ? v : float.NaN).ToArray();
            if (n.Any(float.IsNaN)) return null;
            if (t == typeof(Vector2) && n.Length == 2) return new Vector2(n[0], n[1]);
            if (t == typeof(Vector3) && n.Length == 3) return new Vector3(n[0], n[1], n[2]);
        }
        return null;
    }
}
