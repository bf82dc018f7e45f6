using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// What the two overlays of the stage's views share: shown and hidden by the stage, pushed on the
/// page back-stack when they open, and a back button that goes through the stack.
/// </summary>
public abstract class StageOverlay : Component
{
    public void Open()
    {
        Owner.SetActive(true);
        UpdatePageStatus();
    }

    public void Close() => Owner.SetActive(false);

    public void UpdatePageStatus() => BackNavController.Push(Owner, checkBack);

    /// <summary>The back-stack's check only looks whether the overlay shows.</summary>
    public void checkBack() => Log.Info(Owner.Name + " shown: " + Owner.ActiveSelf);

    public abstract void backClose();

    /// <summary>The overlay's own back button: the stack pops the overlay, or it closes by itself when the stack lost it.</summary>
    public void GoBack()
    {
        if (SoundManager.obj.Exists()) SoundManager.obj!.Buttonclicksound();
        if (BackNavController.IsListed(Owner.Name)) BackNavController.Trimstring(Owner.Name);
        else backClose();
    }
}
