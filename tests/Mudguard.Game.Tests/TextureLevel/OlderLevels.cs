using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.UI;
using Mudguard.Game.texture_level;

/// <summary>Rides into the older levels the way a player does, and puts track pieces where the bike is.</summary>
public static class OlderLevels
{
    public static Motorcycle_Controller Bike => SceneObject.FindFirst<Motorcycle_Controller>()!;

    /// <summary>Loads a level and taps "Skip", so the ride starts at once.</summary>
    public static GameHarness Start(int level, bool skip = true, int screenWidth = 1280)
    {
        var g = new GameHarness();
        Screen.Width = screenWidth;
        Screen.Height = screenWidth * 9 / 16;
        g.Load(OlderScenes.LevelName(level));
        g.Step();
        if (skip)
        {
            g.Headless.TapUi("Skip");
            Assert.True(g.StepUntil(() => Introcam.nowstart, 2f), "the intro did not hand over after Skip");
        }
        return g;
    }

    /// <summary>
    /// A trigger piece with the given name and tag around a point, as the level's own pieces are, so
    /// the bike meets it through the physics as it meets the track.
    /// </summary>
    public static SceneObject Piece(string name, string tag, Vector3 at, Vector3 size, Vector3? centre = null)
    {
        var o = new SceneObject(name) { Tag = tag };
        o.Transform.Position = at;
        var box = o.Add<BoxCollider3D>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = centre ?? Vector3.Zero;
        return o;
    }

    /// <summary>A piece over the rider's body trigger (above the bike, so the wheels and frame stay clear of it).</summary>
    public static SceneObject AtBody(string name, string tag)
    {
        var body = SceneObject.Find(triggercheck.BodyTriggerName)!;
        var box = body.Get<BoxCollider3D>()!;
        var top = body.Transform.TransformPoint(box.Center) + new Vector3(0, 0.45f, 0);
        return Piece(name, tag, top, new Vector3(0.3f, 0.2f, 1f));
    }

    public static void Hold(GameHarness g, byte buttons, float seconds)
    {
        for (int i = 0, n = (int)MathF.Ceiling(seconds / GameTime.PhysicsStep); i < n; i++) OlderRideDriver.Frame(g.Headless, buttons);
    }
}
