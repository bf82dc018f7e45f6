using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.shared.stored;

/// <summary>
/// The language chooser: a head showing the chosen language and a drop-down list of entries.
/// The choice is stored under "selectedLanguage"; the game's texts stay as they are.
/// </summary>
public class languagePanel : Component
{
    public static readonly string SelectedLanguageKey = StoredKeys.SelectedLanguage;

    /// <summary>The head: a text and, as its second child, an arrow.</summary>
    public SceneObject? mainLanguage;
    /// <summary>The entries: each a text and, as its second child, a tick mark.</summary>
    public List<SceneObject> languageList = new();
    public Transform? langParentObj;
    public bool langListOpen;

    protected override void OnStart() => langParentObj?.Owner.SetActive(false);

    public void langSelectionScreen()
    {
        var arrow = SecondChild(mainLanguage);
        Tween.Stop(arrow);
        langParentObj?.Owner.SetActive(!langListOpen);
        Tween.RotateTo(arrow, Tween.Args("z", langListOpen ? 270f : 90f, "time", 0.5f, "islocal", true));
        langListOpen = !langListOpen;
    }

    public void selectLang(SceneObject langObj)
    {
        var chosen = TextOf(langObj);
        foreach (var entry in languageList)
        {
            var tick = SecondChild(entry);
            var name = TextOf(entry);
            if (name == chosen)
            {
                tick?.SetActive(true);
                Tween.Stop(tick);
                // From its resting size, even when an earlier scale-in was cut short.
                if (tick != null) (tick.Get<RestPose>() ?? tick.Add<RestPose>()).RestorePlace();
                Tween.ScaleFrom(tick, Tween.Args("x", 0f, "y", 0f, "time", 0.3f));
                if (mainLanguage?.GetInChildren<Text>(true) is { } head) head.Content = name ?? "";
                Settings.SetString(SelectedLanguageKey, name ?? "");
            }
            else tick?.SetActive(false);
        }
        langSelectionScreen();
    }

    public void createLangPanels() { }

    static string? TextOf(SceneObject? o) => o?.GetInChildren<Text>(true)?.Content;

    static SceneObject? SecondChild(SceneObject? o)
        => o != null && o.Transform.ChildCount > 1 ? o.Transform.GetChild(1).Owner : null;
}
