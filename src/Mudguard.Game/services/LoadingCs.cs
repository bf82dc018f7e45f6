using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// The screen of the scene "Loading": 0.1 s after it starts it loads <see cref="nextlevel"/> in
/// the background ("MainMenu" when none is set) and shows two bars and a percentage.
/// </summary>
public class LoadingCs : Component
{
    /// <summary>The scene "Loading" goes on to; kept after use, so loading "Loading" again goes there again.</summary>
    public static string? nextlevel;

    public Image? fillBar;
    public Image? Fill;
    public Text? progressTxt;
    public SceneLoading? AsyncOperationObj;
    /// <summary>The first bar's last fill.</summary>
    public float progressScaleValue;

    internal static void ResetStatics() => nextlevel = null;

    protected override void OnStart()
    {
        CallLater(nameof(LoadNextScene), 0.1f);
        progressScaleValue = 0f;
        if (string.IsNullOrEmpty(nextlevel)) nextlevel = "MainMenu";
    }

    public void LoadNextScene() => AsyncOperationObj = Runtime.Current.Scenes.LoadInBackground(nextlevel!);

    protected override void OnFrame()
    {
        if (AsyncOperationObj != null) ShowProgress(AsyncOperationObj.Progress);
    }

    /// <summary>The two bars and the percentage for a load's progress p (0 to 1).</summary>
    internal void ShowProgress(float p)
    {
        progressScaleValue = Math.Clamp(p * 1.15f, 0f, 1f);
        if (fillBar.Exists()) fillBar!.FillAmount = progressScaleValue;
        if (progressTxt.Exists()) progressTxt!.Content = LoadingProgress.Text(p);
        if (Fill.Exists()) Fill!.FillAmount = p * 1.115f;
    }
}
