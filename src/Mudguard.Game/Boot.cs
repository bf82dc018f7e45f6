/*
 * Lists the game's scenes and prepares a Runtime to run them. BuildList makes new builders on each
 * call: 29 fixed entries, then one OlderLevelScene per level, so level 1 stands at position 29 and
 * level n at 28 + n; a scene inserted earlier shifts them all. Install does the setup that takes
 * no runtime first, then registers templates, and adds the scenes after the templates.
 */
using Mudguard.Engine;

namespace Mudguard.Game;

using Mudguard.Engine.Core;
using Mudguard.Game.demos;
using Mudguard.Game.editor;
using Mudguard.Game.editor.scenes;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_level.scenes;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

/// <summary>What the game hands the engine at start: its scenes in build order and its templates.</summary>
public static class Boot
{
    /// <summary>The build list; position 0 is the first scene the game shows.</summary>
    public static IReadOnlyList<SceneBuilder> BuildList() => new List<SceneBuilder>
    {
        new PromotionScene(),
        new SplashScene(),
        new LoadingScene(),
        new MainMenuScene(),
        new demos.ShowRoom(),
        new demos.BikeShowcase(),
        new AdsDemoScene(),
        new WidgetsDemoScene(),
        new RideTestScene(),
        new TrackLabCScene(),
        new TrackLabAScene(),
        new PopupsDemoScene(),
        new InGameNewScene(),
        new TrackLabB(),
        new RaceTestScene(),
        new PanelsDemoScene(),
        new RaceDemoScene(),
        new DailyDemoScene(),
        new LevelEditorScene(),
        new UserLevelsScene(),
        new EditorToolsDemoScene(),
        new GarageDemoScene(),
        new UserLevelsDemoScene(),
        new MenuScene(),
        new MotorcycleTestScene(),
        new WheelBenchScene(),
        new OlderResultScene(OlderScenes.NewLevelComplete),
        new OlderResultScene(OlderScenes.Gamewin),
        new OlderResultScene(OlderScenes.Userlevelcomplete),
    }.Concat(Enumerable.Range(1, OlderTrack.LevelCount).Select(n => new OlderLevelScene(n))).ToList();

    /// <summary>Registers templates and engine systems on a fresh runtime.</summary>
    public static void Install(Runtime runtime)
    {
        GameStatics.Install();
        Addresses.Register();
        RideTemplates.Register(runtime);
        BuiltInLevels.Register(runtime);
        ReleaseLoopTemplates.Register(runtime);
        CarrierPieceTemplates.Register(runtime);
        OpponentTemplate.Register(runtime);
        LevelPanelsTemplate.Register(runtime);
        // Last: it finishes the placeable templates registered above.
        EditorObjectTemplates.Register(runtime);
        // Templates from here on are registered after the editor's finishing step, which therefore
        // cannot cover them. A new placeable template belongs above that step.
        FlipEffectTemplate.Register(runtime);
        // The key comes from Menu.EffectTemplate, so code that asks for this template must use the
        // same constant.
        runtime.Templates.Register(Menu.EffectTemplate, MenuStage.HelixHealing);
        FireworksTemplate.Register(runtime);
        OlderBikeTemplate.Register(runtime);
        // The list is appended, so build positions hold as scene positions only if runtime.Scenes
        // is empty before this call.
        runtime.Scenes.AddRange(BuildList());
        ProgressNotice.ShowOnFirstScene(runtime);
    }
}
