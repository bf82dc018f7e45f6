using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;

/// <summary>
/// The home scene's 3D menu stage: one camera moved between the menu, worlds, levels and garage
/// views of one set, and the star bookkeeping that opens worlds 2 to 5.
/// </summary>
public partial class QN_Menu : Component
{
    public delegate void lvlSetup();
    public delegate void WorldSetup();

    public static QN_Menu? Obj;
    /// <summary>A tap on a stage object may act; a drag clears it until the next press.</summary>
    public static bool directClick = true;
    public static int totallevels = 15;
    /// <summary>False until the stage has started once in this run.</summary>
    public static bool isFromNextscene;
    /// <summary>When set, the stage reopens its levels view when it starts.</summary>
    public static bool isNextLevelClicked;
    /// <summary>Stars needed for world n at index n-1; the sixth entry is not used.</summary>
    public static int[] unlockWorld = { 0, 30, 50, 75, 100, 100 };
    public static int AllStarCount;
    public static int UnlockStarCount;
    /// <summary>Level tiles listen while enabled; nothing raises it.</summary>
    public static event lvlSetup? lvlUnlockSetupEvent;
    /// <summary>World objects listen while enabled; nothing raises it.</summary>
    public static event WorldSetup? WorldlUnlockSetupEvent;

    internal static int LevelTileListeners => lvlUnlockSetupEvent?.GetInvocationList().Length ?? 0;
    internal static int WorldListeners => WorldlUnlockSetupEvent?.GetInvocationList().Length ?? 0;

    public const float OpeningTime = 5f;
    public const float OpeningMenuAt = 3f;
    public const float MenuFov = 60f;
    public const float GarageFov = 41f;
    public const int MaxStars = 225;

    public SceneObject? Camera;
    public Transform? camPose;
    public SceneObject? MenuPosi, World_posi, LsCamPosi, UPCamPosi, Bike_Cam_pos3;
    public SceneObject? Menu_Set, All_Worlds, Levels_water, Upgrade_Stage;
    public SceneObject? All_levels_Ui;
    public SceneObject? Pipe_Water;
    public SceneObject? Menu_Bike, Anim_bike;
    public Menu_Zentar? MenuReff;
    public UpgradePage_Zentar? upgradeScriptRef;
    public TextMesh? TotalStarCount;
    public int[] TotalaStarCount = new int[5];
    public int WdNo = 5, LvNo = 15;
    public bool isWorldSelection, isLevelSelection;
    public bool onpress;
    public float inity;
    public float offset = 0.0023f;

    Camera? Cam => Camera.Exists() ? Camera!.Get<Camera>() : null;

    protected override void OnCreated()
    {
        Obj = this;
        StarsStringSet();
    }

    protected override void OnStart()
    {
        Anim_bike?.SetActive(false);
        Menu_Bike?.SetActive(true);
        OpeningFlight();
        ShowOnly(Menu_Set);

        foreach (var key in StoreManager.LevelsData)
            if (!Settings.HasKey(key)) Settings.SetInt(key, 1);
        if (Settings.HasKey(StoreManager.AllStarCount)) AllStarCount = Settings.GetInt(StoreManager.AllStarCount, 0);
        else Settings.SetInt(StoreManager.AllStarCount, AllStarCount);
        if (!Settings.HasKey(StoreManager.InAppStarCount)) Settings.SetInt(StoreManager.InAppStarCount, 0);

        CheckWolrdLock();

        GameTime.Scale = 1f;
        isLevelSelection = isWorldSelection = false;
        SetFov(MenuFov);

        if (isFromNextscene)
        {
            Menu_Bike?.SetActive(true);
            Anim_bike?.SetActive(false);
            Pipe_Water?.SetActive(false);
            if (isNextLevelClicked) ShowLevels();
            else ShowMenu();
        }
        else isFromNextscene = true;

        LevelComplte_Zentar.StarCount = 3;
    }

    void OpeningFlight()
    {
        Pipe_Water?.SetActive(false);
        if (Camera.Exists() && camPose.Exists())
            Tween.MoveTo(Camera, Tween.Args("position", camPose!.Position, "time", OpeningTime, "easetype", "easeOutExpo", "islocal", true));
        if (MenuReff.Exists()) MenuReff!.Open(0);
        CallLater(nameof(ShowMenu), OpeningMenuAt);
    }

    /// <summary>The bike close-up; nothing calls it.</summary>
    public void ChangeCam()
    {
        if (Camera.Exists()) Tween.Stop(Camera);
        PlaceCamera(Bike_Cam_pos3);
        CallLater(nameof(OpeningFlight), 2f);
    }

    /// <summary>Pushes the stage on the page back-stack as the overlays push themselves; nothing calls it.</summary>
    public void UpdatePageStatus() => BackNavController.Push(Owner, checkBack);

    public void checkBack() => Log.Info("stage shown: " + Owner.ActiveSelf);

    /// <summary>The page stack's "Closeit"; the stage stays as it is.</summary>
    public void Closeit(bool close) { }

    void ShowOnly(SceneObject? shown)
    {
        foreach (var set in new[] { Menu_Set, All_Worlds, Levels_water, Upgrade_Stage })
            set?.SetActive(set == shown);
    }

    void PlaceCamera(SceneObject? mark)
    {
        if (!Camera.Exists() || !mark.Exists()) return;
        Camera!.Transform.Position = mark!.Transform.Position;
        Camera.Transform.Rotation = mark.Transform.Rotation;
    }

    void SetFov(float fov)
    {
        if (Cam is { } c) c.FieldOfView = fov;
    }

    internal static void ResetStatics()
    {
        Obj = null;
        directClick = true;
        totallevels = 15;
        isFromNextscene = false;
        isNextLevelClicked = false;
        unlockWorld = new[] { 0, 30, 50, 75, 100, 100 };
        AllStarCount = 0;
        UnlockStarCount = 0;
        lvlUnlockSetupEvent = null;
        WorldlUnlockSetupEvent = null;
    }
}
