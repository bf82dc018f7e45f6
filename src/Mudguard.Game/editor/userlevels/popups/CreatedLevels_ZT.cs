/*
 * Runs the created-levels popup, whose parts are animated in whenever its object is enabled. Back
 * returns to the UserLevels_ZT hub, and OpenCreateNewPop swaps this popup for the new-level one.
 * The tiles themselves are built by SlidercreatelvlControlHorizontal.
 */
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>The created-levels popup: the player's own levels, and the way to a new one.</summary>
public class CreatedLevels_ZT : Component
{
    public static readonly string OnceShowKey = StoredKeys.OnceShow;
    public const string WebViewName = "WebView";

    public UserLevels_ZT? userLevelsScript;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    /// <summary>The new-level popup.</summary>
    public SceneObject? cretePop2;
    public float val = 1000f;

    protected override void OnEnabled()
    {
        PopupEntrance.DropIn(objectsType1, val, 1f, _ => 0f);
        PopupEntrance.GrowIn(objectsType2, 0.5f, i => 0.3f + 0.2f * i);
        PopupEntrance.FadeIn(objectsType3, 1f);
    }

    public void Open() => Owner.SetActive(true);
    public void Close() => Owner.SetActive(false);

    public void Back()
    {
        Close();
        if (userLevelsScript.Exists()) userLevelsScript!.Open();
    }

    public void OpenCreateNewPop()
    {
        Close();
        if (cretePop2.Exists()) cretePop2!.SetActive(true);
        // The flag is only read here; CreateNewLevel_ZT.OpenEditor sets it. Until then, each
        // opening of the new-level popup comes through createTutVideo.
        if (PlayerPrefManager.getStrVal(OnceShowKey, "false") == "false") createTutVideo();
    }

    /// <summary>Leaves a marker object for a tutorial video; nothing shows it.</summary>
    public void createTutVideo()
    {
        // Looking the name up first keeps repeated openings from adding a second marker.
        if (SceneObject.Find(WebViewName) == null) _ = new SceneObject(WebViewName);
    }

    public void showWeb() { }
    public void destroyWeb() { }
}
