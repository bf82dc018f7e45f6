using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.shared;
using Mudguard.Game.shared.looks;

/// <summary>
/// The first scene of the build: the cross-promotion screen over the landscape, and the loading
/// overlay, the user-level store and the device services (ads, reminders, analytics), which are
/// made here because this scene is shown once per run.
/// </summary>
public sealed class PromotionScene : SceneBuilder
{
    public const string SceneName = "Promotion";

    public override string Name => SceneName;

    public override void Build()
    {
        LoadingOverlay.AddTo();
        ServiceObjects.Build();
        LevelStoreObject.Create();

        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f);
        var bg = Ui.Image("Background", canvas.Transform, StartupLooks.Landscape, Vector2.Zero, Vector2.Zero);
        bg.Rect.Stretch();
        bg.Color = new Color(0.85f, 0.85f, 0.9f);
        Waiting(canvas.Transform);

        var menu = new SceneObject("XMLMenu").Add<XMLMenu>();
        menu._link = GameConfig.Get(Addresses.PromotionUrl);
        Panel(canvas.Transform, menu);
        menu._promoButton = new Template("PromoApp", Tile);
    }

    /// <summary>A wheel turning in the corner while the list is on its way (a slow server can take seconds).</summary>
    static void Waiting(Transform parent)
    {
        var wheel = Ui.Image("Wheel", parent, StartupLooks.Wheel, new Vector2(84, 84), new Vector2(-70, 70), new Vector2(1, 0));
        wheel.Rect.Pivot = new Vector2(0.5f);
        wheel.RaycastTarget = false;
        wheel.Owner.Add<Spinner>().DegreesPerSecond = new Vector3(0, 0, -300);
    }

    /// <summary>The promotion panel: a dimmed screen, a card with its heading, the tile row and the close button.</summary>
    static void Panel(Transform parent, XMLMenu menu)
    {
        var panel = Ui.Element("PromoPanel", parent, Vector2.Zero, Vector2.Zero);
        panel.Stretch();
        menu._menuadd = panel.Owner;
        var dim = Ui.Image("Dim", panel.Transform, null, Vector2.Zero, Vector2.Zero);
        dim.Rect.Stretch();
        dim.Color = new Color(0.04f, 0.03f, 0.02f, 0.55f);

        var card = Ui.Image("Card", panel.Transform, TextureMaker.Panel(), new Vector2(880, 470), Vector2.Zero);
        card.Type = ImageType.Sliced;
        var head = Ui.Text("Heading", card.Transform, "MORE GAMES", 40, new Vector2(600, 54), new Vector2(0, -46), new Vector2(0.5f, 1));
        head.Bold = true;
        head.Color = Palette.Gold;
        var sub = Ui.Text("Subheading", card.Transform, "Free picks from the workshop next door", 20, new Vector2(600, 30), new Vector2(0, -88), new Vector2(0.5f, 1));
        sub.Color = Palette.TextDim;

        var tiles = Ui.Element("Tiles", card.Transform, new Vector2(800, 300), new Vector2(0, -46));
        menu._parent = tiles.Transform;

        var close = Ui.Button("CloseButton", card.Transform, TextureMaker.Button(Palette.ButtonRed, 72, 72, 36, 4), new Vector2(68, 68),
            new Vector2(-14, -14), menu.closemenuad, new Vector2(1, 1));
        Ui.Image("Cross", close.Transform, StartupLooks.Cross, new Vector2(40, 40), new Vector2(0, 3)).RaycastTarget = false;
        close.Owner.SetActive(false);
        menu._closemenuadbutton = close.Owner;

        panel.Owner.SetActive(false);
    }

    /// <summary>One promoted app: its picture on a light card and a green "PLAY" strip; the whole tile is the button.</summary>
    internal static SceneObject Tile()
    {
        var root = new SceneObject("PromoApp");
        var frame = root.Add<Image>();
        frame.Sprite = TextureMaker.Button(Palette.Tint(Palette.Sand, 0.35f), 96, 96, 22, 4);
        frame.Type = ImageType.Sliced;
        RectTransform.Of(root).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(220, 290));
        root.Add<Button>();
        var app = root.Add<PromoApp>();

        var pic = Ui.Image("Picture", root.Transform, null, new Vector2(184, 184), new Vector2(0, -18), new Vector2(0.5f, 1));
        pic.PreserveAspect = true;
        pic.RaycastTarget = false;
        app._image = pic;

        var strip = Ui.Image("Play", root.Transform, TextureMaker.Button(Palette.ButtonGreen, 96, 48, 18, 3), new Vector2(160, 44), new Vector2(0, 30), new Vector2(0.5f, 0));
        strip.Type = ImageType.Sliced;
        strip.RaycastTarget = false;
        var label = Ui.Text("Label", strip.Transform, "PLAY", 24, new Vector2(160, 40), new Vector2(0, 2));
        label.Bold = true;
        label.Color = Palette.Text;
        label.RaycastTarget = false;
        return root;
    }
}
