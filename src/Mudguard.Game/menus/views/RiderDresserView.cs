/*
 * Prepares the bikes, outfit pictures and, for a race, the opponent and race display, and gives
 * them to a BikeUpgrade component. AddTo returns early outside multiplayer, so the opponent, the
 * HUD and RaceStarter exist only when Menu_Zentar.IsMultiPlayer is already set at the time of the
 * call. Models and race elements start inactive, leaving it to later code to switch on what is
 * needed. RaceStarter then calls StartGame on the dresser after RaceStartDelay.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.shared.looks;

/// <summary>
/// The level scene's rider dresser: the bike models that can be ridden (one per garage bike, in
/// its paint), the outfit pictures, and in race mode the opponent, the status and count text and
/// the race map with its two markers.
/// </summary>
public static class RiderDresserView
{
    /// <summary>
    /// Length of the map's track in canvas units. The track width, the markers' starting point and
    /// PointerToTravel all derive from it, so they stay in step when it changes.
    /// </summary>
    public const float MapLength = 560f;
    /// <summary>The waiting text shows this long before the count starts.</summary>
    public const float RaceStartDelay = 2f;

    public static BikeUpgrade AddTo(Vector3 start, SceneObject? pause = null)
    {
        var o = new SceneObject("BikeUpgrade");
        var dresser = o.Add<BikeUpgrade>();
        // Bike numbers start at 1 and array indices at 0, so bike n is at index n - 1. A model
        // that could not be created stays in the array as null, which keeps the later indices
        // right.
        dresser.bikes = Enumerable.Range(1, GarageStage.Bikes).Select(n => Model(start, n)).ToArray();
        dresser.helmets = GarageLooks.Helmets(UpgradeController_ZT.ItemCount);
        dresser.jackets = GarageLooks.Jackets(UpgradeController_ZT.ItemCount);
        dresser.pants = GarageLooks.PantsList(UpgradeController_ZT.ItemCount);
        dresser.Pause = pause;
        dresser.StartPosition = start;
        if (!Menu_Zentar.IsMultiPlayer) return dresser;

        // Same start as the player, shifted only along z by OpponentDepth, so the two bikes line
        // up along the track.
        var opponent = Runtime.Current.Templates.Create(OpponentTemplate.Path, start + new Vector3(0, 0, RaceTestScene.OpponentDepth));
        opponent?.SetActive(false);
        dresser.OpponentBike = opponent;
        Hud(o.Transform, dresser);
        // Must go on the same object as the dresser, because RaceStarter looks BikeUpgrade up
        // among its own object's components.
        o.Add<RaceStarter>();
        return dresser;
    }

    /// <summary>
    /// Creates one bike at the start position, repaints it with the paint for number n and leaves
    /// it inactive. Returns null if the template gives no object.
    /// </summary>
    static SceneObject? Model(Vector3 start, int n)
    {
        var bike = Runtime.Current.Templates.Create(BikeTemplate.Path, start);
        if (bike == null) return null;
        BikeLooks.Repaint(bike.Transform, BikeLooks.Paint(n));
        bike.SetActive(false);
        return bike;
    }

    static void Hud(Transform parent, BikeUpgrade dresser)
    {
        var canvas = Ui.Canvas("RaceCanvas", new Vector2(1280, 720), 0.5f, 5);
        canvas.Transform.SetParent(parent);
        var text = Ui.Text("StartText", canvas.Transform, BikeUpgrade.ConnectingText, 72, new Vector2(520, 110), new Vector2(0, 80));
        text.Bold = true; text.Color = Palette.GoldLight; text.RaycastTarget = false;
        text.Owner.SetActive(false);
        dresser.StartText = text;

        // Anchored to the top centre, 60 below the edge. The panel is 120 wider than the track,
        // 680 against 560, leaving 60 at either end for the markers and the flag.
        var map = Ui.Image("MultiPlayerMap", canvas.Transform, TextureMaker.Panel(Palette.Panel), new Vector2(MapLength + 120, 64), new Vector2(0, -60), new Vector2(0.5f, 1));
        map.Type = ImageType.Sliced;
        var track = Ui.Image("Track", map.Transform, null, new Vector2(MapLength, 8), Vector2.Zero);
        track.Color = Palette.TextDim; track.RaycastTarget = false;
        var flag = Ui.Image("Finish", map.Transform, new Sprite(TextureMaker.Checker(Palette.White, Palette.Black, 32, 4)), new Vector2(22, 30), new Vector2(MapLength / 2 + 18, 0));
        flag.RaycastTarget = false;
        dresser.PointerOpponent = Marker(map.Transform, "PointerOpponent", Palette.Red, 6);
        dresser.PointerSelf = Marker(map.Transform, "PointerSelf", Palette.ButtonGreen, -6);
        // Markers start at -280 and may travel 560, which brings them to 280, the right end of the
        // track; the flag stands just beyond it at 298.
        dresser.PointerToTravel = MapLength;
        map.Owner.SetActive(false);
        dresser.MultiPlayerMap = map.Owner;
    }

    /// <summary>
    /// Places a marker at the left end of the track. The callers pass dy of 6 and -6, so that two
    /// riders level with each other still show as two markers.
    /// </summary>
    static SceneObject Marker(Transform map, string name, Color colour, float dy)
    {
        var m = Ui.Image(name, map, new Sprite(TextureMaker.Coin(64)), new Vector2(30, 30), new Vector2(-MapLength / 2, dy));
        m.Color = colour;
        m.RaycastTarget = false;
        return m.Owner;
    }
}
