using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>
/// The matchmaking screen: searching dots, then both stakes count down into the pot in the middle,
/// "Connected", and the race level loads. The entry fee leaves the wallet once, when the race is
/// really on its way; closing the screen before that takes nothing and starts nothing.
/// </summary>
public class ConnectingPlayers : Component
{
    public static readonly string PlayerIndexKey = StoredKeys.PlayerIndex;
    public static readonly string OpponentIndexKey = StoredKeys.OpponentIndex;
    public const float StakeCountTime = 3f;
    public static readonly EntranceTimes Entrance = new(0.5f, 0.5f, 0.4f, 0.2f, 0.1f, 1f);
    static readonly string[] Dots = { "SEARCHING.", "SEARCHING..", "SEARCHING..." };

    public static ConnectingPlayers? Instance;

    public SelectMultiPlayerWorld? selectMultiplayerWorldRef;
    public StorePage_ZT? StorePageRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;
    public Text? ConnectText;
    /// <summary>0: the player's stake, 1: the opponent's.</summary>
    public Text?[] CoinTexts = new Text?[2];
    public Image? PlayerImage, OpponentImage;
    public Text? YourName, OpponentName;
    /// <summary>Where the searching dots are; kept between visits.</summary>
    public int count;

    bool counting;
    bool feeTaken;

    /// <summary>The fee of the race world chosen on the race world page.</summary>
    static int Fee => SelectMultiPlayerWorld.FeeOf(SelectWorld_ZT.selectedWorld) ?? 0;

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        var player = Dice.Range(0, 30);
        var opponent = Dice.Range(0, 100);
        while (opponent == player) opponent = Dice.Range(0, 100);
        Settings.SetInt(PlayerIndexKey, player);
        Settings.SetInt(OpponentIndexKey, opponent);
        if (OpponentImage.Exists()) OpponentImage!.Owner.SetActive(false);
        Entrance.Play(objectsType1, objectsType2, objectsType3, val);
        counting = false;
        feeTaken = false;
        CallLater(nameof(ShowConnect), 1f);
    }

    protected override void OnDisabled()
    {
        CancelCall(nameof(ShowConnect));
        CancelCall(nameof(connectAnim));
        CancelCall(nameof(LoadLevelWithDelay));
        Tween.Stop(Owner, TweenKind.Value);
        counting = false;
    }

    public void Open()
    {
        Owner.SetActive(true);
        ShowStakes(Fee);
    }

    public void Close() => Owner.SetActive(false);

    public void DisconnectAndClose() => Close();

    public void ShowConnect()
    {
        connectAnim();
        CallRepeating(nameof(connectAnim), 0.2f, 0.2f);
    }

    public void connectAnim()
    {
        if (ConnectText.Exists()) ConnectText!.Content = Dots[count];
        count = (count + 1) % Dots.Length;
    }

    /// <summary>The opponent is found: the stakes run into the pot. A second call while counting is ignored.</summary>
    public void CollectCoins()
    {
        if (counting || !Owner.ActiveInHierarchy) return;
        counting = true;
        CancelCall(nameof(ShowConnect));
        CancelCall(nameof(connectAnim));
        if (ConnectText.Exists()) ConnectText!.Align = TextAlign.MiddleCenter;
        Tween.ValueTo(Owner, Tween.Args("from", (float)Fee, "to", 0f, "time", StakeCountTime, "easetype", "linear",
            "onupdate", (Action<float>)(v => UpdateText((int)MathF.Round(v))), "oncomplete", nameof(LoadLevel)));
    }

    public void UpdateText(int val)
    {
        ShowStakes(val);
        if (ConnectText.Exists()) ConnectText!.Content = ((Fee - val) * 2).ToString();
    }

    public void LoadLevel()
    {
        if (ConnectText.Exists()) ConnectText!.Content = "Connected";
        CallLater(nameof(LoadLevelWithDelay), 1f);
    }

    /// <summary>Takes the entry fee and sets off for the race level; short of coins, the store opens instead.</summary>
    public void LoadLevelWithDelay()
    {
        if (feeTaken || !Owner.ActiveInHierarchy) return;
        var fee = Fee;
        var coins = StoreManager.GetCoins();
        if (coins < fee)
        {
            Log.Error(SelectMultiPlayerWorld.NotEnoughCoins + coins);
            Close();
            HomeRefs.Find(this, ref StorePageRef)?.Open();
            return;
        }
        feeTaken = true;
        StoreManager.DeductCoins(fee);
        if (UpgradePage_Zentar.instance.Exists()) UpgradePage_Zentar.instance!.GotoLevel(null);
        else RaceRoad.GoToLevel();
    }

    void ShowStakes(int amount)
    {
        foreach (var t in CoinTexts)
            if (t.Exists()) t!.Content = amount.ToString();
    }

    internal static void ResetStatics() => Instance = null;
}
