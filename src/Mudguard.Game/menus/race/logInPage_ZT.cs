/*
 * Opens and closes the popup through its owner's active state, and lets OnEnabled start the
 * entrance animation, so Open needs no animation call of its own.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;

/// <summary>The race mode's log-in popup; there is nothing to log in to.</summary>
public class logInPage_ZT : Component
{
    public static readonly EntranceTimes Entrance = new(1.5f, 0f, 1f, 0.5f, 0.2f, 1f);
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;

    /// <summary>
    /// The three object groups may stay empty, their default, but are never null unless assigned
    /// so.
    /// </summary>
    protected override void OnEnabled() => Entrance.Play(objectsType1, objectsType2, objectsType3, val);
    public void Open() => Owner.SetActive(true);
    public void Close() => Owner.SetActive(false);
}
