using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;

/// <summary>Rides of the level scene and small scenes with the run's parts and a probe that stands in for the bike.</summary>
public static class LevelFixtures
{
    /// <summary>The level scene on <paramref name="level"/>; a layout given replaces that level's template.</summary>
    public static RideRig Level(int level = 1, string? layout = null, Action? before = null) => new(() =>
    {
        Settings.SetInt(GameController.SelectedLevelKey, level);
        if (layout != null)
            Runtime.Current.Templates.Register(BuiltInLevels.PathOf(level), () => LevelBuilder.Build(LevelLayout.Parse("Level" + level, layout)));
        before?.Invoke();
    }, InGameNewScene.SceneName);

    /// <summary>Full throttle until the run is over one way or the other.</summary>
    public static void RideOut(RideRig r, float maxSeconds = 40f)
    {
        r.Seconds(0.5f);
        r.Hold("ForwardInput");
        r.Game.StepUntil(() => GameController.isLevelCompleted || r.Bike.holded > 0, maxSeconds);
    }

    /// <summary>A scene with the head-up display, the run's controller and effects, and whatever else; no bike.</summary>
    public static SceneBuilder Parts(string name, Action? more = null) => GameHarness.SceneOf(name, () =>
    {
        var hud = LevelHud.Build();
        var gc = new SceneObject("GameController").Add<GameController>();
        gc.bar = hud.Bar;
        gc.stars = hud.Stars;
        gc.particles = hud.Glows;
        gc.summaryTxts = Enumerable.Range(0, 3).Select(i => (Engine.UI.Text?)Engine.UI.Ui.Text("Summary" + i, hud.Root, "", 20, new Vector2(100, 30), Vector2.Zero)).ToArray();
        gc.GameOver = new SceneObject("GameOver");
        gc.GameOver.SetActive(false);
        gc.lvlCompleteScriptRef = new SceneObject("CompletePanel");
        gc.lvlCompleteScriptRef.Add<PanelSpy>();
        var fx = new SceneObject("GameEffects").Add<GameEffectsControler>();
        fx.stareffparent = new SceneObject("Glitter");
        var info = new SceneObject("InfoText");
        info.Transform.LocalPosition = new Vector3(0, InfoText.RestHeight, 12);
        info.Add<TextMesh>().Text = "+1000";
        info.Add<InfoText>();
        more?.Invoke();
    });

    /// <summary>A kinematic body carrying one collider named like a part of the bike, to push through pieces.</summary>
    public static SceneObject Probe(string colliderName, Vector3 at, string tag = "Untagged")
    {
        var o = new SceneObject("Probe");
        o.Transform.Position = at;
        o.Add<RigidBody2D>().IsKinematic = true;
        var c = new SceneObject(colliderName, o.Transform) { Tag = tag };
        c.Add<BoxCollider2D>().Size = new Vector2(0.6f, 0.3f);
        return o;
    }

    /// <summary>Moves the probe to x in steps of 0.25, a frame each.</summary>
    public static void Sweep(GameHarness g, string probe, float toX)
    {
        var p = g.Require(probe).Transform;
        while (p.Position.X < toX)
        {
            p.Position += new Vector3(0.25f, 0, 0);
            g.Step();
        }
    }
}
