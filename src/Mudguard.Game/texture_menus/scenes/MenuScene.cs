using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.scenes;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// The older home scene "Menu": a bike and rider on a stand under the evening sky, and over it the
/// screen-texture pages the page animator slides: main page, level strip, garage with the outfit
/// shop, options, settings, daily challenge, store, user levels, code entry, created levels and
/// the new-level page. Laid out at 1280 wide; the animator fits the textures to the window.
/// </summary>
public sealed class MenuScene : SceneBuilder
{
    public const string SceneName = "Menu";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        if (!LevelParser.mee.Exists()) LevelStoreObject.Create();
        MenuStage.AddTo();

        var root = new SceneObject("OlderMenu");
        root.Add<AudioSource>();
        root.Add<Menu_Ostrin>().moreCoins = MenuPages.CoinStyle();
        root.Add<Menu>();
        root.Add<MenuBtns>();
        root.Add<SettingsBtns>();
        root.Add<SettingsPageNew>();
        root.Add<storePageNew>();
        var r = root.Transform;

        MenuPages.Main(r);
        MenuPages.Options(r);
        MenuPages.Settings(r);
        MenuPages.Daily(r);
        MenuPages.Levels(r);
        MenuGaragePage.AddTo(r);
        MenuPages.Store(r);
        MenuPages.NewLevel(r);
        OlderUserLevelsPage.AddTo(r);
        MenuPages.Covers(r);
    }
}
