/*
 * Holds button actions that write a log line or overwrite the unlocked-levels setting, beside
 * several with empty bodies. OnFrame runs OnExitPage every frame.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.shared.stored;

/// <summary>Leftover sign-in and leaderboard buttons; a scene may bind its actions.</summary>
public class GplusHandler : Component
{
    public static readonly string UnlockedLevelsKey = StoredKeys.UnlockedLevels;

    public bool gPlusAuth;
    public Text? GPlusText;

    public void CheckAch() => Log.Info("Ach pressed");
    public void CheckLb() => Log.Info("lb pressed");
    /// <summary>
    /// Replaces whatever is stored, so earlier progress under the key is lost; UnlockAllLevels does
    /// the same with 15.
    /// </summary>
    public void LockkAllLevels() => Settings.SetInt(UnlockedLevelsKey, 1);
    public void UnlockAllLevels() => Settings.SetInt(UnlockedLevelsKey, 15);
    public void HandleauthenticationFailedEvent(string text) => Log.Info("Authentication failed :: " + text);
    public void HandleauthenticationSucceededEvent(string text) => Log.Info("AuthSuceeded");

    // The back key is polled and left alone.
    protected override void OnFrame() => OnExitPage();
    /// <summary>
    /// C# doesn't accept a bare property read as a statement, hence the discard.
    /// </summary>
    public void OnExitPage() { _ = Input.BackPressed; }

    public void CheckGoogleSignin() { }
    public void waitAndCheckImage() { }
    public void GPlusButnAction() { }
}
