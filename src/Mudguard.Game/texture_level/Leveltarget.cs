using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_menus;

/// <summary>
/// The head-up display of the older levels: the clock and the pause button in the immediate-mode
/// GUI, the pause screen of screen textures, the control help of the help level, and the level's
/// target time and score handed to the result screens.
/// </summary>
public partial class Leveltarget : Component, IGuiHandler, ITapControl
{
    public const string LevelfailName = "Levelfail", HelptexturesName = "Helptextures", PlayerposName = "Playerpos";
    public const string Pausebg = "Pausebg", Pausebox = "Pausebox", Pausehome = "Pausehome", Pausemoregames = "Pausemoregames",
        Pausereplay = "Pausereplay", Pausesound = "Pausesound", Pausecontinue = "Pausecontinue";
    public const string LevelReplay = "LevelReplay", LevelHome = "LevelHome", Boosthelp = "Boosthelp";
    public const float PauseDelay = 1f;

    /// <summary>The scene's "Levelfail" object, whose fail screen the bike opens after a crash.</summary>
    public static SceneObject? Levelfailobj;
    /// <summary>The next older-level start is a fresh start.</summary>
    public static bool isreset;
    /// <summary>The pause or fail screen is up.</summary>
    public static bool ispaused;
    public static int Scoretoassign, Timetoassign;
    /// <summary>Show the boost hint once.</summary>
    public static bool isboost;
    /// <summary>Help step 0 to 4, moved on by the prompted button and by every crash.</summary>
    public static int count;
    /// <summary>The next start skips the intro (the fail screen's replay).</summary>
    public static bool skipIt;

    internal static void ResetStatics()
    {
        Levelfailobj = null;
        isreset = ispaused = isboost = skipIt = false;
        Scoretoassign = Timetoassign = count = 0;
        startTime = restSeconds = 0f;
        roundedRestSeconds = 0;
    }

    public int Score, Targettime;
    public float countDownSeconds;
    public Transform? Pausesetup;
    public AudioClip?[] Audiosounds = Array.Empty<AudioClip?>();
    public Texture? pausetex;
    public GuiStyle style = new();
    public GuiStyle myStyle = new();
    public SceneObject? helpobj;
    public string text = "";

    protected override void OnCreated()
    {
        Levelfailobj = SceneObject.Find(LevelfailName);
        if (Levelfailobj.Exists() && Levelfailobj!.Get<Levelfail>() is { } fail) fail.Enabled = false;
        if (isreset) ResetTimer();
    }

    protected override void OnStart()
    {
        isboost = false;
        count = 0;
        Get<AudioSource>()?.Play();
        Timetoassign = Targettime;
        Scoretoassign = Score;
        ispaused = false;
        pausetex ??= OlderLooks.PauseButton();
        if (OlderScenes.IsHelpLevel(OlderScenes.Active))
        {
            helpobj = SceneObject.Find(HelptexturesName);
            if (helpobj.Exists()) OlderFit.FitChildren(helpobj!.Transform);
        }
        if (Pausesetup.Exists()) OlderFit.FitChildren(Pausesetup!);
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) OlderFit.FitChildren(controls.Transform);
    }

    protected override void OnFrame()
    {
        if (!OlderScenes.IsHelpLevel(OlderScenes.Active) || !Introcam.isskiped && !Introcam.nowstart) return;
        switch (count)
        {
            case 0: Arrow("Accelhelp", 0.25f, 2f); break;
            case 1: Away("Accelhelp"); Arrow("Brakehelp", 0.05f, 1f); break;
            case 2: Away("Brakehelp"); Arrow("Righthelp", 0.25f, 1f); break;
            case 3: Away("Righthelp"); Arrow("Lefthelp", 0.05f, 1f); break;
            case 4: Away("Lefthelp"); break;
        }
        if (isboost)
        {
            Arrow(Boosthelp, 0.25f, 0.5f);
            if (SceneObject.Find(Boosthelp) is { } hint)
                Tween.MoveTo(hint, Tween.Args("y", -1.5f, "time", 0.5f, "delay", 4.5f, "easetype", "easeInExpo"));
            isboost = false;
        }
        if (helpobj.Exists())
            foreach (var child in helpobj!.Transform.Children)
                if (child.Owner.Get<ScreenTexture>() is { } t) t.Enabled = !ispaused;
    }

    static void Arrow(string name, float y, float delay)
    {
        if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args("y", y, "time", 0.5f, "delay", delay, "easetype", "easeOutExpo"));
    }

    static void Away(string name)
    {
        if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args("y", -1.5f, "time", 0.5f, "delay", 0.5f, "easetype", "easeInExpo"));
    }

    /// <summary>Where the pause button sits, in GUI pixels from the top left.</summary>
    public static Rect PauseButtonRect()
    {
        int s = Screen.Width;
        return new Rect(s / 1.06f, s / 96, s / 20, s / 20);
    }

    public void OnGui()
    {
        int s = Screen.Width;
        if (!ispaused && !Motorcycle_Controller.crash && pausetex != null && Gui.Button(PauseButtonRect(), pausetex, style))
            PressPause();
        myStyle.FontSize = s / 30;
        myStyle.Bold = true;
        myStyle.Normal.TextColor = Palette.Yellow;
        if (ClockShown()) Gui.Label(new Rect(s / 1.18f, s / 48, s / 3.5f, s / 3.5f), text, myStyle);
    }

    /// <summary>The clock shows while the ride runs, outside the levels without clock.</summary>
    public static bool ClockShown() => !Finishblast.isfinished && OlderScenes.NamePart(OlderScenes.Active) != "0" && !ispaused && Introcam.nowstart;

    /// <summary>The pause button: controls out, the pause screen in, and game time stops a second later.</summary>
    public void PressPause()
    {
        ispaused = true;
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) controls.Transform.Position = new Vector3(10, 0, 0);
        FadePause(Pausebg, 0.25f);
        FadePause(Pausebox, 0.5f);
        foreach (var (name, x) in new[] { (Pausehome, 0.3f), (Pausemoregames, 0.66f), (Pausereplay, 0.41f), (Pausesound, 0.54f), (Pausecontinue, 0.28f) })
            if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args("x", x, "time", 0.5f, "delay", 0.2f, "easetype", "easeInExpo"));
        CallLater(nameof(Pause), PauseDelay);
    }

    static void FadePause(string name, float alpha)
    {
        if (SceneObject.Find(name) is { } o) Tween.FadeTo(o, Tween.Args("alpha", alpha, "time", 0.5f, "delay", 0.2f, "easetype", "easeInExpo"));
    }

    /// <summary>Stops the game under the pause screen; a continue before it came leaves nothing to stop.</summary>
    public void Pause()
    {
        if (!ispaused) return;
        AudioListener.Volume = 0f;
        GameTime.Scale = 0f;
    }

    public void Changeclip()
    {
        Log.Info("executing");
        var source = Get<AudioSource>();
        if (source == null) return;
        source.Enabled = true;
        if (Audiosounds.Length > 1) source.Clip = Audiosounds[1];
        source.Play();
    }

    static void Unmute()
    {
        if (!MuteMusic.IsMute) AudioListener.Volume = 1f;
    }

    static bool Hit(string name, Vector2 pos) => SceneObject.Find(name)?.Get<ScreenTexture>() is { Shown: true } t && t.HitTest(pos);

    /// <summary>The fail screen's buttons answer once it has been up for a second.</summary>
    static bool FailReady() => Levelfailobj.Exists() && Levelfailobj!.Get<Levelfail>() is { IsActiveAndEnabled: true, retryReady: true };

    public void clickcontrol(Vector2 pos)
    {
        if (FailReady() && Hit(LevelReplay, pos))
        {
            PanelRoads.ReloadCurrent();
            GameTime.Scale = 1f;
            skipIt = true;
            Unmute();
        }
        if (FailReady() && Hit(LevelHome, pos)) Home();
        if (ispaused && Hit(Pausehome, pos)) Home();
        if (ispaused && Hit(Pausereplay, pos))
        {
            isreset = true;
            if (SceneObject.Find(PlayerposName) is { } start)
            {
                triggercheck.savepos = start.Transform.Position;
                triggercheck.savescene = OlderScenes.Active;
            }
            PanelRoads.ReloadCurrent();
            ResetTimer();
            GameTime.Scale = 1f;
            Unmute();
        }
        if (ispaused && Hit(Pausecontinue, pos)) Continue();
    }

    static void Home()
    {
        PanelRoads.ThroughLoading(OlderScenes.Menu);
        GameTime.Scale = 1f;
        Unmute();
    }

    /// <summary>The pause screen's continue: time runs again, the screen leaves, the controls come back.</summary>
    public void Continue()
    {
        CancelCall(nameof(Pause));
        GameTime.Scale = 1f;
        ispaused = false;
        if (SceneObject.Find(Pausebg)?.Get<ScreenTexture>() is { } bg) bg.PixelInset = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var name in new[] { Pausebg, Pausebox })
            if (SceneObject.Find(name) is { } o) Tween.FadeTo(o, Tween.Args("alpha", 0f, "time", 0.1f, "delay", 0.1f, "easetype", "easeOutExpo"));
        foreach (var name in new[] { Pausehome, Pausemoregames, Pausereplay, Pausesound, Pausecontinue })
            if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args("x", 1.5f, "time", 0.1f, "delay", 0.1f, "easetype", "easeOutExpo"));
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) controls.Transform.Position = Vector3.Zero;
        Unmute();
    }
}
