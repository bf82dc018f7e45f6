/*
 * Runs the gift-box panel from its first drawing through a claim to closing. OnStart draws the
 * boxes from the stored day flags and the day index of DailyBonusTimer. ClaimTheBonus adds the
 * coins and passes to isClaimed, which only sets the text and starts the tweens; the panel's own
 * tween calls CloseDailyBonus by name when it ends. Those tweens leave scales at 0, and OnEnabled
 * takes the panel's zero scale as the sign to restore them.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// The gift-box daily bonus: one box per stored day flag, locked ahead of the current day; a
/// claim pays the next amount of <see cref="DailyBonusTimer"/>, shrinks the boxes away and shows
/// the win before the panel closes itself.
/// </summary>
public class DailyBonus : Component
{
    public const string WonText = "You won $500";

    public static DailyBonus? Instance;
    public static int CurrentDay;

    public SceneObject?[] GiftBox = Array.Empty<SceneObject?>();
    public Sprite? Lock, Unlcok;
    public Text? RewardMoneyText;
    public SceneObject? BonusDiplayAmount, ClaimButton;
    public Vector3 TextScaleVal = Vector3.One;
    public int BonusIndex;
    public int[] days = Array.Empty<int>();
    public SceneObject? GameObj;

    protected override void OnCreated() => Instance = this;

    /// <summary>Shown again after a claim has shrunk it away: everything back at its size, the win line hidden.</summary>
    protected override void OnEnabled()
    {
        // Any other scale means no claim has shrunk the panel, so the sizes set in the scene stay
        // as they are.
        if (Transform.LocalScale.X != 0) return;
        Transform.LocalScale = Vector3.One;
        foreach (var o in GiftBox.Append(BonusDiplayAmount).Append(ClaimButton))
            if (o.Exists()) o!.Transform.LocalScale = Vector3.One;
        if (RewardMoneyText.Exists()) RewardMoneyText!.Transform.LocalScale = new Vector3(0, 0, 1);
    }

    protected override void OnStart()
    {
        days = PlayerPrefManager.getIntArrayVal(StoreManager.DailyBonusData, 0, 0);
        Log.Info("DayLength:=" + days.Length);
        var dayKey = DailyBonusTimer.GetCurrentDay();
        // Stops at the shorter array, so spare boxes keep their scene look and spare flags are
        // ignored.
        for (int i = 0; i < days.Length && i < GiftBox.Length; i++)
        {
            var box = GiftBox[i];
            if (!box.Exists()) continue;
            // A box is locked only if its flag is non-zero and it lies ahead of the day: on day
            // index 2, boxes 0 to 2 are open and flagged boxes from 3 on are locked.
            if (box!.Get<Image>() is { } img) img.Sprite = days[i] != 0 && i > dayKey ? Lock : Unlcok;
            if (box.GetInChildren<Text>(true) is { } label) label.Content = "Day" + (i + 1);
        }
        CurrentDay = dayKey;
    }

    public void ClaimTheBonus()
    {
        // AddDailyCoins records the claim but only returns the amount, so the result must be paid
        // here or the coins are lost.
        StoreManager.AddCoins(DailyBonusTimer.AddDailyCoins(), true);
        isClaimed();
    }

    public void isClaimed()
    {
        // Delays count from the same moment: boxes shrink until 0.3 s, the amount and button from
        // 0.2 to 0.5, the win line grows from 0.5 to 1, and the panel shrinks from 2 to 2.5.
        foreach (var box in GiftBox)
            if (box.Exists()) Tween.ScaleTo(box!, Tween.Args("x", 0f, "y", 0f, "time", 0.3f));
        foreach (var o in new[] { BonusDiplayAmount, ClaimButton })
            if (o.Exists()) Tween.ScaleTo(o!, Tween.Args("x", 0f, "y", 0f, "time", 0.3f, "delay", 0.2f));
        if (RewardMoneyText.Exists())
        {
            Tween.ScaleTo(RewardMoneyText!.Owner, Tween.Args("x", 1f, "y", 1f, "time", 0.5f, "delay", 0.5f));
            RewardMoneyText.Content = WonText;
        }
        Tween.ScaleTo(Owner, Tween.Args("x", 0f, "y", 0f, "time", 0.5f, "delay", 2f, "oncomplete", nameof(CloseDailyBonus)));
    }

    public void CloseDailyBonus()
    {
        CancelCall(nameof(CloseDailyBonus));
        if (GameObj.Exists()) Tween.Stop(GameObj!);
        Owner.SetActive(false);
    }

    internal static void ResetStatics()
    {
        Instance = null;
        CurrentDay = 0;
    }
}
