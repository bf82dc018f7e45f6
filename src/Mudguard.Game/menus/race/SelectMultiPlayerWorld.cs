using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>
/// The race world page: three race worlds, each with its entry fee. Entering one that the coins
/// held cover turns race mode on and starts the matchmaking screen; otherwise the store opens.
/// </summary>
public class SelectMultiPlayerWorld : Component
{
    /// <summary>Entry fees of the race worlds 3, 4 and 5; a won race pays twice the fee.</summary>
    public static readonly int[] PayToPlay = { 2000, 5000, 10000 };
    public const int FirstRaceWorld = 3;
    public const string NotEnoughCoins = "Not enough coins , Open store";
    public static readonly EntranceTimes Entrance = new(0.5f, 0.5f, 0.4f, 0.2f, 0.1f, 1f);

    public static SelectMultiPlayerWorld? Instance;

    public Menu_Zentar? menuScriptRef;
    public ConnectingPlayers? connectingPlayersRef;
    public SelectWorld_ZT? selectWorldRef;
    public Profile_ZT? _profileRef;
    public StorePage_ZT? StorePageRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public float val = 1000f;
    /// <summary>The free-cash banner's text; its parent is the banner.</summary>
    public Text? FreeCashText;

    /// <summary>The entry fee of a race world, or null for a world that holds no races.</summary>
    public static int? FeeOf(int worldNo) =>
        worldNo >= FirstRaceWorld && worldNo < FirstRaceWorld + PayToPlay.Length ? PayToPlay[worldNo - FirstRaceWorld] : null;

    protected override void OnStart()
    {
        Instance = this;
        SetFreeCashProperties();
    }

    protected override void OnEnabled()
    {
        Entrance.Play(objectsType1, objectsType2, objectsType3, val);
        SetFreeCashProperties();
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OpenMenu()
    {
        Close();
        HomeRefs.Find(this, ref menuScriptRef)?.Open(0);
    }

    public void OpenWoldSelection()
    {
        Close();
        // The world page belongs to the home scene and opens itself on "Open"; a hidden page hears no message, so show it first.
        if (HomeRefs.Find(this, ref selectWorldRef) is not { } world) return;
        world.Owner.SetActive(true);
        world.Owner.Send("Open");
    }

    public void SelectWorld(int worldNo)
    {
        if (FeeOf(worldNo) is not { } fee)
        {
            Log.Warn("no races in world " + worldNo);
            return;
        }
        var coins = StoreManager.GetCoins();
        if (coins >= fee)
        {
            Menu_Zentar.IsMultiPlayer = true;
            SelectWorld_ZT.selectedWorld = worldNo;
            HomeRefs.Find(this, ref connectingPlayersRef)?.Open();
            return;
        }
        HomeRefs.Find(this, ref StorePageRef)?.Open();
        Log.Error(NotEnoughCoins + coins);
    }

    public void ShowProfile() => HomeRefs.Find(this, ref _profileRef)?.Open();

    /// <summary>"Claim" once free cash is ready; the banner hides for a day after a claim.</summary>
    public void SetFreeCashProperties()
    {
        if (!FreeCashText.Exists()) return;
        FreeCashText!.Content = Settings.HasKey(IsGameInstalling) ? "Claim" : "Free Cash";
        var banner = FreeCashText.Transform.Parent?.Owner;
        banner?.SetActive(!ClaimedWithinADay(Clock.Now));
    }

    public static readonly string FreeCashAddedTime = StoredKeys.FreeCashAddedTime;
    public static readonly string IsGameInstalling = StoredKeys.IsGameInstalling;

    /// <summary>A claim less than 24 hours before <paramref name="now"/>; an unreadable time counts as none.</summary>
    public static bool ClaimedWithinADay(DateTime now)
    {
        if (!Settings.HasKey(FreeCashAddedTime)) return false;
        if (!DateTimeText.TryRead(Settings.GetString(FreeCashAddedTime), out var claimed)) return false;
        return (now - claimed).TotalHours < 24;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        int[] fees = { 2000, 5000, 10000 };
        fees.CopyTo(PayToPlay, 0);
    }
}
