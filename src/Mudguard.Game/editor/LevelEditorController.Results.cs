using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.services;

/// <summary>
/// What a finish and a fail turn into in the editor and the player-level scene: a failed test ride
/// goes back to edit mode, a failed player level opens the fail panel; a completion adds to the
/// stored total score, opens the complete panel 1.5 s later, celebrates and, in the editor, saves.
/// </summary>
public partial class LevelEditorController
{
    public const float PanelDelay = 1.5f;
    public const int MinUserScore = 100, MaxUserScore = 499;

    public static int TotalScore;
    public static int[] levelscores = Scores();
    public static int[] fixedscores = Scores();
    public static int starsCollected;
    public static System.Numerics.Vector3 savepoint = new(1, 1, 1);
    /// <summary>Draws the score of a player-level ride; tests may fix it.</summary>
    public static Random ScoreRandom = new();

    /// <summary>The fail panel; sent "Open".</summary>
    public SceneObject? lvlFialScriptRef;
    /// <summary>The complete panel; sent "Open" 1.5 s after the finish.</summary>
    public SceneObject? lvlCompleteScriptRef;
    /// <summary>The level-published popup; sent "Open" and "ShowPublishedCode".</summary>
    public SceneObject? publishScriptRef;
    public Text?[] summaryTxts = new Text?[3];
    public SceneObject? pauseScriptRef, GameOver;

    public int LvlScore;
    public int flips;
    public readonly float[] zpos = { 3, 1.5f, 0, 3, 1.5f, 0 };

    static int[] Scores() => Enumerable.Range(0, 30).Select(i => 1000 + 500 * i).ToArray();

    static bool InUserLevel => Runtime.Current.Scenes.ActiveName == RideScenes.UserLevels;
    static SoundManager? Sound => SoundManager.obj.Exists() ? SoundManager.obj : null;

    partial void LevelFailed()
    {
        Log.Info("-- level failed");
        if (!InUserLevel)
        {
            if (RBike.obj.Exists()) RBike.obj!.ClearBikeSet();
            if (MainView.mee.Exists()) MainView.mee!.gotoEditScene();
        }
        else if (lvlFialScriptRef.Exists())
        {
            lvlFialScriptRef!.SetActive(true);
            lvlFialScriptRef.Send("Open");
        }
        if (Sound is { } s)
        {
            s.StopBgM();
            s.PlaySource1Clip(1, 0.5f);
            s.stopBikeSound();
        }
    }

    partial void LevelCompleted()
    {
        // A second pass through the finish changes nothing.
        if (isLevelCompleted) return;
        Log.Info("editor complete....");
        LvlScore = InUserLevel ? ScoreRandom.Next(MinUserScore, MaxUserScore + 1) : 0;
        TotalScore = PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0) + LvlScore;
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, TotalScore);
        Sound?.StopBgM();
        Sound?.PlaySource1Clip(0, 1f);
        CallLater(nameof(OpenCompletePanel), PanelDelay);
        showLevelCompAnim();
        Sound?.PlaySource3Clip(0, 0f);
        StopCamera();
        Log.Info("--- totalLevelUnlocked " + PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked, 1));
        if (InUserLevel) DisplaySummary();
        if (Runtime.Current.Scenes.ActiveName == RideScenes.LevelEditor && LevelParser.mee.Exists()) LevelParser.mee!.saveToServer(true);
    }

    public void OpenCompletePanel()
    {
        if (lvlCompleteScriptRef.Exists()) lvlCompleteScriptRef!.Send("Open");
    }

    public void StopCamera() => isLevelCompleted = true;

    public void showLevelCompAnim() => StartRoutine(Celebrate());

    /// <summary>A burst above the finish, then three end effects half a second apart, leading up to it.</summary>
    IEnumerator Celebrate()
    {
        var fx = GameEffectsControler.instance.Exists() ? GameEffectsControler.instance : null;
        var first = fx?.particleSystems is { Length: > 0 } p ? p[0] : null;
        first?.Create(lcEffectsPos - new System.Numerics.Vector3(zpos[0], -3, 0));
        for (int i = 0; i < 3; i++)
        {
            var end = fx?.EndParticleEffects is { } e && i < e.Length ? e[i] : null;
            end?.Create(lcEffectsPos - new System.Numerics.Vector3(zpos[i], 0, 0));
            yield return Wait.Seconds(0.5f);
        }
    }

    public void DisplaySummary()
    {
        SetSummary(0, "Level Score :   " + LvlScore);
        SetSummary(1, "FLips :    0");
        SetSummary(2, "Total Score :   " + TotalScore);
    }

    void SetSummary(int i, string text)
    {
        if (i < summaryTxts.Length && summaryTxts[i].Exists()) summaryTxts[i]!.Content = text;
    }

    /// <summary>After a publish: the popup with the level's code.</summary>
    public void ShowPublish(string code)
    {
        if (!publishScriptRef.Exists()) return;
        // The popup lies inactive, where a message would not reach it.
        if (publishScriptRef!.Get<publishPop_ZT>() is { } popup)
        {
            popup.Open();
            popup.ShowPublishedCode(code);
            return;
        }
        publishScriptRef.Send("Open");
        publishScriptRef.Send("ShowPublishedCode", code);
    }

    public void Continue_UserLevel()
    {
        AllMenuController_Zentar.startwithPage = 2;
        loading.LoadTheLevel("MainMenu");
    }

    public void GoHome() => loading.LoadTheLevel("MainMenu");

    public void CheckBack() { }
    public void failRunActions() { }
    public void RunActionsLC() { }
    public void moreGames() { }

    internal static void ResetResultStatics()
    {
        TotalScore = 0;
        levelscores = Scores();
        fixedscores = Scores();
        starsCollected = 0;
        savepoint = new(1, 1, 1);
        ScoreRandom = new Random();
    }
}
