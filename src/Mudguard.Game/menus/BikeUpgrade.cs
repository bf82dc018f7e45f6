using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding;
using Mudguard.Game.shared;
using Mudguard.Game.shared.stored;

/// <summary>
/// The level scene's rider dresser and race set-up: picks the bike model that is ridden, dresses
/// its rider in the outfit fitted in the garage and, in race mode, holds the bike behind a status
/// text and a start count and moves the two markers of the race map.
/// </summary>
public partial class BikeUpgrade : Component
{
    public static readonly string SelectedCarKey = StoredKeys.SelectedCar;
    public const string ConnectingText = "CONNECTING";

    public static BikeUpgrade? Instance;
    /// <summary>The race start is pending; the live bike's physics step does nothing meanwhile. Kept in <see cref="RideSession.Paused"/>.</summary>
    public static bool IsGamePaused { get => RideSession.Paused; set => RideSession.Paused = value; }
    /// <summary>The items fitted in the garage, 1-based; they last until the game ends.</summary>
    public static int current_bike = 1, current_jacket = 1, current_pant = 1, current_helmet = 1;

    public SceneObject?[] bikes = new SceneObject?[7];
    /// <summary>The model being ridden.</summary>
    public SceneObject? Bike;
    public Texture?[] helmets = new Texture?[10], jackets = new Texture?[10], pants = new Texture?[10];

    public SceneObject? OpponentBike, Pause, MultiPlayerMap;
    public SceneObject? PointerSelf, PointerOpponent;

    /// <summary>The race: where the bike starts, where the finish line is, and the x distance between.</summary>
    public Vector3 StartPosition, FinalPosition;
    public float distance;
    public Vector3 PointerInitialPosition;
    public float PointerToTravel = 1000f;

    /// <summary>The status and start-count text.</summary>
    public Text? StartText;
    /// <summary>The same text under the name the race test scene gives it.</summary>
    public Text? countText { get => StartText; set => StartText = value; }
    public int count, startVal;

    protected override void OnCreated()
    {
        Instance = this;
        if (Menu_Zentar.IsMultiPlayer)
        {
            IsGamePaused = true;
            if (StartText.Exists())
            {
                StartText!.Owner.SetActive(true);
                StartText.Content = ConnectingText;
                StartText.Align = TextAlign.MiddleLeft;
            }
            CallRepeating(nameof(waitingAnim), 0f, 0.2f);
        }
        else
        {
            // A race left during its count would otherwise hold the next level's bike for good.
            IsGamePaused = false;
        }
        ShowBike();
        ShowChar();
    }

    /// <summary>The number of the model to ride: the stored bike choice, else the garage's bike, within the models there are.</summary>
    public int RiddenNumber()
    {
        var n = Settings.GetInt(SelectedCarKey, 0);
        if (n < 1 || n > bikes.Length || !bikes[n - 1].Exists()) n = current_bike;
        return Math.Clamp(n, 1, Math.Max(1, bikes.Length));
    }

    public void ShowBike()
    {
        foreach (var b in bikes)
            if (b.Exists()) b!.SetActive(false);
        if (Menu_Zentar.IsMultiPlayer)
        {
            if (Pause.Exists()) Pause!.SetActive(false);
            if (MultiPlayerMap.Exists()) MultiPlayerMap!.SetActive(true);
            if (OpponentBike.Exists()) OpponentBike!.SetActive(true);
        }
        var chosen = bikes.ElementAtOrDefault(RiddenNumber() - 1);
        if (!chosen.Exists()) return;
        chosen!.SetActive(true);
        Bike = chosen;
        if (Menu_Zentar.IsMultiPlayer)
        {
            StartPosition = Bike.Transform.Position;
            // The level is placed before the dresser wakes: measure to its finish, not to nothing.
            if (FinalPosition == Vector3.Zero && LevelsManager.FinishOfPlacedLevel() is { } finish) FinalPosition = finish;
            distance = MathF.Abs(StartPosition.X - FinalPosition.X);
            Log.Error("Distance :: " + distance);
        }
    }

    public void ShowChar()
    {
        if (Menu_Zentar.IsMultiPlayer && OpponentBike.Exists())
        {
            var s = RiddenNumber();
            var opp = OpponentBike!.GetInChildren<RBikeOpponent>(true);
            if (opp != null)
            {
                if (Pick(helmets, s) is { } h) opp.SetHelmetTexture(h);
                if (Pick(jackets, s) is { } j) opp.SetCharJacketTexture(j);
                if (Pick(pants, s) is { } p) opp.SetCharPantTexture(p);
            }
            foreach (var t in OpponentBike.GetAllInChildren<CollisionTester2D>(true)) t.Enabled = false;
            foreach (var t in OpponentBike.GetAllInChildren<RCollisionTester>(true)) t.Enabled = false;
        }
        var bike = Bike.Exists() ? Bike!.GetInChildren<RBike>(true) : null;
        if (bike == null) return;
        if (Pick(helmets, current_helmet) is { } helmet) bike.SetHelmetTexture(helmet);
        if (Pick(jackets, current_jacket) is { } jacket) bike.SetCharJacketTexture(jacket);
        if (Pick(pants, current_pant) is { } pant) bike.SetCharPantTexture(pant);
        RBike.obj = bike;
    }

    static Texture? Pick(Texture?[] list, int n) => n >= 1 && n <= list.Length ? list[n - 1] : null;

    internal static void ResetStatics()
    {
        Instance = null;
        current_bike = current_jacket = current_pant = current_helmet = 1;
    }
}
