using System.Numerics;
using Mudguard.Engine;
using Mudguard.Game.Looks;

namespace Mudguard.Game;

/// <summary>
/// "InGameNew": the run of a built-in level. The level manager places the stored level's track;
/// the bike, its controls and the follow camera ride it; the head-up display shows the stars and
/// the clock; the run's controller turns the finish or a crash into the result.
/// </summary>
public sealed class InGameNewScene : SceneBuilder
{
    public const string SceneName = "InGameNew";
    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo(new SoundServiceOptions { Music = "music_ride" });
        LoadingOverlay.AddTo();
        Sky();
        Camera();
        Sun();

        var levels = new SceneObject("LevelsManager");
        levels.Add<changeTexture>();
        var lm = levels.Add<LevelsManager>();
        lm.levels_w1 = BuiltInLevels.PathsOf(1);
        lm.levels_w2 = BuiltInLevels.PathsOf(2);
        lm.levels_w3 = BuiltInLevels.PathsOf(3);
        lm.levels_w4 = BuiltInLevels.PathsOf(4);
        lm.levels_w5 = BuiltInLevels.PathsOf(5);
        Effects();
        var hud = LevelHud.Build();
        hud.Title.Content = "LEVEL " + Math.Max(1, Settings.GetInt(GameController.SelectedLevelKey, 1));

        var run = new SceneObject("GameController");
        var gc = run.Add<GameController>();
        gc.bar = hud.Bar;
        gc.stars = hud.Stars;
        gc.particles = hud.Glows;
        LevelPanels.AddTo(gc);
        run.Add<LevelRestartKey>();
        run.Add<FallBelowGround>();
        gc.multiPlayerFinishRef = RaceResultView.AddTo().Owner;

        // The rider dresser places the chosen bike, dressed, and in a race the opponent and the count.
        RiderDresserView.AddTo(BuiltInLevels.Start);
    }

    static void Camera()
    {
        var cam = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag };
        cam.Transform.Position = BuiltInLevels.Start + new Vector3(0, BikeTuning.CameraHeight, -BikeTuning.CameraDistance);
        var c = cam.Add<Camera>();
        c.FieldOfView = 50; c.Far = 400;
        c.CullingMask = ~(1 << RideNames.ControlsLayer);
        var follow = cam.Add<SmoothFollowCs>();
        follow.distance = BikeTuning.CameraDistance;
        follow.height = BikeTuning.CameraHeight;

        // The coin confirmation floats in the top of the view, ahead of the camera.
        var info = new SceneObject("InfoText", cam.Transform);
        info.Transform.LocalPosition = new Vector3(0, InfoText.RestHeight, 12);
        var text = info.Add<TextMesh>();
        text.Text = "+1000 COINS";
        text.Size = 0.9f;
        text.Bold = true;
        text.Color = Palette.GoldLight;
        info.Add<InfoText>();
    }

    static void Effects()
    {
        var o = new SceneObject("GameEffects");
        var fx = o.Add<GameEffectsControler>();
        fx.particleSystems = new[] { Runtime.Current.Templates.Load(LevelProps.FinishEffectPath) };
        var glitter = new SceneObject("CoinGlitter", o.Transform);
        glitter.Transform.Position = new Vector3(0, -100, 0);
        var p = LevelLooks.Sparkle(glitter, Palette.Gold);
        p.PlayOnStart = false;
        glitter.Add<BurstWhereMoved>();
        fx.stareffparent = glitter;
    }

    static void Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -30, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.1f;
    }

    static void Sky() => WorldLooks.Sky(SelectWorld_ZT.selectedWorld);
}
