/*
 * Collects the name and track length of a new level and then loads the editor scene. Each time the
 * popup is enabled, its parts are animated in and the shortest length is chosen again. The length
 * travels to the editor in the static Menu.lvldistance and the name in the stored preferences.
 * OpenEditor stops once at the tutorial prompt, and a stored flag lets later calls through.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

/// <summary>The new-level popup: a name, a track length of 250, 500 or 1000, then the editor; the first time a tutorial prompt comes first.</summary>
public class CreateNewLevel_ZT : Component
{
    public static readonly int[] Lengths = { 250, 500, 1000 };

    public CreatedLevels_ZT? createdLvlsScripRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    /// <summary>The one-time tutorial prompt.</summary>
    public SceneObject? Seethetutobj;
    /// <summary>The buttons for 250, 500 and 1000, in that order.</summary>
    public Button?[] distanceBtns = new Button?[3];
    public InputField? inputVal;
    public Button? createLvlBtn;
    /// <summary>The name taken at the last opening of the editor.</summary>
    public string playerNametext = "";
    public float val = 1000f;

    protected override void OnCreated()
    {
        playerNametext = "";
        if (Seethetutobj.Exists()) Seethetutobj!.SetActive(false);
    }

    protected override void OnEnabled()
    {
        PopupEntrance.DropIn(objectsType1, val, 1.5f, _ => 0f);
        PopupEntrance.GrowIn(objectsType2, 0.5f, i => 0.3f + 0.2f * i);
        PopupEntrance.RiseIn(objectsType3, val, 0.5f, i => 0.3f * i);
        Choose(0);
    }

    public void checkToactivateCreateBtn()
    {
        // A missing or empty name field leaves the create button disabled.
        if (createLvlBtn.Exists()) createLvlBtn!.Interactable = inputVal.Exists() && inputVal!.Text.Length > 0;
    }

    /// <summary>
    /// The parameter val is a track length and hides the field val, which is the offset for the
    /// entrance animations.
    /// </summary>
    public void SelectedDistance(int val)
    {
        Log.Info("distance " + val);
        foreach (var b in distanceBtns)
            if (b.Exists()) b!.Interactable = true;
        // A length not in Lengths gives -1: all the buttons are then enabled, but Menu.lvldistance
        // keeps its previous value.
        var index = Array.IndexOf(Lengths, val);
        if (index >= 0) Choose(index);
    }

    /// <summary>The chosen length's button takes no taps, which marks it.</summary>
    void Choose(int index)
    {
        for (int i = 0; i < distanceBtns.Length; i++)
            if (distanceBtns[i].Exists()) distanceBtns[i]!.Interactable = i != index;
        // The stored choice counts from 1, not 0: 250 gives 1, 500 gives 2 and 1000 gives 3.
        Menu.lvldistance = index + 1;
    }

    public void OpenEditor()
    {
        playerNametext = inputVal.Exists() ? inputVal!.Text : "";
        PlayerPrefManager.setStrVal(PlayerPrefManager.Last_UserName, playerNametext);
        // A flag never stored reads as "false". The first call therefore stores "true", shows the
        // prompt and returns without loading; the name has already been saved by then.
        if (PlayerPrefManager.getStrVal(CreatedLevels_ZT.OnceShowKey, "false") == "false")
        {
            PlayerPrefManager.setStrVal(CreatedLevels_ZT.OnceShowKey, "true");
            if (Seethetutobj.Exists()) Seethetutobj!.SetActive(true);
            return;
        }
        if (Seethetutobj.Exists()) Seethetutobj!.SetActive(false);
        loading.LoadTheLevel(RideScenes.LevelEditor);
    }

    public void Closeseethetut()
    {
        if (Seethetutobj.Exists()) Seethetutobj!.SetActive(false);
        // OpenEditor set the flag when it showed the prompt, so this second call goes on to load
        // the editor.
        OpenEditor();
    }

    /// <summary>
    /// Only hides the prompt and stays in the popup; the next OpenEditor loads the editor, as the
    /// flag is already set.
    /// </summary>
    public void Gototut()
    {
        if (Seethetutobj.Exists()) Seethetutobj!.SetActive(false);
    }

    public void Open() => Owner.SetActive(true);
    public void Close() => Owner.SetActive(false);

    public void Back()
    {
        Close();
        if (createdLvlsScripRef.Exists()) createdLvlsScripRef!.Open();
    }
}
