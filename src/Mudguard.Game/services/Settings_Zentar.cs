using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>The home scene's settings popup: fades its pieces in and returns to the main menu when closed.</summary>
public class Settings_Zentar : Component
{
    public Menu_Zentar? menuScriptRef;
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();

    protected override void OnEnabled() => PopupEntrance.FadeIn(objectsType3, 1f);

    public void Open()
    {
        Owner.SetActive(true);
        UpdatePageStatus();
    }

    public void Close() => Owner.SetActive(false);

    public void OpenMenu()
    {
        Close();
        if (menuScriptRef.Exists()) menuScriptRef!.Open(0);
    }

    /// <summary>The back-stack's answer when this page is popped.</summary>
    public void backClose() => OpenMenu();

    public void checkBack() { }

    public void UpdatePageStatus() => BackNavController.Push(Owner, checkBack);
}
