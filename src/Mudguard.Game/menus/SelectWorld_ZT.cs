using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>
/// The world page of the home canvas. It owns the world choice the whole game reads; choosing a
/// world here always leaves race mode.
/// </summary>
public class SelectWorld_ZT : Component
{
    /// <summary>The chosen world, 1 to 5. Kept in <see cref="RideSession.World"/>.</summary>
    public static int selectedWorld { get => RideSession.World; set => RideSession.World = value; }
    public static SelectWorld_ZT? obj;

    public Menu_Zentar? menuScriptRef;
    public LevelSelection_Zentar? lvlSelection;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;

    protected override void OnCreated() => obj = this;

    protected override void OnEnabled()
    {
        Menu_Zentar.IsMultiPlayer = false;
        PopupEntrance.DropIn(objectsType1, val, 0.5f, _ => 0.2f);
        PopupEntrance.GrowIn(objectsType2, 0.4f, i => 0.2f + 0.1f * i);
        PopupEntrance.FadeIn(objectsType3, 1f);
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OpenLevelSelection(int woldNumber)
    {
        Menu_Zentar.IsMultiPlayer = false;
        Close();
        selectedWorld = woldNumber;
        if (lvlSelection.Exists()) lvlSelection!.Open();
    }

    public void OpenMenu()
    {
        Close();
        if (menuScriptRef.Exists()) menuScriptRef!.Open(0);
    }

    internal static void ResetStatics() => obj = null;
}
