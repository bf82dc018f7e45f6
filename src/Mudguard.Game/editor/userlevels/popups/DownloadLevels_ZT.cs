/*
 * Lets the player type a level code and requests that level from LevelParser. The popup's parts
 * are animated in each time it is enabled, checkToActivate ties the submit button to the input,
 * and Back returns to the UserLevels_ZT hub.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>The enter-a-code popup: the typed code is asked of the level server through the user-level store.</summary>
public class DownloadLevels_ZT : Component
{
    public UserLevels_ZT? userLvlsScriptRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public InputField? inputText;
    public Button? submitBtn;
    /// <summary>The code taken at the last fetch.</summary>
    public string levelToDownload = "";
    public float val = 1000f;

    protected override void OnEnabled()
    {
        PopupEntrance.DropIn(objectsType1, val, 1f, _ => 0f);
        PopupEntrance.GrowIn(objectsType2, 0.5f, i => 0.3f + 0.2f * i);
        PopupEntrance.RiseIn(objectsType3, val, 0.5f, i => 0.3f * i);
    }

    public void checkToActivate()
    {
        // The button is enabled from one character on; the code's form is not checked here.
        if (submitBtn.Exists()) submitBtn!.Interactable = inputText.Exists() && inputText!.Text.Length > 0;
    }

    public void DownLoadLevel()
    {
        levelToDownload = inputText.Exists() ? inputText!.Text : "";
        // Tests the text again, so a call that does not come through the button cannot request an
        // empty code. By now levelToDownload has already been overwritten with "".
        if (levelToDownload.Length == 0) return;
        if (LevelParser.mee.Exists()) LevelParser.mee!.getLevelDataAt(levelToDownload, false);
        else Log.Info("level " + levelToDownload + " not asked for: the user-level store is not running");
    }

    public void Open() => Owner.SetActive(true);
    public void Close() => Owner.SetActive(false);

    public void Back()
    {
        Close();
        if (userLvlsScriptRef.Exists()) userLvlsScriptRef!.Open();
    }
}
