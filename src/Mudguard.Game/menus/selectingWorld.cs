using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

/// <summary>
/// A world object of the stage's worlds view ("World_" and its number): shows its stars or the
/// stars still needed, its lock, and on a tap opens the levels view of its world.
/// </summary>
public class selectingWorld : Component, IPointerHandler3D
{
    public const float TapDelay = 0.2f;

    public int WorldNo;
    public bool isLocked;
    public TextMesh? starTxt;

    protected override void OnCreated()
    {
        if (Owner.Name.StartsWith(StageNames.World, StringComparison.Ordinal) && !isLocked && StageNames.NumberOf(Owner.Name) is { } n)
            WorldNo = n;
        CallLater(nameof(ShowStarsCount), 1f);
    }

    protected override void OnEnabled() => QN_Menu.WorldlUnlockSetupEvent += WorldUnlockSetupEventHandler;

    protected override void OnDisabled() => QN_Menu.WorldlUnlockSetupEvent -= WorldUnlockSetupEventHandler;

    public void WorldUnlockSetupEventHandler() => CheckLocks();

    public void OnPointerDown() => QN_Menu.directClick = true;

    public void OnPointerUp() => CheckLevelLoad();

    /// <summary>As a release on the object: an open world opens its levels 0.2 s later.</summary>
    public void CheckLevelLoad()
    {
        if (!Owner.Name.StartsWith(StageNames.World, StringComparison.Ordinal) || isLocked) return;
        CallLater(nameof(OpenWorld), TapDelay);
    }

    /// <summary>Worlds open even after a drag; only level tiles are that careful.</summary>
    public void OpenWorld()
    {
        SelectWorld_ZT.selectedWorld = WorldNo;
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.ShowLevels();
    }

    public void ShowStarsCount()
    {
        if (!starTxt.Exists()) return;
        var stage = QN_Menu.Obj;
        var earned = stage.Exists() && WorldNo >= 1 && WorldNo <= stage!.TotalaStarCount.Length ? stage.TotalaStarCount[WorldNo - 1] : 0;
        var needed = WorldNo >= 1 && WorldNo <= QN_Menu.unlockWorld.Length ? QN_Menu.unlockWorld[WorldNo - 1] : 0;
        starTxt!.Text = WorldNo != 1 && QN_Menu.AllStarCount < needed
            ? "Unlock with \n" + needed + " Stars"
            : earned + "/45";
    }

    public void CheckLocks()
    {
        isLocked = !(Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 1) >= WorldNo || WorldNo == 1);
        Owner.Transform.Find(StageNames.Lock)?.Owner.SetActive(isLocked);
    }
}
