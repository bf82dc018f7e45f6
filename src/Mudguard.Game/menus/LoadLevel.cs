using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

/// <summary>
/// A level tile of the stage's levels view ("Level_" and its number): its stars from the chosen
/// world's star text, its lock from the world's open level count, and on a clean tap the garage view.
/// </summary>
public class LoadLevel : Component, IPointerHandler3D
{
    public const float TapDelay = 0.2f;
    public const float LockFlyRise = 800f;

    public static LoadLevel? mee;

    public int clevel;
    public bool isLocked;
    public int StarCount;

    /// <summary>
    /// The number is taken as the tile wakes: the levels view refreshes its tiles in the same call
    /// that first shows them, before they start, and a tile without its number would read as open.
    /// </summary>
    protected override void OnCreated()
    {
        mee = this;
        TakeNumber();
    }

    protected override void OnStart()
    {
        TakeNumber();
        starSetupFun();
    }

    void TakeNumber()
    {
        if (Owner.Name.StartsWith(StageNames.Level, StringComparison.Ordinal) && !isLocked && StageNames.NumberOf(Owner.Name) is { } n)
            clevel = n;
    }

    protected override void OnEnabled() => QN_Menu.lvlUnlockSetupEvent += lvlsUnlockSetupEventHandler;

    protected override void OnDisabled() => QN_Menu.lvlUnlockSetupEvent -= lvlsUnlockSetupEventHandler;

    public void lvlsUnlockSetupEventHandler()
    {
        CheckLocks();
        starSetupFun();
    }

    public void OnPointerDown() => QN_Menu.directClick = true;

    public void OnPointerUp()
    {
        if (!IsOpenTile) return;
        CallLater(nameof(OpenAfterTap), TapDelay);
    }

    /// <summary>A drag since the press cancels the tap.</summary>
    public void OpenAfterTap()
    {
        if (QN_Menu.directClick) OpenGarage();
    }

    /// <summary>For controls bound to the tile: the garage view 0.3 s later, drag or not.</summary>
    public void LoadCurrentLevel()
    {
        if (IsOpenTile) CallLater(nameof(OpenGarage), 0.3f);
    }

    public void OpenGarage()
    {
        if (LevelSelection.obj.Exists()) LevelSelection.obj!.Close();
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.GoUpgradePage(clevel);
    }

    bool IsOpenTile => Owner.Name.StartsWith(StageNames.Level, StringComparison.Ordinal) && !isLocked;

    static string StarsKey => StoreManager.LevelStarsData[Math.Clamp(SelectWorld_ZT.selectedWorld, 1, StoreManager.LevelStarsData.Length) - 1];

    static string LevelsKey => StoreManager.LevelsData[Math.Clamp(SelectWorld_ZT.selectedWorld, 1, StoreManager.LevelsData.Length) - 1];

    public void starSetupFun()
    {
        var stars = Settings.GetString(StarsKey, "");
        char? digit = clevel >= 1 && clevel <= QN_Menu.totallevels && clevel <= stars.Length ? stars[clevel - 1] : null;
        StarCount = digit is >= '1' and <= '3' ? digit.Value - '0' : 0;
        foreach (var child in Transform.Children.ToArray())
        {
            var star = Array.IndexOf(StageNames.Stars, child.Owner.Name);
            if (star < 0)
            {
                // Without a digit the walk ends at the first picture that is not a star.
                if (digit == null) break;
                continue;
            }
            child.Owner.SetActive(star < StarCount);
        }
    }

    public void CheckLocks()
    {
        starSetupFun();
        var open = Settings.GetInt(LevelsKey, 0);
        isLocked = clevel > open && clevel != 1;
        var lockPic = Transform.Find(StageNames.Lock)?.Owner;
        if (lockPic == null) return;
        if (isLocked)
        {
            lockPic.SetActive(true);
            return;
        }
        if (QN_Menu.isNextLevelClicked && clevel != 1 && clevel == open && open < QN_Menu.totallevels)
        {
            // The level the last ride opened: its lock flies away.
            lockPic.SetActive(true);
            Tween.MoveTo(lockPic, Tween.Args("y", lockPic.Transform.Position.Y + LockFlyRise, "islocal", true, "time", 2f, "delay", 0.3f));
            return;
        }
        lockPic.SetActive(false);
    }

    internal static void ResetStatics() => mee = null;
}
