using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>A 24-hour countdown shown in the screen text "CountDowntimer"; one object lives on across scenes.</summary>
public class timers : Component
{
    public const string DisplayName = "CountDowntimer";
    /// <summary>The text the last timer to start writes to.</summary>
    public static ScreenText? displaytimer;

    public string timedis = "";
    public float sec;
    public int min, hou;
    public TextMesh? text;
    /// <summary>Set in the scene: the countdown runs.</summary>
    public bool startime;

    internal static void ResetStatics() => displaytimer = null;

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossLoads(Owner);
        text = Get<TextMesh>();
    }

    protected override void OnStart()
    {
        // The countdown already running goes on; a later scene's own timer only hands it that scene's text.
        if (SceneObject.FindAll<timers>().FirstOrDefault(t => t != this && !t.Owner.IsDestroyed) is { } running)
        {
            running.TakeDisplay();
            SceneObject.Destroy(Owner);
            return;
        }
        TakeDisplay();
        sec = 60;
        min = 59;
        hou = 23;
    }

    void TakeDisplay()
    {
        displaytimer = SceneObject.Find(DisplayName)?.Get<ScreenText>();
        if (displaytimer != null) displaytimer.FontSize = Screen.Width / 60;
    }

    protected override void OnFrame()
    {
        if (!startime) return;
        sec -= GameTime.DeltaTime;
        if ((int)MathF.Floor(sec) == 0)
        {
            sec = 60;
            min -= 1;
        }
        if (min == 0)
        {
            min = 60;
            hou -= 1;
        }
        timedis = hou + ":" + min + ":" + (int)MathF.Floor(sec);
        Log.Info(timedis + "   timedis");
        if (displaytimer.Exists()) displaytimer!.Content = timedis;
    }
}
