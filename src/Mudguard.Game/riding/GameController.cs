using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The built-in level run's controller. This part holds what outlives the scene: the static
/// notices every reporter uses, the completion flag and the save-point state, and the two fields
/// other components read. The run's own handlers live in the level-run part of this class.
/// </summary>
public partial class GameController : Component
{
    public delegate void LevelFail();
    public delegate void LevelComplete();

    /// <summary>The position that means "no save point passed".</summary>
    public static readonly Vector3 NoSavePoint = new(1, 1, 1);

    public static GameController? Instance;
    /// <summary>The ride reached the finish; blocks a later fail notice and a second completion.</summary>
    public static bool isLevelCompleted;
    public static Vector3 savepoint = NoSavePoint;
    /// <summary>A save point was passed in this run, so a crash opens the continue panel instead of failing.</summary>
    public static bool startFromSavePoint;
    public static event LevelFail? levelFailEvent;
    public static event LevelComplete? levelCompleteEvent;
    public static Vector3 lcEffectsPos;
    public static int totalFails;
    public static int RateLevelNo;
    public static int starsCollected;

    /// <summary>"Ingame", "Levelcomplete", "Levelfail" or "Moregames".</summary>
    public string Gamestatus = "Ingame";
    /// <summary>The continue panel, opened when the bike crashes after a save point.</summary>
    public SceneObject? GameContinuePanel;

    LevelFail? failHandler;
    LevelComplete? completeHandler;

    public static void NotifyLevelComplete(Vector3 position)
    {
        lcEffectsPos = position;
        Log.Info("pos to celebrate");
        levelCompleteEvent?.Invoke();
    }

    public static void NotifyLevelFail()
    {
        Log.Info("Notifying level fail..");
        if (!isLevelCompleted) levelFailEvent?.Invoke();
    }

    protected override void OnCreated()
    {
        Gamestatus = "Ingame";
        Created();
    }

    protected override void OnEnabled()
    {
        failHandler ??= levelFailed;
        completeHandler ??= levelCompleted;
        levelFailEvent += failHandler;
        levelCompleteEvent += completeHandler;
        isLevelCompleted = false;
    }

    protected override void OnDisabled()
    {
        levelFailEvent -= failHandler;
        levelCompleteEvent -= completeHandler;
    }

    protected override void OnStart()
    {
        Instance = this;
        Gamestatus = "Ingame";
        Started();
    }

    /// <summary>The fail handler; the in-level exit popup also calls it directly.</summary>
    public void levelFailed() => RunFailed();
    public void levelCompleted() => RunCompleted();

    // The level run fills these in.
    partial void Created();
    partial void Started();
    partial void RunFailed();
    partial void RunCompleted();

    internal static void ResetStatics()
    {
        Instance = null;
        isLevelCompleted = false;
        savepoint = NoSavePoint;
        startFromSavePoint = false;
        levelFailEvent = null;
        levelCompleteEvent = null;
        lcEffectsPos = Vector3.Zero;
        totalFails = 0;
        RateLevelNo = 0;
        starsCollected = 0;
        ResetRunStatics();
    }
}

/// <summary>The ride outcome of the editor scenes: the same notices, routed to the editor's result flow.</summary>
public partial class LevelEditorController : Component
{
    public delegate void LevelFail();
    public delegate void LevelComplete();

    public static LevelEditorController? instance;
    public static bool isLevelCompleted;
    public static event LevelFail? levelFailEvent;
    public static event LevelComplete? levelCompleteEvent;
    public static Vector3 lcEffectsPos;

    LevelFail? failHandler;
    LevelComplete? completeHandler;

    public static void NotifyLevelComplete(Vector3 position)
    {
        lcEffectsPos = position;
        Log.Info("pos to celebrate");
        levelCompleteEvent?.Invoke();
    }

    /// <summary>Raises the fail event whatever <see cref="isLevelCompleted"/> says.</summary>
    public static void NotifyLevelFail()
    {
        Log.Info("Notifying level fail.. in level editor " + Runtime.Current.Scenes.ActiveName);
        levelFailEvent?.Invoke();
    }

    protected override void OnEnabled()
    {
        failHandler ??= levelFailed;
        completeHandler ??= levelCompleted;
        levelFailEvent += failHandler;
        levelCompleteEvent += completeHandler;
        isLevelCompleted = false;
    }

    protected override void OnDisabled()
    {
        levelFailEvent -= failHandler;
        levelCompleteEvent -= completeHandler;
    }

    protected override void OnStart()
    {
        instance = this;
        Started();
    }

    void levelFailed() => LevelFailed();
    void levelCompleted() => LevelCompleted();

    partial void Started();
    partial void LevelFailed();
    partial void LevelCompleted();

    internal static void ResetStatics()
    {
        instance = null;
        isLevelCompleted = false;
        levelFailEvent = null;
        levelCompleteEvent = null;
        lcEffectsPos = Vector3.Zero;
        ResetResultStatics();
    }
}

/// <summary>Which outcome notices a reporter uses, by the name of the loaded scene.</summary>
public static class RideScenes
{
    public const string LevelEditor = "LevelEditor";
    public const string UserLevels = "LEVEL_USERS";

    /// <summary>The editor's test ride or a player level.</summary>
    public static bool InEditorScene
    {
        get
        {
            var s = Runtime.Current.Scenes.ActiveName;
            return s == LevelEditor || s == UserLevels;
        }
    }

    public static void NotifyLevelFail()
    {
        if (InEditorScene) LevelEditorController.NotifyLevelFail();
        else GameController.NotifyLevelFail();
    }
}
