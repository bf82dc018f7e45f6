using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The race result panel of the level scene: names the winner, pays a won race twice the entry fee
/// at once and then counts the prize into the coin label. The component sits on an object that
/// stays active, so the level run's "Open" message reaches it; the panel itself is shown on Open.
/// </summary>
public class MultiPlayerFinish : Component
{
    public const float PrizeCountTime = 2f;
    public static readonly EntranceTimes Entrance = new(0.5f, 0.5f, 0.4f, 0.2f, 0.1f, 1f);

    public static MultiPlayerFinish? Instance;

    /// <summary>The panel shown by Open and hidden by Close.</summary>
    public SceneObject? panel;
    public StorePage_ZT? storePageRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;
    public Text? PlayerText, OpponentText, CoinsText;
    public SceneObject? Prize;
    public Text? prizeText;
    public Image? Player, Opponent;
    public Text? YourName, OpponentName;
    public SceneObject?[] CoinRef = Array.Empty<SceneObject?>();
    public Transform? coinFin;
    public Button? RematchButton;
    public bool IsWinner;

    bool prizePaid;
    int prize;

    /// <summary>The entry fee of the race being ended; 0 when no race world is chosen.</summary>
    static int Fee => SelectMultiPlayerWorld.FeeOf(SelectWorld_ZT.selectedWorld) ?? 0;

    protected override void OnCreated() => Instance = this;

    public void Open(bool isWin)
    {
        IsWinner = isWin;
        if (panel.Exists()) panel!.SetActive(true);
        Shown();
        if (isWin) AddPrize();
        SetText(PlayerText, isWin ? "Winner" : "Lost");
        SetText(OpponentText, isWin ? "Lost" : "Winner");
        CallLater(nameof(CallRunActions), 1f);
    }

    void Shown()
    {
        var frame = (IsWinner ? Player : Opponent)?.Transform.Parent;
        if (frame != null) frame.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
        Entrance.Play(objectsType1, objectsType2, objectsType3, val);
        SetText(CoinsText, StoreManager.GetCoins().ToString());
    }

    public void Close()
    {
        if (panel.Exists()) panel!.SetActive(false);
    }

    public void Home()
    {
        AllMenuController_Zentar.startwithPage = 3;
        loading.LoadTheLevel("MainMenu");
    }

    public void Rematch()
    {
        if (StoreManager.GetCoins() < Fee) OpenStore();
        if (RematchButton.Exists()) RematchButton!.Interactable = false;
    }

    public void GotRematchRequest()
    {
        if (StoreManager.GetCoins() < Fee) OpenStore();
    }

    public void OpenStore()
    {
        if (storePageRef.Exists()) storePageRef!.Open();
    }

    /// <summary>Pays twice the fee, once per race however often the panel is opened, then counts it up.</summary>
    public void AddPrize()
    {
        if (prizePaid) return;
        prize = 2 * Fee;
        if (prize == 0)
        {
            Log.Warn("race won outside a race world (" + SelectWorld_ZT.selectedWorld + "): no prize");
            return;
        }
        prizePaid = true;
        StoreManager.AddCoins(prize, true);
        SetText(CoinsText, StoreManager.GetCoins().ToString());
        if (!Prize.Exists()) return;
        Prize!.SetActive(true);
        prizeText = Prize.GetInChildren<Text>(true);
        SetText(prizeText, prize.ToString());
        Tween.ValueTo(Owner, Tween.Args("from", 0f, "to", (float)prize, "time", PrizeCountTime, "easetype", "linear",
            "onupdate", (Action<float>)(v => UpdateCoinsText((int)MathF.Round(v))), "oncomplete", nameof(CoinsAnimFinish)));
    }

    public void UpdateCoinsText(int val)
    {
        SetText(prizeText, val.ToString());
        SetText(CoinsText, (StoreManager.GetCoins() + val - prize).ToString());
    }

    public void CoinsAnimFinish()
    {
        SetText(prizeText, prize.ToString());
        SetText(CoinsText, StoreManager.GetCoins().ToString());
    }

    public void CallRunActions() { }

    static void SetText(Text? t, string s)
    {
        if (t.Exists()) t!.Content = s;
    }

    internal static void ResetStatics() => Instance = null;
}
