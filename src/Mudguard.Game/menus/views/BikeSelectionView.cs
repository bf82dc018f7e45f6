/*
 * Builds the page where a bike is chosen or bought and hands its parts to the CarSelection
 * component on the page's root. AddTo creates that component first, since the arrows and buttons
 * call it, then fills in its arrays, labels and buttons. Specs makes one bike's stats panel and
 * Arrow one of the two side buttons. PLAY and back call the given Menupage, which must therefore
 * exist beforehand. The price and money labels start at 0 and wait for CarSelection to fill them.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.template;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The bike selection page: the bike on show with its stats panel, arrows either side,
/// the price with its lock and buy button, the money available, a video for 200 more, play and back.
/// </summary>
public static class BikeSelectionView
{
    /// <summary>Prices by bike number; bike 1 is free and owned from the start.</summary>
    public static readonly int[] Prices = { 0, 0, 1500, 3000, 4500, 6000, 8000, 10000, 12500, 15000, 18000, 21000, 25000, 30000, 35000, 40000 };

    public static CarSelection AddTo(Transform canvas, Menupage pages)
    {
        var root = PopupLooks.Root("BikeSelection", canvas);
        var cars = root.Add<CarSelection>();
        // A copy, so that a change to the component's prices cannot reach the shared table.
        cars.CarPrices = (int[])Prices.Clone();
        RaceLooks.Title(root.Transform, "CHOOSE YOUR BIKE");

        var stage = Ui.Image("Stage", root.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.9f)), new Vector2(640, 400), new Vector2(-150, 10));
        stage.Type = ImageType.Sliced;
        var bikes = new SceneObject?[CarSelection.BikeCount];
        var specs = new SceneObject?[CarSelection.BikeCount];
        // Bikes count from 1 and these two arrays from 0, so bike n goes to slot n - 1. Prices
        // differs: it is indexed by the bike number itself, so bike 2 costs Prices[2], which is
        // 1500.
        for (int n = 1; n <= CarSelection.BikeCount; n++)
        {
            // The bikes lie on one another at the same spot, and so do their stats panels. None is
            // hidden here, so the page reads properly only while a single pair is active.
            var bike = Ui.Element("Bike" + n, stage.Transform, new Vector2(600, 360), Vector2.Zero);
            var name = Ui.Text("Name", bike.Transform, "BIKE " + n, 38, new Vector2(400, 50), new Vector2(0, 150));
            name.Bold = true;
            name.Color = Palette.Tint(TemplateLooks.Paint(n), 0.3f);
            name.RaycastTarget = false;
            var pic = Ui.Image("Picture", bike.Transform, new Sprite(TemplateLooks.Bike(n)), new Vector2(480, 300), new Vector2(0, -20));
            pic.PreserveAspect = true;
            pic.RaycastTarget = false;
            bikes[n - 1] = bike.Owner;
            // The stats panel hangs under the root and not under the bike, so switching a bike off
            // leaves its panel up; the panels therefore need an array of their own.
            specs[n - 1] = Specs(root.Transform, n).Owner;
        }
        cars.AllCars = bikes;
        cars.AllSpecs = specs;

        Arrow(root.Transform, "PrevBike", -1, () => cars.UpdateIndex(false));
        Arrow(root.Transform, "NextBike", 1, () => cars.UpdateIndex(true));

        var lockMark = PopupLooks.Icon("Lock", stage.Transform, TextureMaker.Lock(128), 90, new Vector2(250, 140));
        cars.Lock = lockMark.Owner;
        var patch = Ui.Image("PricePatch", root.Transform, TextureMaker.Panel(Palette.Black.WithAlpha(0.7f), Palette.Gold), new Vector2(260, 70), new Vector2(-300, -236));
        patch.Type = ImageType.Sliced;
        patch.RaycastTarget = false;
        cars.PricePatch = patch.Owner;
        cars.PriceText = RaceLooks.Amount("Price", patch.Transform, "0", 32, Vector2.Zero);
        cars.BuyButton = PopupLooks.Action("BuyButton", root.Transform, "BUY", Palette.ButtonGreen, new Vector2(200, 70), new Vector2(-40, -236),
            PopupLooks.Clicked(cars.BuyCar), 30).Owner;
        cars.PlayButton = PopupLooks.Action("PlayButton", root.Transform, "PLAY", Palette.ButtonOrange, new Vector2(240, 80), new Vector2(440, -236),
            PopupLooks.Clicked(pages.bikeselectplay), 34).Owner;

        // The last argument ties the box to the top right corner, and the negative offsets bring
        // it in from there.
        var money = Ui.Image("MoneyBox", root.Transform, TextureMaker.Panel(Palette.Black.WithAlpha(0.6f)), new Vector2(230, 60), new Vector2(-140, -56), new Vector2(1, 1));
        money.Type = ImageType.Sliced;
        money.RaycastTarget = false;
        cars.MoneyAvail = RaceLooks.Amount("MoneyAvail", money.Transform, "0", 30, Vector2.Zero);

        var video = PopupLooks.Action("VideoButton", root.Transform, "VIDEO  +200", Palette.ButtonBlue, new Vector2(240, 64), new Vector2(440, 200),
            () => { }, 24);
        // This component sits on the button's own object, so the button is made first with an
        // empty action and gets its real one below, which calls CarSelection before this
        // component.
        var watch = video.Owner.Add<WatchVideoForCoins>();
        video.OnClick.Add(PopupLooks.Clicked(() => { cars.WatchVideoForCoins(); watch.WatchVideoForCoinsBtn(); }));
        var share = PopupLooks.Action("ShareButton", root.Transform, "SHARE", Palette.ButtonGrey, new Vector2(240, 64), new Vector2(440, 120), () => { }, 24);
        cars.Fshare = share.Owner;
        RaceLooks.Back(root.Transform, PopupLooks.Clicked(pages.backtomenu));
        return cars;
    }

    /// <summary>Speed, grip and power bars that climb with the bike number.</summary>
    static Image Specs(Transform root, int n)
    {
        var panel = Ui.Image("Specs" + n, root, TextureMaker.Panel(Palette.Panel.WithAlpha(0.9f)), new Vector2(300, 220), new Vector2(440, -10));
        panel.Type = ImageType.Sliced;
        panel.RaycastTarget = false;
        (string Name, float Value)[] rows = { ("SPEED", 0.35f + 0.04f * n), ("GRIP", 0.5f + 0.03f * (n % 6)), ("POWER", 0.3f + 0.045f * n) };
        // Bike 1 has speed 0.39, grip 0.53 and power 0.345; bike 15 has 0.95, 0.59 and 0.975. Grip
        // follows the remainder by 6, so it climbs to 0.65 at bike 5 and drops back to 0.5 at bike
        // 6.
        for (int i = 0; i < rows.Length; i++)
        {
            var y = 60 - 60 * i;
            var label = PopupLooks.Line(rows[i].Name, panel.Transform, rows[i].Name, 22, new Vector2(110, 30), new Vector2(-80, y), Palette.TextDim);
            label.Align = TextAlign.MiddleLeft;
            var track = Ui.Image("Track", panel.Transform, null, new Vector2(140, 14), new Vector2(60, y));
            track.Color = Palette.Black;
            track.RaycastTarget = false;
            // A child of the track with the same size, so the black track shows wherever the bar
            // is not filled.
            var bar = Ui.Image("Bar", track.Transform, null, new Vector2(140, 14), Vector2.Zero);
            bar.Color = TemplateLooks.Paint(n);
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Horizontal;
            // Power would pass 1 at bike 16, with 0.3 + 0.72 = 1.02, and the clamp holds it at a
            // full bar.
            bar.FillAmount = Math.Clamp(rows[i].Value, 0f, 1f);
            bar.RaycastTarget = false;
        }
        return panel;
    }

    static void Arrow(Transform root, string name, int side, Action onClick)
    {
        // Set around the stage picture's centre at x -150: side -1 gives -530 and side 1 gives
        // 230. With a width of 80, each button stays 20 clear of the picture's edges at -470 and
        // 170.
        var b = Ui.Button(name, root, TextureMaker.Button(Palette.ButtonOrange, 72, 72, 36, 4), new Vector2(80, 80), new Vector2(-150 + side * 380, 10),
            PopupLooks.Clicked(onClick));
        var arrow = Ui.Image("Arrow", b.Transform, side < 0 ? RaceLooks.LeftArrow : PopupLooks.Arrow, new Vector2(44, 44), new Vector2(0, 3));
        arrow.RaycastTarget = false;
    }
}
