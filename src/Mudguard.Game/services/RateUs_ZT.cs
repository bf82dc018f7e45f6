using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>The invitation to rate the game. Its close button appears only after 4 s.</summary>
public class RateUs_ZT : Component
{
    public const float CloseButtonDelay = 4f;

    public Text? dynmaicText;
    public SceneObject? CloseBtn;

    protected override void OnCreated() => CloseBtn?.SetActive(false);

    /// <summary>The text is not shown anywhere.</summary>
    public void Open(string str)
    {
        Owner.SetActive(true);
        CloseBtn?.SetActive(false);
        Log.Info("Rating Popup Opened.............................");
        // A call left from an earlier opening would show the button early.
        CancelCall(nameof(EnableCloseBtn));
        CallLater(nameof(EnableCloseBtn), CloseButtonDelay);
    }

    public void EnableCloseBtn()
    {
        if (Owner.ActiveInHierarchy && CloseBtn.Exists()) CloseBtn!.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    public void OpenMenu() => Close();

    /// <summary>Stores "rated_ZT" = 1 and closes; the store page is the ads service's to open.</summary>
    public void RateUs()
    {
        PlayerPrefManager.setIntVal(PlayerPrefManager.rated, 1);
        Close();
    }

    public void AssignText(string str)
    {
        if (dynmaicText != null) dynmaicText.Content = str;
    }
}
