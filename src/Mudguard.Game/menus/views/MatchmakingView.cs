/*
 * Builds the matchmaking screen as a hidden popup and wires it into a ConnectingPlayers component.
 * Side creates the avatar, name and stake for one rider and is called twice, mirrored around the
 * centre, and AddTo stores the results in the component's fields. The status text sits in a pot
 * panel between the two riders, and cancel calls the component's DisconnectAndClose. The finished
 * objects are sorted into three groups on the component before the root is switched off.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.race;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The matchmaking screen: the player's avatar and stake on the left, the opponent's on the right
/// (its picture hidden until found), the status in the middle and a cancel button.
/// </summary>
public static class MatchmakingView
{
    /// <summary>
    /// The world page may be null; the reference is only stored here, never used while building.
    /// </summary>
    public static ConnectingPlayers AddTo(Transform canvas, SelectMultiPlayerWorld? worlds)
    {
        var root = PopupLooks.Root("ConnectingPlayers", canvas);
        var screen = root.Add<ConnectingPlayers>();
        root.Add<MatchmakingClock>();
        screen.selectMultiplayerWorldRef = worlds;
        var dim = PopupLooks.Dim(root.Transform);
        dim.Color = new Color(0.03f, 0.04f, 0.07f, 0.96f);
        var title = RaceLooks.Title(root.Transform, "FINDING AN OPPONENT");

        var (you, youStake, youName) = Side(root.Transform, "Your", Palette.Blue, -380, "YOU");
        var (them, themStake, themName) = Side(root.Transform, "Opponent", Palette.Red, 380, "RIVAL");
        screen.PlayerImage = you;
        screen.OpponentImage = them;
        screen.YourName = youName;
        screen.OpponentName = themName;
        // Order matters to whoever reads the array: index 0 is the player's stake, index 1 the
        // opponent's.
        screen.CoinTexts = new Text?[] { youStake, themStake };
        // Where the opponent's picture will be: a question mark until one is found.
        var unknown = Ui.Text("Unknown", them.Transform.Parent!, "?", 90, new Vector2(150, 150), Vector2.Zero);
        unknown.Bold = true;
        unknown.Color = Palette.TextDim;
        unknown.RaycastTarget = false;
        // Moves the question mark to the front of its siblings, which puts it first in drawing
        // order. The opponent's picture shares the same parent, so once shown it covers the mark.
        unknown.Transform.SetSiblingIndex(0);

        var pot = Ui.Image("Pot", root.Transform, TextureMaker.Panel(Palette.Black.WithAlpha(0.7f), Palette.Gold), new Vector2(380, 150), new Vector2(0, 20));
        pot.Type = ImageType.Sliced;
        pot.RaycastTarget = false;
        var vs = Ui.Text("Versus", root.Transform, "VS", 64, new Vector2(200, 80), new Vector2(0, 150));
        vs.Bold = true;
        vs.Color = Palette.Orange;
        vs.RaycastTarget = false;
        var status = Ui.Text("ConnectText", pot.Transform, "SEARCHING.", 40, new Vector2(360, 80), new Vector2(0, 0));
        status.Bold = true;
        status.Color = Palette.GoldLight;
        // Left alignment keeps the start of the word still when the text changes length.
        status.Align = TextAlign.MiddleLeft;
        status.RaycastTarget = false;
        screen.ConnectText = status;

        var cancel = PopupLooks.Action("CancelButton", root.Transform, "CANCEL", Palette.ButtonRed, new Vector2(240, 66), new Vector2(0, -250),
            PopupLooks.Clicked(screen.DisconnectAndClose), 28);

        screen.objectsType1 = new SceneObject?[] { title.Owner };
        // The avatar call returns the picture inside its frame, so the parent is listed here to
        // take the frame and its contents together.
        screen.objectsType2 = new SceneObject?[] { you.Transform.Parent!.Owner, them.Transform.Parent!.Owner, vs.Owner, pot.Owner, cancel.Owner };
        screen.objectsType3 = new SceneObject?[] { dim.Owner };
        root.SetActive(false);
        return screen;
    }

    /// <summary>
    /// The prefix decides the object names: "Your" gives PlayerImage, YourName and YourStake, while
    /// another value gives OpponentImage and its own prefix on the other two. The three parts share
    /// x and stack downwards at 60, -60 and -112.
    /// </summary>
    static (Image Avatar, Text Stake, Text Name) Side(Transform root, string who, Color colour, float x, string name)
    {
        var avatar = RaceLooks.Avatar(who == "Your" ? "PlayerImage" : "OpponentImage", root, colour, new Vector2(x, 60));
        var label = Ui.Text(who + "Name", root, name, 30, new Vector2(300, 44), new Vector2(x, -60));
        label.Bold = true;
        label.Color = Palette.Text;
        label.RaycastTarget = false;
        var stake = RaceLooks.Amount(who + "Stake", root, "0", 32, new Vector2(x, -112));
        return (avatar, stake, label);
    }
}
