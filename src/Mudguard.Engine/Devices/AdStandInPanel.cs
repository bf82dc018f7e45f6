using System.Numerics;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// The full-window panel the desktop shows in place of an ad: it says plainly that it is a
/// stand-in, counts down in real time and has a close button. A rewarded ad that runs to its end
/// reports its reward; closing it earlier gives none. It stays across scene loads, like an ad would.
/// </summary>
public sealed class AdStandInPanel : Component
{
    public const int SortOrder = 32000;
    public const string ObjectName = "AdStandIn";
    public const string CloseButtonName = "AdCloseButton";

    static readonly Color Backdrop = new(0.03f, 0.04f, 0.06f, 0.94f);
    static readonly Color Card = new(0.12f, 0.14f, 0.18f);
    static readonly Color Marking = new(0.98f, 0.74f, 0.16f);
    static readonly Color Ink = new(0.95f, 0.95f, 0.93f);
    static readonly Color Dim = new(0.66f, 0.68f, 0.72f);
    static readonly Color CloseFace = new(0.26f, 0.29f, 0.35f);

    DesktopAds service = null!;
    Text countdown = null!;
    Text closeLabel = null!;
    Image bar = null!;

    public StandInAd Ad { get; private set; } = null!;
    public float Seconds { get; private set; }
    public float Elapsed { get; private set; }
    /// <summary>The ad ran to its end.</summary>
    public bool Finished { get; private set; }
    public bool Closed { get; private set; }
    public float Remaining => MathF.Max(0, Seconds - Elapsed);

    internal static AdStandInPanel Open(DesktopAds service, StandInAd ad, float seconds)
    {
        var canvas = Ui.Canvas(ObjectName, new Vector2(1280, 720), 0.5f, SortOrder);
        var root = canvas.Owner;
        SceneObject.KeepAcrossLoads(root);
        var panel = root.Add<AdStandInPanel>();
        panel.service = service;
        panel.Ad = ad;
        panel.Seconds = MathF.Max(0, seconds);
        panel.Build(root.Transform);
        panel.Refresh();
        return panel;
    }

    void Build(Transform root)
    {
        // Takes every press, so nothing of the game behind can be used while the ad is up.
        var back = Ui.Image("AdBackdrop", root, null, Vector2.Zero, Vector2.Zero);
        back.Rect.Stretch();
        back.Color = Backdrop;

        var card = Ui.Image("AdCard", root, null, new Vector2(860, 450), new Vector2(0, -10)).Owner.Transform;
        card.Owner.Get<Image>()!.Color = Card;
        var stripe = Ui.Image("AdStripe", card, null, new Vector2(860, 10), Vector2.Zero, new Vector2(0.5f, 1));
        stripe.Color = Marking;

        var rewarded = Ad.Kind == AdKind.Rewarded;
        Label("AdBadge", card, "ADVERTISEMENT  \u00b7  DESKTOP STAND-IN", 18, Marking, -40, 760, bold: true);
        Label("AdTitle", card, rewarded ? "Rewarded video" : "Interstitial ad", 46, Ink, -100, 760, bold: true);
        Label("AdBody", card,
            "This build has no ads service. On a phone an ad from the network would play here; " +
            (rewarded ? "watching it to the end earns the reward." : "it ends when you close it."),
            22, Dim, -175, 780);
        var test = Ad.Request?.IsTest == true ? "test request" : "live request";
        Label("AdUnit", card, $"unit  {Ad.UnitId}   \u00b7   {test}", 18, Dim, -250, 780);

        countdown = Label("AdCountdown", card, "", 30, Ink, -320, 780, bold: true);
        var track = Ui.Image("AdTimeTrack", card, null, new Vector2(780, 12), new Vector2(0, 50), new Vector2(0.5f, 0));
        track.Color = new Color(1, 1, 1, 0.12f);
        bar = Ui.Image("AdTime", track.Owner.Transform, null, Vector2.Zero, Vector2.Zero);
        bar.Rect.Stretch();
        bar.Color = Marking;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;

        var close = Ui.Button(CloseButtonName, root, null, new Vector2(250, 60), new Vector2(-30, -30), Close, new Vector2(1, 1));
        close.Owner.Get<Image>()!.Color = CloseFace;
        closeLabel = Ui.Text("AdCloseLabel", close.Owner.Transform, "", 22, new Vector2(250, 60), Vector2.Zero);
        closeLabel.Color = Ink;
        closeLabel.Bold = true;
        closeLabel.RaycastTarget = false;
    }

    /// <summary>A text block whose top left sits <paramref name="top"/> units below the card's top, 40 in from its left.</summary>
    static Text Label(string name, Transform parent, string content, float size, Color color, float top, float width, bool bold = false)
    {
        var t = Ui.Text(name, parent, content, size, new Vector2(width, size * 2.6f), new Vector2(40, top), new Vector2(0, 1));
        t.Align = TextAlign.UpperLeft;
        t.Color = color;
        t.Bold = bold;
        t.RaycastTarget = false;
        return t;
    }

    protected internal override void OnFrame()
    {
        if (Closed) return;
        Elapsed += GameTime.UnscaledDeltaTime;
        if (!Finished && Elapsed >= Seconds)
        {
            Finished = true;
            Log.Info($"ads: {Ad.UnitId} watched to the end");
            Ad.Watched();
        }
        Refresh();
    }

    void Refresh()
    {
        var rewarded = Ad.Kind == AdKind.Rewarded;
        var left = (int)MathF.Ceiling(Remaining - 1e-4f);
        countdown.Content = Finished
            ? rewarded ? "Reward earned \u2013 close to go back to the game" : "Ad finished \u2013 close to go back to the game"
            : rewarded ? $"Reward in {left} s" : $"Ad ends in {left} s";
        closeLabel.Content = rewarded && !Finished ? "Skip (no reward)" : "Close";
        bar.FillAmount = Seconds <= 0 ? 1 : Elapsed / Seconds;
    }

    /// <summary>The close button: takes the panel down; a rewarded ad closed before its end earns nothing.</summary>
    public void Close()
    {
        if (Closed) return;
        Closed = true;
        if (!Finished) Log.Info($"ads: {Ad.UnitId} closed after {Elapsed:0.0} s of {Seconds:0.0} s");
        if (service.Showing == this) service.Showing = null;
        SceneObject.Destroy(Owner);
    }

    protected internal override void OnDestroyed()
    {
        if (service != null && service.Showing == this) service.Showing = null;
    }
}
