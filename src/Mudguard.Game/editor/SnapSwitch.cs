using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;

/// <summary>The snap button: shown in edit mode, hidden during a test ride; snapping itself stays off.</summary>
public class SnapSwitch : Component
{
    public SceneObject? snapBtn;
    public SceneObject? btn;
    public object? snapBtnSkin;

    protected override void OnEnabled()
    {
        MainView.IsEditorModeEvent += showShapBtn;
        MainView.IsTestingModeEvent += hideShapBtn;
    }

    protected override void OnDisabled()
    {
        MainView.IsEditorModeEvent -= showShapBtn;
        MainView.IsTestingModeEvent -= hideShapBtn;
    }

    public void showShapBtn() => snapBtn?.SetActive(true);
    public void hideShapBtn() => snapBtn?.SetActive(false);
    public void SnapOnOrOff() { }
}
