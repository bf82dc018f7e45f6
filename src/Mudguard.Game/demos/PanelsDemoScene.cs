using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// "PanelsDemo": the bike on a short track with the level panels over it, and a row of buttons
/// (and keys) that bring about each outcome: finish, crash, crash after a save point, pause,
/// exit, help and quit. The level run answers the outcome notices.
/// </summary>
public sealed class PanelsDemoScene : SceneBuilder
{
    public const string SceneName = "PanelsDemo";
    public override string Name => SceneName;

    public static readonly Vector3 Start = new(0, 0.42f, 0);

    public override void Build()
    {
        SoundService.AddTo(new SoundServiceOptions { Music = "music_ride" });
        LoadingOverlay.AddTo();
        new SceneObject("AdManager").Add<AdManager>();
        new SceneObject("BackNavController").Add<BackNavController>();
        Jingles();
        Stage();

        var run = new SceneObject("GameController");
        var controller = run.Add<GameController>();
        var panels = LevelPanels.AddTo(controller);
        var stand = run.Add<PanelsDemoRun>();
        stand.Panels = panels;

        var canvas = Ui.Canvas("PanelsDemoCanvas", new Vector2(1280, 720), 0.5f, LevelPanels.SortOrder - 1).Transform;
        PanelsDemoButtons.AddTo(canvas, stand);

        RideTrack.Ground("Ground", -30, 260, 0);
        RideTrack.Ramp("Ramp", 40, 50, 0, 1.5f);
        RideTrack.Ground("Ledge", 50, 60, 1.5f, 1.5f);
        Runtime.Current.Templates.Create(BikeTemplate.Path, Start);
    }

    static void Jingles()
    {
        var o = new SceneObject("Audiomanger");
        o.Add<AudioSource>().Volume = 0.8f;
        o.Add<Audiomanger>().Allclips = new AudioClip?[] { null, null, null, Sounds.Get("level_fail"), Sounds.Get("level_complete") };
    }

    static void Stage()
    {
        Skies.Evening(30, 160);

        var cam = RideStage.FollowCamera(Start);

        RideStage.Sun();
    }
}
