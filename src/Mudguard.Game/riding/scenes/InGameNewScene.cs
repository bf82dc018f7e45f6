using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;
using Mudguard.Game.shared.stored;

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
        // A race names its world: its track is not the stored level's.
        hud.Title.Content = Menu_Zentar.IsMultiPlayer ? "RACE · WORLD " + SelectWorld_ZT.selectedWorld
            : "LEVEL " + Math.Max(1, StoredKeys.SelectedLevel.Get(1));

        var run = new SceneObject("GameController");
        var gc = run.Add<GameController>();
        gc.bar = hud.Bar;
        gc.stars = hud.Stars;
        gc.particles = hud.Glows;
        var panels = LevelPanels.AddTo(gc);
        run.Add<LevelRestartKey>();
        run.Add<FallBelowGround>();
        var back = run.Add<RideBackKey>();
        back.pause = panels.Pause;
        back.pauseButton = panels.Hud?.Transform.FindDeep("PauseButton")?.Owner;
        gc.multiPlayerFinishRef = RaceResultView.AddTo().Owner;

        // The rider dresser places the chosen bike, dressed, and in a race the opponent and the count;
        // a race has no pause, so it hides the pause button.
        RiderDresserView.AddTo(BuiltInLevels.Start, panels.Hud?.Transform.FindDeep("PauseButton")?.Owner);
    }

    static void Camera()
    {
        var cam = RideStage.FollowCamera(BuiltInLevels.Start);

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
        RideStage.Sun();
    }

    static void Sky() => WorldLooks.Sky(SelectWorld_ZT.selectedWorld);
}
