using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Game.editor;

/// <summary>
/// The older bike's buttons in the editor: shown when a test ride starts and put away when editing
/// starts again, so they do not lie over the tools while the player builds.
/// </summary>
public class TestRideControls : Component
{
    protected override void OnEnabled()
    {
        MainView.IsTestingModeEvent += Show;
        MainView.IsEditorModeEvent += Hide;
    }

    protected override void OnDisabled()
    {
        MainView.IsTestingModeEvent -= Show;
        MainView.IsEditorModeEvent -= Hide;
    }

    protected override void OnStart() => Set(MainView.nowinTestMode);

    void Show() => Set(true);
    void Hide() => Set(false);

    void Set(bool on)
    {
        foreach (var child in Transform.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) t.Enabled = on;
    }
}
