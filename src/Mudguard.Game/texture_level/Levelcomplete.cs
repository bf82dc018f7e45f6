using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

/// <summary>
/// The editor's older level-complete panel, on "Levelcompleteobj": shown when the older bike ends a
/// test ride, it fills the time bonus, total and coins, and offers back to editing, home, a new
/// level, publishing behind a terms checkbox, and sharing the level code.
/// </summary>
public class Levelcomplete : Component
{
    public const string ObjName = "Levelcompleteobj", SetupName = "Levelcompletesetup";
    /// <summary>The editor's holder of the bike's on-screen buttons, shown again on the way back to editing.</summary>
    public const string PlayareControlsName = "Playarecontrols";
    public const string PublishPath = "Publish/Publish", NewlevelscoreGuiPath = "Publish/NewlevelscoreGui", EditlevelPath = "Publish/Editlevel";
    public const string SelectPath = "Leveleditortexture/Select", DeselectPath = "Leveleditortexture/Deselect";
    /// <summary>The bonus term of the total besides the time bonus and the flips.</summary>
    public const int LevelScore = ResultSums.EditorBase;

    /// <summary>0: the pieces still have their authored sizes; the first start lays them out.</summary>
    public static int i;
    public static SceneObject? publishpopup;
    public static ScreenText? publishtext;

    /// <summary>The terms checkbox is ticked; it starts unticked, so publishing is the player's own choice.</summary>
    public bool TermsAccepted;
    /// <summary>The server took this panel's publish; a second one is refused.</summary>
    public bool savedtoServer;
    /// <summary>A publish is on its way; taps on Fb wait for its result.</summary>
    public bool publishing;
    /// <summary>Where the buttons a publish sends away stood, to bring them back when the server does not take it.</summary>
    readonly Dictionary<string, Vector3> sentFrom = new();
    public SceneObject? Confirmationpopup, succespopup, Confirmpopup;
    public Texture? Publish, NewlevelscoreGui, Editlevel;
    public float timebonus, cashtoassign;
    public bool nowclick;

    internal static void ResetStatics()
    {
        i = 0;
        publishpopup = null;
        publishtext = null;
    }

    static SceneObject? Find(string name) => SceneObject.Find(name);
    static ScreenTexture? Tex(string name) => Find(name)?.Get<ScreenTexture>();
    static ScreenText? Text(string name) => Find(name)?.Get<ScreenText>();

    protected override void OnStart()
    {
        GameTime.Scale = 1f;
        TermsAccepted = false;
        // A panel left for editing earlier stands back in view for this ride's result.
        if (Find(SetupName) is { } setup) setup.Transform.Position = Vector3.Zero;
        Transform.Position = Vector3.Zero;
        publishpopup = Find("publishsuccses");
        Confirmationpopup = Find("conformationPage");
        succespopup = Find("spublish");
        Confirmpopup = Find("Confirmpopup");

        ShowPieces(Transform, true);
        if (i == 0)
        {
            i = 1;
            // From the authored sizes, so a layout after Replay cleared the mark does not scale the pieces twice.
            OlderFit.FitChildren(Transform);
            if (Confirmpopup != null)
            {
                OlderFit.FitChildren(Confirmpopup.Transform);
                ShowPieces(Confirmpopup.Transform, false);
            }
            if (Confirmationpopup != null) OlderFit.FitChildren(Confirmationpopup.Transform);
        }

        publishtext = Text("lvlcode");
        if (publishtext != null) publishtext.FontSize = Screen.Width / 45;

        Publish = ResultPanelLooks.Load(PublishPath);
        NewlevelscoreGui = ResultPanelLooks.Load(NewlevelscoreGuiPath);
        Editlevel = ResultPanelLooks.Load(EditlevelPath);
        SetTexture("Fb", Publish);
        SetTexture("LevelscoreGui", NewlevelscoreGui);
        SetTexture("Next", Editlevel);
        SetTexture("Selectbutton", ResultPanelLooks.Load(DeselectPath));
        if (Tex("Fb") is { } fb) fb.Alpha = UntickedAlpha;
        ShowShare();

        nowclick = false;
        ResultSums.Fonts(NormalLevelcomplete.Texts);
        Sums();
    }

    static void ShowPieces(Transform parent, bool on)
    {
        foreach (var child in parent.Children)
            if (child.Owner.Get<ScreenTexture>() is { } t) t.Enabled = on;
    }

    static void SetTexture(string name, Texture? texture)
    {
        if (Tex(name) is { } t) t.Texture = texture;
    }

    /// <summary>The time bonus by track length, the total and half of it paid into the older coins; the next level start is fresh.</summary>
    void Sums()
    {
        var bonus = TimeBonusByLength(Menu.lvldistance, Leveltarget.roundedRestSeconds);
        if (bonus is { } b)
        {
            timebonus = b;
            ResultSums.Label("Timebonus", b);
        }
        var total = (bonus ?? ResultSums.BonusText()) + 10 * Motorcycle_Controller.score + LevelScore;
        ResultSums.Label("Totallevelscore", total);
        // Every test ride of the editor pays again, so this does not go through the once-a-ride payment.
        cashtoassign = ResultSums.Deposit(total);
        ResultSums.Label("Cash", (int)cashtoassign);
        ResultSums.EndOfRide();
    }

    /// <summary>
    /// 3000 when the whole clock time is under the track length's limit, else 1000; null for a length
    /// code without a limit (the scene's bonus stands).
    /// </summary>
    public static int? TimeBonusByLength(int lvldistance, int roundedRestSeconds) =>
        ResultSums.BonusByLength(roundedRestSeconds, lvldistance);

    /// <summary>Taps reach the panel while it is up: each press goes to <see cref="clickcontrol"/> with the pointer.</summary>
    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) clickcontrol(Input.MousePosition);
    }

    static bool Hit(string name, Vector2 pos) => Tex(name) is { } t && t.HitTest(pos);

    /// <summary>Every button whose rectangle holds the point acts, in this order.</summary>
    public void clickcontrol(Vector2 pos)
    {
        if (Hit("Terms", pos)) Links.Open(GameConfig.Get(Addresses.PublishTermsPage));
        if (Hit("Next", pos)) BackToEditing();
        if (Hit("Home", pos))
        {
            Runtime.Current.Scenes.Load(MenuScene);
            BodyTriggerCs.Islevelcompleted = false;
            BodyTriggerCs.EditorlevelComplete = false;
            i = 0;
        }
        if (Hit("Share", pos) && HasCode) LevelParser.shareMyLevelCode(publishtext!.Content);
        if (Hit("Createnew", pos))
        {
            Runtime.Current.Scenes.Load(MenuScene);
            Menu.Iscreatenew = true;
            Menu.islevelcomplete = false;
            i = 0;
        }
        if (Hit("Replay", pos))
        {
            BackToEditing();
            i = 0;
        }
        if (Hit("Selectbutton", pos)) ToggleTerms();
        if (Hit("Fb", pos)) PublishLevel();
    }

    public const string MenuScene = "Menu";
    public const float UntickedAlpha = 0.2f, TickedAlpha = 0.5f, NoCodeAlpha = 0.3f;

    /// <summary>"lvlcode" holds a level code, not the scene's placeholder: only then is there something to share.</summary>
    static bool HasCode => publishtext.Exists() && LevelCode.IsWellFormed(publishtext!.Content);

    static void ShowShare()
    {
        if (Tex("Share") is { } share) share.Alpha = HasCode ? 1f : NoCodeAlpha;
    }

    void BackToEditing()
    {
        var down = new TweenArgs { { "y", -0.5f }, { "time", 0.5f }, { "delay", 0f }, { "easetype", "easeOutExpo" } };
        Tween.MoveTo(publishpopup, down);
        Tween.MoveTo(publishtext?.Owner, down);
        Leveleditretry();
        BodyTriggerCs.Islevelcompleted = false;
    }

    void ToggleTerms()
    {
        var box = Tex("Selectbutton");
        if (box == null) return;
        if (box.Texture?.Name == "Select")
        {
            box.Texture = ResultPanelLooks.Load(DeselectPath);
            TermsAccepted = false;
            Tween.FadeTo(Find("Fb"), Tween.Args("alpha", UntickedAlpha, "time", 0.25f, "delay", 0.3f, "easetype", "easeOutExpo"));
        }
        else
        {
            box.Texture = ResultPanelLooks.Load(SelectPath);
            TermsAccepted = true;
            Tween.FadeTo(Find("Fb"), Tween.Args("alpha", TickedAlpha, "time", 0.25f, "delay", 0.3f, "easetype", "easeInExpo"));
        }
    }

    static readonly string[] SentAway = { "Fb", "Moregames", "Next", "Terms", "Selectbutton", "Createnew" };

    void PublishLevel()
    {
        if (!TermsAccepted || savedtoServer || publishing) return;
        sentFrom.Clear();
        foreach (var name in SentAway)
            if (Find(name) is { } o) sentFrom[name] = o.Transform.Position;
        Move("Fb", "x", -1.5f, 1f, 1.25f, "easeOutExpo");
        Move("Moregames", "y", -1.5f, 1f, 1.25f, "easeInExpo");
        Move("Next", "y", -1.5f, 1f, 1.25f, "easeInExpo");
        Move("Terms", "x", -1.5f, 0.2f, 0.3f, "easeInExpo");
        Move("Selectbutton", "x", -1.5f, 0.2f, 0.3f, "easeInExpo");
        Move("Fb", "x", -1.5f, 0.2f, 0.3f, "easeInExpo");
        Move("Createnew", "y", 0.01f, 1f, 1.25f, "easeOutExpo");
        var store = LevelParser.mee.Exists() ? LevelParser.mee : null;
        if (store == null) { Settled(false, ""); return; }
        publishing = true;
        store.PublishSettled += Settled;
        store.saveToServer(false);
        // Outside the editor the store writes nothing and no result will come.
        if (Runtime.Current.Scenes.ActiveName != RideScenes.LevelEditor) Settled(false, "");
    }

    /// <summary>
    /// The publish's result: taken, the level is published and its code can be shared; not taken, the
    /// buttons come back so the player can try again.
    /// </summary>
    void Settled(bool ok, string code)
    {
        if (LevelParser.mee.Exists()) LevelParser.mee!.PublishSettled -= Settled;
        if (IsDestroyed) return;
        publishing = false;
        if (ok)
        {
            savedtoServer = true;
            if (publishtext.Exists() && LevelCode.IsWellFormed(code)) publishtext!.Content = code;
            ShowShare();
            return;
        }
        foreach (var (name, at) in sentFrom)
            if (Find(name) is { } o)
            {
                Tween.Stop(o);
                o.Transform.Position = at;
            }
    }

    protected override void OnDestroyed()
    {
        if (LevelParser.mee.Exists()) LevelParser.mee!.PublishSettled -= Settled;
    }

    static void Move(string name, string axis, float to, float time, float delay, string ease)
        => Tween.MoveTo(Find(name), Tween.Args(axis, to, "time", time, "delay", delay, "easetype", ease));

    /// <summary>Leaves the panel and puts the editor back in edit mode with its own camera.</summary>
    public void Leveleditretry()
    {
        Leave(false);
        if (Find("Camera")?.Get<MainView>() is { } view) view.EditMode();
        ShowControls();
        ShowPieces(Transform, false);
    }

    /// <summary>Leaves the panel for another test ride; nothing calls it.</summary>
    public void Leveleditreplay()
    {
        Leave(true);
        ShowControls();
    }

    static void ShowControls()
    {
        if (Find(PlayareControlsName) is { } controls) ShowPieces(controls.Transform, true);
    }

    void Leave(bool testMode)
    {
        BodyTriggerCs.EditorlevelComplete = false;
        MainView.nowinTestMode = testMode;
        if (Find("Camera") is { } cam)
        {
            if (cam.Get<Camera>() is { } c) c.Enabled = true;
            // The camera keeps its swipe control through a test ride; a second one would pan twice as far.
            if (cam.Get<RTCameraController>() == null) cam.Add<RTCameraController>();
        }
        var complete = Find("Completecamera");
        if (complete?.Get<Camera>() is { } cc) cc.Enabled = false;
        if (Find(SetupName) is { } setup) setup.Transform.Position = new Vector3(-1000, 0, 0);
        Transform.Position = new Vector3(-1.5f, 0, 0);
        if (complete?.Get<Loopmove>() is { } loop) loop.Enabled = false;
        SceneObject.Destroy(this);
        // The next test ride ends on this panel too: a fresh component waits for it to open again.
        Owner.SetActive(false);
        Owner.Add<Levelcomplete>();
    }
}
