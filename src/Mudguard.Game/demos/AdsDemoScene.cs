/*
 * Builds a 1280 by 720 page where the ad, reward and reminder services can be tried by hand. Build
 * sets up the service objects, then the canvas, and fills it from back to front: backdrop, header,
 * reward targets, status card, buttons. The targets come before the buttons because two of the
 * buttons switch them on and off. After that the page is driven by click handlers and by
 * AdsDemoStatus, which rewrites the card's text each frame from the state of the services.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// A page to try the ads object and its buttons in the window: interstitial, rewarded and
/// watch-video buttons, a switch that makes the next loads fail, two reward targets that can be
/// shown or hidden, and a live status of the ads, the reminders and analytics.
/// </summary>
public sealed class AdsDemoScene : SceneBuilder
{
    public override string Name => "AdsDemo";

    public override void Build()
    {
        // The one place on the desktop where an interstitial fills: to show what one looks like.
        if (DeviceServices.Ads is DesktopAds ads) ads.InterstitialsFill = true;
        ServiceObjects.Build();

        var canvas = Ui.Canvas("AdsDemoCanvas", new Vector2(1280, 720), 0.5f);
        var root = canvas.Owner.Transform;
        Backdrop(root);
        Header(root);
        var targets = Targets(root);
        StatusCard(root);
        Buttons(root, targets);
    }

    static void Backdrop(Transform root)
    {
        var sky = Ui.Image("Sky", root, new Sprite(TextureMaker.VerticalGradient(Palette.SkyTop, Palette.SkyHorizon)), Vector2.Zero, Vector2.Zero);
        sky.Rect.Stretch();
        var ground = Ui.Image("Ground", root, new Sprite(TextureMaker.VerticalGradient(Palette.Dirt, Palette.MudDark)), new Vector2(0, 110), Vector2.Zero, new Vector2(0.5f, 0));
        // With the anchors on both bottom corners, the width in SizeDelta is added to the parent's
        // width: 0 spans the canvas exactly, and 110 stays the height. The size is set again
        // because the anchors have changed what it means.
        ground.Rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        ground.Rect.SizeDelta = new Vector2(0, 110);
    }

    static void Header(Transform root)
    {
        var title = Ui.Text("Title", root, "ADS AND DEVICE SERVICES", 44, new Vector2(1000, 60), new Vector2(0, -26), new Vector2(0.5f, 1));
        title.Bold = true;
        title.Color = Palette.Text;
        var sub = Ui.Text("Subtitle", root, "desktop stand-ins: no network, no real ads, nothing leaves this machine", 20, new Vector2(1000, 30), new Vector2(0, -84), new Vector2(0.5f, 1));
        sub.Color = Palette.Tint(Palette.SkyHorizon, 0.4f);
    }

    static void StatusCard(Transform root)
    {
        var card = Ui.Image("StatusCard", root, TextureMaker.Panel(), new Vector2(600, 410), new Vector2(-300, 20));
        card.Type = ImageType.Sliced;
        var status = card.Owner.Add<AdsDemoStatus>();
        var t = Ui.Text("StatusText", card.Owner.Transform, "", 21, new Vector2(540, 370), Vector2.Zero);
        t.Align = TextAlign.UpperLeft;
        t.Color = Palette.Text;
        // The component skips its frames until it has this Text, so it may be added to the card
        // before the text exists.
        status.Text = t;
        // The tween starts at local x -1000 and ends where the card stands now, so the card must
        // have its final position before this call.
        Tween.MoveFrom(card.Owner, Tween.Args("x", -1000f, "islocal", true, "time", 0.7f, "easetype", "easeOutBack"));
    }

    /// <summary>Two reward targets of the demo, each a small panel below the status card.</summary>
    static (SceneObject Bike, SceneObject Continue) Targets(Transform root)
    {
        // Both panels carry a reward target component. The bike panel starts shown and the
        // continue panel hidden, so the page opens with one of each for the switches and the
        // "Rewards go to" line.
        var bike = Chip("BikeSelection", root, "Bike selection screen", new Vector2(-445, -268), Palette.ButtonBlue);
        bike.Add<CarSelection>();
        var cont = Chip("ContinuePanel", root, "Continue panel", new Vector2(-155, -268), Palette.ButtonRed);
        // The panel is given the chip's own label, so Chip must have built the text by now. The
        // search includes inactive objects.
        cont.Add<DemoContinuePanel>().Label = cont.GetInChildren<Text>(true);
        cont.SetActive(false);
        return (bike, cont);
    }

    /// <summary>
    /// The fill is a dark shade and the second colour a light tint of the same base colour, so one
    /// argument sets the whole look. Returns the panel's object, ready for the caller to add a
    /// reward target to.
    /// </summary>
    static SceneObject Chip(string name, Transform parent, string label, Vector2 position, Color color)
    {
        var img = Ui.Image(name, parent, TextureMaker.Panel(Palette.Shade(color, 0.55f).WithAlpha(0.92f), Palette.Tint(color, 0.4f)), new Vector2(280, 74), position);
        img.Type = ImageType.Sliced;
        var t = Ui.Text(name + "Label", img.Owner.Transform, label + "\nshown: takes rewards", 18, new Vector2(250, 64), Vector2.Zero);
        t.Color = Palette.Text;
        t.RaycastTarget = false;
        return img.Owner;
    }

    static void Buttons(Transform root, (SceneObject Bike, SceneObject Continue) targets)
    {
        var column = Ui.Element("Buttons", root, new Vector2(360, 560), new Vector2(330, -10)).Owner.Transform;
        // The ad buttons need no handler here: the component added to each one brings its
        // behaviour. The grey buttons get theirs through OnClick.
        TextButton("InterstitialButton", column, "Show interstitial", Palette.ButtonBlue, 215).Owner.Add<ShowInterstitialAdButton>();
        TextButton("RewardedButton", column, "Show rewarded", Palette.ButtonOrange, 125).Owner.Add<ShowRewardedAdButton>();
        WatchVideoButton.Build(column, new Vector2(0, 25));
        TextButton("FailLoadsButton", column, "Fail the next 2 loads", Palette.ButtonGrey, -75).OnClick.Add(FailNextLoads);
        // The two switches share a row. Each is 165 wide and centred 95 to the side, so they cover
        // -177.5 to -12.5 and 12.5 to 177.5, which fits the 360 wide column with a gap of 25.
        Switch("BikeSwitch", column, targets.Bike, "bike selection", -160, -95);
        Switch("ContinueSwitch", column, targets.Continue, "continue panel", -160, 95);
        TextButton("NotifyButton", column, "Remind me in 5 s", Palette.ButtonGrey, -245).OnClick.Add(RemindSoon);

        var i = 0;
        // Runs last so that every button is already in the column. The buttons pop in one after
        // another in child order, the first at once, the second after 0.08 s, the third after 0.16
        // s. ToArray fixes the set of children before any tween is started.
        foreach (var child in column.Children.ToArray())
            Tween.ScaleFrom(child.Owner, Tween.Args("scale", 0f, "time", 0.45f, "delay", 0.08f * i++, "easetype", "easeOutBack"));
    }

    /// <summary>
    /// Builds a button centred in its parent at height y, with a click sound already attached. The
    /// sound's handler is added before the caller can add one, and it plays from a source on the
    /// button itself.
    /// </summary>
    static Button TextButton(string name, Transform parent, string label, Color color, float y, float width = 340)
    {
        var b = Ui.Button(name, parent, TextureMaker.Button(color), new Vector2(width, 74), new Vector2(0, y));
        b.Owner.Get<Image>()!.Type = ImageType.Sliced;
        // The label is 20 narrower than the button, so 340 leaves 320 and a switch's 165 leaves
        // 145. It ignores raycasts so that the pointer hits the button beneath it.
        var t = Ui.Text(name + "Label", b.Owner.Transform, label, 24, new Vector2(width - 20, 60), new Vector2(0, 4));
        t.Bold = true;
        t.Color = Palette.Text;
        t.RaycastTarget = false;
        var click = b.Owner.Add<AudioSource>();
        b.OnClick.Add(() => click.PlayOneShot(Sounds.Click));
        return b;
    }

    /// <summary>A half-width button that shows or hides a reward target.</summary>
    static void Switch(string name, Transform parent, SceneObject target, string what, float y, float x)
    {
        var b = TextButton(name, parent, "", Palette.ButtonGrey, y, 165);
        // TextButton centres the button, so the sideways shift is added afterwards and leaves the
        // height as it was.
        b.Transform.LocalPosition += new Vector3(x, 0, 0);
        var label = b.Owner.GetInChildren<Text>()!;
        label.FontSize = 17;
        // The label names what the next click will do: a shown target reads "Hide bike selection",
        // a hidden one "Show continue panel". It is written once at the start and again after each
        // toggle, since the text depends on the target's new state.
        void Show() => label.Content = (target.ActiveSelf ? "Hide " : "Show ") + what;
        Show();
        b.OnClick.Add(() => { target.SetActive(!target.ActiveSelf); Show(); });
    }

    static void FailNextLoads()
    {
        // Forced failures exist on the desktop ads object, so with any other ads service the click
        // does nothing.
        if (DeviceServices.Ads is not DesktopAds ads) return;
        ads.FailNextLoads(AdKind.Interstitial, 2);
        ads.FailNextLoads(AdKind.Rewarded, 2);
        Log.Info("ads demo: the next 2 loads of each kind will fail");
    }

    /// <summary>
    /// The due time is counted from Clock, whose Source DailyDemoClock may replace, so a shifted
    /// demo clock shifts the reminder too.
    /// </summary>
    static void RemindSoon() => DeviceServices.Notifications.Schedule(
        new LocalNotification("Mudguard", "A reminder from the ads demo page.", Clock.Now.AddSeconds(5)),
        NotificationManager.ChannelId, 99);
}
