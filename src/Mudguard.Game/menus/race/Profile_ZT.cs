/*
 * Shows and hides the popup by switching its owner on and off; the entrance hangs on OnEnabled
 * rather than on Open, so activating the owner by another route plays it too.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;

/// <summary>The race mode's profile popup; its fields are for a profile the game does not keep.</summary>
public class Profile_ZT : Component
{
    public static readonly EntranceTimes Entrance = new(1f, 0f, 0.3f, 0.2f, 0.2f, 1f);
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;
    public Image? profPic;
    public Text? totalPlays, Wins, Lost;
    /// <summary>
    /// Hides the inherited Name, so code holding this as a plain Component reads the base member
    /// instead.
    /// </summary>
    public new Text? Name;
    public SceneObject? detailsObj, fbLogBtn;

    protected override void OnEnabled() => Entrance.Play(objectsType1, objectsType2, objectsType3, val);
    public void Open() => Owner.SetActive(true);
    public void Close() => Owner.SetActive(false);
}
