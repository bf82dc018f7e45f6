using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>
/// A home-scene popup that drops, grows and fades its pieces in when it opens and whose menu
/// action reopens the main menu.
/// </summary>
public abstract class MenuPopup : Component
{
    public Menu_Zentar? menuScriptRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;

    protected override void OnEnabled()
    {
        PopupEntrance.DropIn(objectsType1, val, 1.5f, _ => 0f);
        PopupEntrance.GrowIn(objectsType2, 1f, i => 0.5f + 0.2f * i);
        PopupEntrance.FadeIn(objectsType3, 1f);
    }

    public virtual void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OpenMenu()
    {
        Close();
        if (menuScriptRef.Exists()) menuScriptRef!.Open(0);
    }
}
