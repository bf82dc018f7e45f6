using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The continue panel: after a save point a crash opens it instead of a fail. A rewarded ad
/// reloads the level, which starts again at the save point; the countdown bar, counted in frames,
/// ends in the normal fail. The countdown holds while an ad covers the game (a phone halts the
/// game then), so watching the ad cannot run out the clock and cost the continue it pays for.
/// </summary>
public class SavePointPanel : Component, IRewardTarget
{
    public const float StepPerFrame = 0.003f;
    public const float ExitDelay = 0.3f;

    public static SavePointPanel? instance;

    public Image? fillBar;

    float countTimer = 1f;
    bool isShowing;
    // Either way out happens once: the reload for a reward, or the fail after the timeout.
    bool rewarded, exited;

    public float CountTimer => countTimer;
    public bool IsCounting => isShowing;

    internal static void ResetStatics() => instance = null;

    protected override void OnStart()
    {
        instance = this;
        RewardTargets.ContinuePanel = this;
        countTimer = 1f;
        isShowing = true;
    }

    protected override void OnFrame()
    {
        if (!isShowing || DeviceServices.Ads.AdOnScreen) return;
        countTimer -= StepPerFrame;
        if (fillBar.Exists()) fillBar!.FillAmount = countTimer;
        if (countTimer <= 0)
        {
            isShowing = false;
            ExitGame();
        }
    }

    /// <summary>The watch button.</summary>
    public void ContinueGame()
    {
        Log.Info("---- MenuWatchVideo Click");
        AdManager.Instance?.ShowRewarded();
    }

    public void OnSuccessfullReview()
    {
        if (rewarded || exited) return;
        rewarded = true;
        isShowing = false;
        GameTime.Scale = 1f;
        PanelRoads.ReloadCurrent();
        Owner.SetActive(false);
    }

    void IRewardTarget.TakeReward() => OnSuccessfullReview();

    public void ExitGame()
    {
        if (rewarded || exited) return;
        exited = true;
        isShowing = false;
        Owner.SetActive(false);
        CallLater(nameof(CallExit), ExitDelay);
    }

    void CallExit()
    {
        GameController.startFromSavePoint = false;
        RideScenes.NotifyLevelFail();
    }
}
