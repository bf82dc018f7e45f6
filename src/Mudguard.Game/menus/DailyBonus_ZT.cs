/*
 * Shows the RCCoins daily schedule as a row of tiles and lets the player claim from it. The day
 * index splits the row in OnStart: tiles below it are ticked and the one at it is lit. OnEnabled
 * plays the entrance at each opening, while ClaimBonus pays, ticks a tile and closes the popup
 * after a delay.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// The daily-bonus popup: a row of day tiles, the claimed ones ticked and the next one lit, and a
/// claim that pays the next amount of <see cref="RCCoins"/>.
/// </summary>
public class DailyBonus_ZT : Component
{
    public static readonly PageEntrance Entrance = new(1.5f, 0f, 1f, 0.5f, 0.2f, 1f);
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1f);
    public const float CloseDelay = 0.5f;

    /// <summary>Set each time the popup opens.</summary>
    public static bool dailyBonusOpened;

    public Menu_Zentar? menuScriptRef;
    public List<SceneObject?> objectsType1 = new(), objectsType2 = new(), objectsType3 = new();
    public float val = 1000f;
    public Scrollbar? _scrollBar;
    public dailyBonusObj_ZT?[] objects = Array.Empty<dailyBonusObj_ZT?>();
    public Text? rewardTxt;
    public int TodayReward;

    protected override void OnStart()
    {
        if (_scrollBar.Exists()) _scrollBar!.Value = 0;
        var day = RCCoins.GetCurrentDay();
        for (int i = 0; i < objects.Length; i++)
        {
            if (!objects[i].Exists()) continue;
            // All tiles are dimmed first, so the single one lit after the loop stands out.
            if (objects[i]!.thisImg.Exists()) objects[i]!.thisImg!.Color = Dimmed;
            if (i < day && objects[i]!.tick.Exists()) objects[i]!.tick!.Owner.SetActive(true);
        }
        // A day past the last tile, or an empty slot, lights nothing.
        if (day >= 0 && day < objects.Length && objects[day]?.thisImg is { } lit && lit.Exists()) lit.Color = Color.White;
    }

    protected override void OnEnabled()
    {
        Entrance.Play(objectsType1, objectsType2, objectsType3, val);
        dailyBonusOpened = true;
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OpenMenu()
    {
        Close();
        // The reference set on this component wins; the static instance is only the fallback.
        var menu = menuScriptRef.Exists() ? menuScriptRef : Menu_Zentar.instance;
        if (menu.Exists()) menu!.Open(0);
    }

    public void ClaimBonus()
    {
        StoreManager.AddCoins(RCCoins.AddDailyCoins(), true);
        // Read after the payment call, because the tile to tick is the one before the new day: day
        // 3 ticks tile 2, and day 0 gives -1, which ticks none.
        var claimed = RCCoins.GetCurrentDay() - 1;
        if (claimed >= 0 && claimed < objects.Length && objects[claimed]?.tick is { } tick && tick.Exists())
            tick.Owner.SetActive(true);
        // The wait leaves the new tick visible for half a second before the popup goes.
        CallLater(nameof(Close), CloseDelay);
    }

    internal static void ResetStatics() => dailyBonusOpened = false;
}
