using Mudguard.Engine;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The in-level exit popup: it stops time and hides the on-screen controls while it shows;
/// confirming counts as a fail of the level. Every way out puts time back to 1, including the
/// popup going away by any other road, so no scene is ever left frozen behind it.
/// </summary>
public class Ingameexit : Component
{
    public const string ControlsCopyName = "UICamera(Controls)(Clone)";

    public static Ingameexit? obj;

    public SceneObject? Uicontrolobj;

    bool stoppedTime;

    internal static void ResetStatics() => obj = null;

    protected override void OnCreated()
    {
        obj = this;
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (!Uicontrolobj.Exists()) Uicontrolobj = SceneObject.Find(ControlsCopyName);
        if (Uicontrolobj.Exists()) Uicontrolobj!.SetActive(false);
        UpdatePageStatus();
        GameTime.Scale = 0f;
        stoppedTime = true;
    }

    protected override void OnDisabled()
    {
        if (!stoppedTime) return;
        stoppedTime = false;
        GameTime.Scale = 1f;
    }

    /// <summary>Opens the popup; scene controls call this.</summary>
    public void Open() => Owner.SetActive(true);

    public void Closeexitpopup()
    {
        if (Uicontrolobj.Exists()) Uicontrolobj!.SetActive(true);
        Owner.SetActive(false);
        GameTime.Scale = 1f;
    }

    /// <summary>The cancel button.</summary>
    public void Closeexitpopupbtn()
    {
        Closeexitpopup();
        BackNavController.BackNavigationCheck();
    }

    /// <summary>The confirm button: the ride counts as failed.</summary>
    public void GotoMenu()
    {
        Closeexitpopup();
        if (Uicontrolobj.Exists()) Uicontrolobj!.SetActive(false);
        GameTime.Scale = 1f;
        if (GameController.Instance.Exists()) GameController.Instance!.levelFailed();
        GameController.totalFails = 0;
    }

    public void backClose() => Closeexitpopup();

    public void UpdatePageStatus() => PanelRoads.Register(this, checkBack);

    public void checkBack() { }
}
