using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>The home scene's main-menu page. The race-mode flag and the crash flag live here too.</summary>
public class Menu_Zentar : Component
{
    /// <summary>Race mode is on.</summary>
    public static bool IsMultiPlayer;
    /// <summary>A crash is under way; written by the live bike, read by the follow camera.</summary>
    public static bool goingtoFail;
    public static Menu_Zentar? instance;

    public const int FreeCoinsEntry = 5;
    public const float ButtonLockTime = 3f;

    /// <summary>The page's objects, slid in when it opens; element 5 is the free-coins entry.</summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    /// <summary>How far below its place each piece starts its slide.</summary>
    public float val = 600f;
    public Button? playBtn;
    public Button? settingsBtn;
    public Settings_Zentar? settingsRef;
    /// <summary>The menu's button set, shown again by the pages that open over it.</summary>
    public SceneObject? menuSet;

    protected override void OnCreated() => instance = this;

    /// <summary>Slides the page in after a delay; play and settings take no taps for the first 3 s.</summary>
    public virtual void Open(float delay)
    {
        Owner.SetActive(true);
        PopupEntrance.RiseIn(objectsType1, val, 0.8f, i => delay + 0.08f * i);
        if (Settings.GetInt(StoreManager.FreeCoinsCount, 0) > 3) objectsType1.ElementAtOrDefault(FreeCoinsEntry)?.SetActive(false);
        SetButtonsLocked(true);
        CancelCall(nameof(UnlockButtons));
        CallLater(nameof(UnlockButtons), ButtonLockTime);
    }

    public void Close()
    {
        Owner.SetActive(false);
        IsMultiPlayer = false;
    }

    public void OpenSettings()
    {
        if (settingsRef.Exists()) settingsRef!.Open();
    }

    public void UnlockButtons() => SetButtonsLocked(false);

    void SetButtonsLocked(bool locked)
    {
        foreach (var b in new[] { playBtn, settingsBtn })
            if (b.Exists()) b!.Interactable = !locked;
    }

    internal static void ResetStatics()
    {
        IsMultiPlayer = false;
        goingtoFail = false;
        instance = null;
    }
}
