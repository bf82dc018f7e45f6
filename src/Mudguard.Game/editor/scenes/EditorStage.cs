using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>
/// What the editor and the player-level scene share: the sky, the start deck with its markers, the
/// finish with its deck, the three length markers, the fall plane and the finish effects.
/// </summary>
public static class EditorStage
{
    /// <summary>
    /// Layer of the stage's own helpers and decks. Pick rays skip it, so a press on a deck is a press
    /// on empty space for the gizmo and leaves the pan on; the bike still rides the decks.
    /// </summary>
    public const int HelperLayer = 2;
    public static readonly float[] TrackLengths = { 250f, 500f, 1000f };
    public static readonly Vector3 PlayerStart = new(3, 0.42f, 0);
    /// <summary>The themes' skies, the same in the editor and in the player-level scene.</summary>
    public static SkyLook[] Skies => EditorThemes.Skies;

    public static void Sky(int theme = 0)
    {
        var rs = RenderSettings.Current;
        Skies[Math.Clamp(theme, 0, Skies.Length - 1)].Apply(rs);
        rs.Fog = true; rs.FogMode = FogMode.Linear; rs.FogStart = 40; rs.FogEnd = 220; rs.FogColor = Palette.Haze;
        rs.AmbientColor = Palette.Ambient;
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -30, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.1f;
    }

    /// <summary>The start deck with "Playerpos" on it and the camera's start point above.</summary>
    public static SceneObject Start()
    {
        var deck = LevelBuilder.Slab("StartDeck", -12f, 10f, 0f, 0f);
        deck.Layer = HelperLayer;
        // The older bike drives on "Ground" only; the other bikes ride it whatever its tag.
        deck.Tag = Motorcycle_Controller.GroundTag;
        var marker = new SceneObject("Playerpos") { Layer = HelperLayer };
        marker.Transform.Position = PlayerStart;
        // A green flag where the test bike will stand.
        var flag = new SceneObject("StartFlag", marker.Transform) { Layer = HelperLayer };
        flag.Transform.LocalPosition = new Vector3(-1.2f, -0.42f, 1.5f);
        flag.AddMesh(MeshMaker.Flag(1.6f, 0.9f, 0.55f), LevelLooks.Post(), LevelLooks.Cloth(Palette.Lime));
        new SceneObject("Startpoint") { Layer = HelperLayer }.Transform.Position = new Vector3(20, 10, 0);
        return marker;
    }

    /// <summary>The finish on its own deck, at the first length marker until the level's length moves it.</summary>
    public static SceneObject Finish()
    {
        for (int i = 0; i < TrackLengths.Length; i++)
            new SceneObject(MainView.EndpointPrefix + (i + 1)) { Layer = HelperLayer }.Transform.Position = new Vector3(TrackLengths[i], 0, 0);
        var finish = LevelProps.Finish(new Vector3(TrackLengths[0], 0, 0));
        finish.Name = MainView.FinishObject;
        finish.GetInChildren<LevelFinishTrigger>()!.isEditor = true;
        var deck = LevelBuilder.Slab("FinishDeck", -14f, 14f, 0f, 0f);
        deck.Layer = HelperLayer;
        deck.Tag = Motorcycle_Controller.GroundTag;
        // The older rider's body ends its ride on entering the finish object itself.
        var end = finish.Add<BoxCollider3D>();
        end.IsTrigger = true;
        end.Size = new Vector3(1.5f, 8f, 6f);
        end.Center = new Vector3(0, 4f, 0);
        deck.Transform.SetParent(finish.Transform, false);
        deck.Transform.LocalPosition = new Vector3(-14f, 0, 0);
        // The finish jump looks from 20 left of and 10 above this point, so the finish stands in view.
        var look = new SceneObject("Finishingpoint", finish.Transform) { Layer = HelperLayer };
        look.Transform.LocalPosition = new Vector3(10, 0, 0);
        return finish;
    }

    /// <summary>The fall plane: a deep trigger the rider drowns in, so a bike that drops off the track crashes.</summary>
    public static SceneObject Crash(float y)
    {
        var crash = new SceneObject("Crash") { Layer = HelperLayer };
        crash.Transform.Position = new Vector3(0, y, 0);
        var water = new SceneObject(RideNames.WaterTrigger, crash.Transform) { Layer = HelperLayer };
        water.Transform.LocalPosition = new Vector3(500, -10, 0);
        var box = water.Add<BoxCollider2D>();
        box.Size = new Vector2(3000, 20);
        box.IsTrigger = true;
        return crash;
    }

    /// <summary>The finish burst and the three end effects of a completed ride.</summary>
    public static void Effects()
    {
        var fx = new SceneObject("GameEffects").Add<GameEffectsControler>();
        var blast = Runtime.Current.Templates.Load(LevelProps.FinishEffectPath);
        fx.particleSystems = new[] { blast };
        fx.EndParticleEffects = new[] { blast, blast, blast };
    }

    /// <summary>The background holder the editor's tools look up; the sky is the backdrop.</summary>
    public static void Backdrop() => new SceneObject("Plane003") { Layer = HelperLayer };
}
