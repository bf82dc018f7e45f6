using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>Shows the level page's 3D tile strip (and its camera) while the page shows, so the strip builds fresh tiles at every opening.</summary>
public class LevelStripShown : Component
{
    public SceneObject? strip;

    protected override void OnEnabled() => strip?.SetActive(true);

    protected override void OnDisabled() => strip?.SetActive(false);
}
