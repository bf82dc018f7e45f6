using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene. Each feature that lives on it adds its part here, one call each.</summary>
public sealed class MainMenuScene : SceneBuilder
{
    public override string Name => "MainMenu";

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        StartupStage.AddTo(); // until the home stage is built
    }
}
