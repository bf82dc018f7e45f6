/*
 * Builds a level's pickups and markers as small trees of scene objects: a root, child objects for
 * the visible parts, and a trigger collider beside the component that reacts to the bike. Register
 * must run before a save post, bomb, explosion or finish blast can be created by path, since it
 * hands the runtime a factory for each. Star, Coin, Mark and Finish put their root at the position
 * they are given. SavePoint and Bomb take just a name and leave the root at the origin, so whoever
 * creates them sets the place. Child offsets count from the root's foot, and a larger z lies
 * further behind the track.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.levels;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The pickups and markers of a built-in level, each standing on (x, bottom): stars, coins, star
/// markers, save posts, bombs and the finish gate. Triggers are tall enough that the bike's frame
/// passes through them on the ground and in a low jump.
/// </summary>
public static class LevelProps
{
    /// <summary>
    /// These paths are the keys that Register files the factories under, and a level text can name
    /// them as pieces, so changing one breaks the texts that use it.
    /// </summary>
    public const string SavePointPath = "OBJECTS/SavePoint";
    public const string BombPath = "OBJECTS/Bomb1";
    public const string FinishEffectPath = "Effects/FinishBlast";

    /// <summary>
    /// Registers factories, not finished objects: a lambda runs at creation, so a save post or bomb
    /// made twice gives two separate trees. The explosion is filed under BikeTrigger's own
    /// constant, which keeps both sides on the same key.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        runtime.Templates.Register(SavePointPath, () => SavePoint("SavePoint"));
        runtime.Templates.Register(BombPath, () => Bomb("Bomb1"));
        runtime.Templates.Register(BikeTrigger.ExplosionResource, () => Effect(BikeTrigger.ExplosionResource, LevelLooks.Explosion, 4f));
        runtime.Templates.Register(FinishEffectPath, () => Effect("FinishBlast", LevelLooks.Confetti, 4f));
    }

    /// <summary>
    /// Makes a one-shot effect that cleans up after itself: the delayed Destroy is booked at
    /// creation, so the caller need not keep the object. The life given must outlast the look's
    /// particles, or they are cut off.
    /// </summary>
    static SceneObject Effect(string name, Action<SceneObject> look, float life)
    {
        var o = new SceneObject(name);
        look(o);
        SceneObject.Destroy(o, life);
        return o;
    }

    /// <summary>
    /// Adds a box that reports overlaps without blocking the bike. The offset moves the box's
    /// centre, so a box that should stand on the ground needs half its height as the y offset.
    /// </summary>
    static BoxCollider2D Trigger(SceneObject o, Vector2 size, Vector2 offset)
    {
        var box = o.Add<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = true;
        return box;
    }

    /// <summary>Star <paramref name="number"/> (1 to 3) floating at (x, y).</summary>
    public static SceneObject Star(int number, Vector3 at)
    {
        var root = new SceneObject("Star" + number);
        root.Transform.Position = at;
        var trigger = new SceneObject($"star{number}Trigger", root.Transform);
        // Centred on the star, so the 2.6 high box reaches 1.3 above and below it: a star at y =
        // 1.5 is taken from 0.2 up to 2.8.
        Trigger(trigger, new Vector2(1.2f, 2.6f), Vector2.Zero);
        var star = trigger.Add<StarTrigger>();

        // The model is a child of its own so that the spinning and bobbing leave the root and the
        // trigger still.
        var model = new SceneObject("StarModel", root.Transform);
        model.Add<SpriteRenderer>().Sprite = LevelLooks.Star(1.1f);
        var spin = model.Add<Spinner>();
        spin.DegreesPerSecond = new Vector3(0, 120, 0);
        spin.BobHeight = 0.12f;
        star.starModel = model;

        var burst = new SceneObject("StarParticle", root.Transform);
        LevelLooks.Sparkle(burst, Palette.GoldLight);
        // Starts inactive so that no sparkle shows before the star is taken; the trigger gets the
        // reference it needs to show it.
        burst.SetActive(false);
        star.starParticle = burst;

        var sound = root.Add<AudioSource>();
        sound.Clip = Sounds.Star;
        sound.Volume = 0.8f;
        star.starSound = sound;
        return root;
    }

    /// <summary>A coin at the rider's height, taken by his head or body.</summary>
    public static SceneObject Coin(Vector3 at)
    {
        var o = new SceneObject("Coin");
        o.Transform.Position = at;
        var c = o.Add<CircleCollider2D>();
        // Wider than the 0.35 coin that is drawn, so a near miss still counts.
        c.Radius = 0.5f;
        c.IsTrigger = true;
        o.Add<GainCoinScript>();
        var look = new SceneObject("CoinModel", o.Transform);
        look.AddMesh(MeshMaker.Coin(0.35f), LevelLooks.Gold());
        look.Add<Spinner>().DegreesPerSecond = new Vector3(0, 180, 0);
        return o;
    }

    /// <summary>A star marker: a gold ring that vanishes when the bike rides through it.</summary>
    public static SceneObject Mark(Vector3 at)
    {
        var root = new SceneObject("StarMark");
        root.Transform.Position = at;
        root.AddMesh(MeshPrimitives.Torus(0.45f, 0.06f, 24, 8), LevelLooks.Gold());
        root.Add<Spinner>().DegreesPerSecond = new Vector3(0, 90, 0);
        var trigger = new SceneObject("MarkTrigger", root.Transform);
        // Reaches 1.3 above and below the ring's centre, well past the 0.45 ring itself, so the
        // bike need not pass exactly through the hole.
        Trigger(trigger, new Vector2(1f, 2.6f), Vector2.Zero);
        trigger.Add<BikeTrigger>().Type = triggerType.isStar;
        return root;
    }

    /// <summary>A save post: a lamp that turns green and a flag that runs up when the bike passes.</summary>
    public static SceneObject SavePoint(string name = "savePoint")
    {
        var root = new SceneObject(name);
        var post = new SceneObject("Post", root.Transform);
        // Half the post's 2.4 height, so its foot stands at the root's level; the lamp at 2.5 then
        // sits on its top.
        post.Transform.LocalPosition = new Vector3(0, 1.2f, 1.6f);
        post.AddMesh(MeshPrimitives.Cylinder(0.07f, 2.4f, 12), LevelLooks.Post());

        var lamp = new SceneObject("Lamp", root.Transform);
        lamp.Transform.LocalPosition = new Vector3(0, 2.5f, 1.6f);
        var lampLook = lamp.AddMesh(MeshPrimitives.Sphere(0.2f, 16, 10), LevelLooks.Lamp(LevelLooks.LampIdle));
        var glow = lamp.Add<Light>();
        glow.Kind = LightKind.Point;
        // The same colour as the lamp's material, so the bulb and the light it casts match while
        // idle.
        glow.Color = LevelLooks.LampIdle;
        glow.Range = 4;

        var flag = new SceneObject("Flag", root.Transform);
        flag.Transform.LocalPosition = new Vector3(0, 0.6f, 1.6f);
        flag.AddMesh(MeshPrimitives.Box(new Vector3(0.7f, 0.45f, 0.03f)), LevelLooks.Cloth(Palette.Lime));
        var anim = root.Add<Animator>();
        anim.AddState("Down");
        // The clip finds its target by the child's name, so "Flag" here must match the object made
        // above. In 0.8 s the flag rises from 0.6 to 2.05, just under the top of the post.
        var up = new PoseClip("FlagUp").Key("Flag", 0, new Vector3(0.38f, 0.6f, 1.6f)).Key("Flag", 0.8f, new Vector3(0.38f, 2.05f, 1.6f));
        anim.AddState("Up", up);
        // "SavePoint" is the animator trigger that raises the flag from whatever state it is in;
        // the animator is handed to the BikeTrigger below as savePointObj.
        anim.AddAnyStateTransition("Up", 0.1f).WhenTrigger("SavePoint");
        // Rests the flag on the clip's first key, so it does not jump sideways when "Up" begins.
        flag.Transform.LocalPosition = new Vector3(0.38f, 0.6f, 1.6f);

        var trigger = new SceneObject("SaveTrigger", root.Transform);
        // Half the height as offset makes the box reach from the ground to 4 above it.
        Trigger(trigger, new Vector2(1f, 4f), new Vector2(0, 2f));
        var t = trigger.Add<BikeTrigger>();
        t.Type = triggerType.isSavePoint;
        t.savePointLight = lampLook;
        t.savePointLight2 = glow;
        t.savePointObj = anim;
        return root;
    }

    /// <summary>A bomb lying on the track; only a wheel sets it off.</summary>
    public static SceneObject Bomb(string name = "Bomb")
    {
        var root = new SceneObject(name);
        var shell = new SceneObject("Shell", root.Transform);
        // Lifted by its own radius, so the shell touches the ground at the root's level.
        shell.Transform.LocalPosition = new Vector3(0, 0.42f, 0);
        shell.AddMesh(MeshPrimitives.Sphere(0.42f, 20, 14), LevelLooks.BombShell());
        var fuse = new SceneObject("Fuse", root.Transform);
        fuse.Transform.LocalPosition = new Vector3(0.1f, 0.92f, 0);
        fuse.Transform.LocalEulerAngles = new Vector3(0, 0, -20);
        fuse.AddMesh(MeshPrimitives.Cylinder(0.04f, 0.25f, 8), LevelLooks.Fuse());
        var spark = new SceneObject("Spark", root.Transform);
        spark.Transform.LocalPosition = new Vector3(0.15f, 1.05f, 0);
        spark.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        var sp = spark.Add<ParticleEmitter>();
        sp.Rate = 30; sp.Speed = 1.2f; sp.Lifetime = 0.3f; sp.StartSize = 0.08f; sp.EndSize = 0.02f;
        sp.StartColor = Palette.Yellow; sp.EndColor = Palette.Orange.WithAlpha(0); sp.Additive = true; sp.Spread = 40;

        var shape = new SceneObject(BikeTrigger.BombName, root.Transform);
        var c = shape.Add<CircleCollider2D>();
        c.Radius = 0.42f;
        // Radius and offset repeat the shell's, so the trigger covers just the ball, from 0 to
        // 0.84, and leaves out the fuse and spark. Change them together.
        c.Offset = new Vector2(0, 0.42f);
        c.IsTrigger = true;
        shape.Add<BikeTrigger>();
        return root;
    }

    /// <summary>The finish gate: two posts, a chequered banner and the finish line's trigger.</summary>
    public static SceneObject Finish(Vector3 at)
    {
        var root = new SceneObject("Finish");
        root.Transform.Position = at;
        // An arch behind the track, facing the camera, and a chequered strip across the ground.
        foreach (var x in new[] { -1.7f, 1.7f })
        {
            var post = new SceneObject("Post", root.Transform);
            post.Transform.LocalPosition = new Vector3(x, 1.75f, 2.2f);
            post.AddMesh(MeshPrimitives.Cylinder(0.1f, 3.5f, 12), LevelLooks.Post());
        }
        var banner = new SceneObject("Banner", root.Transform);
        // The banner is 3.6 wide, which reaches the outer edges of the posts: 1.7 + 0.1 radius on
        // either side.
        banner.Transform.LocalPosition = new Vector3(0, 3.2f, 2.2f);
        banner.AddMesh(MeshPrimitives.Box(new Vector3(3.6f, 0.7f, 0.05f)), LevelLooks.Banner());
        var strip = new SceneObject("Strip", root.Transform);
        // Its top lies at 0.025, just above the ground, so the strip is not hidden in the track's
        // surface.
        strip.Transform.LocalPosition = new Vector3(0, 0.01f, 0);
        strip.AddMesh(MeshPrimitives.Box(new Vector3(0.6f, 0.03f, RideTrack.Depth)), LevelLooks.Banner());
        var flag = new SceneObject("Flag", root.Transform);
        flag.Transform.LocalPosition = new Vector3(1.7f, 3.5f, 2.2f);
        flag.AddMesh(MeshMaker.Flag(1.2f, 0.9f, 0.55f), LevelLooks.Post(), LevelLooks.Cloth(Palette.Red));

        var line = new SceneObject("FinishLine", root.Transform);
        // As wide as the strip and 6 high from the ground, so a bike that flies over the line
        // still crosses it.
        Trigger(line, new Vector2(0.6f, 6f), new Vector2(0, 3f));
        line.Add<LevelFinishTrigger>();
        return root;
    }
}
