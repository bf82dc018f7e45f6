/*
 * Puts the older page together in one pass: sound and loading overlay, a level store if none
 * exists yet, the online list filler, the backdrop and finally the page, so the store is there
 * before the page is built.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.ScreenGui;

namespace Mudguard.Game;

/// <summary>The older user-levels page in screen textures over the landscape, with a filled online list.</summary>
public sealed class UserLevelsOlderDemoScene : SceneBuilder
{
    public const string SceneName = "UserLevelsOlderDemo";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        if (!LevelParser.mee.Exists()) LevelStoreObject.Create();
        new SceneObject("OnlineListFiller").Add<DemoOnlineList>().delay = 0.2f;
        var land = ScreenTexture.Create("Backdrop", StartupLooks.Landscape.Texture, new Vector2(0.5f), default);
        land.Transform.LocalScale = Vector3.One;
        OlderUserLevelsPage.AddTo();
    }
}
