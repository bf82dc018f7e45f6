using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;

/// <summary>
/// The built-in level run's controller. This part holds what outlives the scene: the static
/// notices every reporter uses, the completion flag and the save-point state, and the two fields
/// other components read. The run's own handlers live in the level-run part of this class.
/// </summary>
public partial class GameController : RideOutcomeController<GameController>
{
    /// <summary>The position that means "no save point passed".</summary>
    public static readonly Vector3 NoSavePoint = new(1, 1, 1);

    public static GameController? Instance;
    public static Vector3 savepoint = NoSavePoint;
    /// <summary>A save point was passed in this run, so a crash opens the continue panel instead of failing.</summary>
    public static bool startFromSavePoint;
    public static int totalFails;
    public static int RateLevelNo;
    public static int starsCollected;

    /// <summary>"Ingame", "Levelcomplete", "Levelfail" or "Moregames".</summary>
    public string Gamestatus = "Ingame";
    /// <summary>The continue panel, opened when the bike crashes after a save point.</summary>
    public SceneObject? GameContinuePanel;

    public static void NotifyLevelFail()
    {
        Log.Info("Notifying level fail..");
        if (!isLevelCompleted) RaiseLevelFail();
    }

    protected override void OnCreated()
    {
        Gamestatus = "Ingame";
        Created();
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
    protected override void HearFail() => levelFailed();
    protected override void HearComplete() => levelCompleted();

    // The level run fills these in.
    partial void Created();
    partial void Started();
    partial void RunFailed();
    partial void RunCompleted();

    internal static void ResetStatics()
    {
        Instance = null;
        ResetNotices();
        savepoint = NoSavePoint;
        startFromSavePoint = false;
        totalFails = 0;
        RateLevelNo = 0;
        starsCollected = 0;
        ResetRunStatics();
    }
}
