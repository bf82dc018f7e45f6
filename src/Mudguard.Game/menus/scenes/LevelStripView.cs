using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.shared.looks;

/// <summary>
/// The canvas level page's strip of level tiles: 3D pictures with their numbers on a layer of their
/// own, seen by a camera of their own over the stage, the centre marker at x 0, the drag controller
/// and the builder of worlds 1 and 2. The builder places the copies by the first tile's world place,
/// so the strip stands at the world's origin; only its own camera sees it.
/// </summary>
public static class LevelStripView
{
    /// <summary>The strip's layer: the stage camera leaves it out, the strip camera sees nothing else.</summary>
    public const int StripLayer = 12;
    public const float TileWidth = 3.2f, TileHeight = 2.2f;
    const float CameraDistance = 18f;

    static readonly Color[] Looks =
    {
        Palette.ButtonGreen, Palette.ButtonBlue, Palette.ButtonOrange, Palette.Purple, Palette.Teal,
        Palette.ButtonRed, Palette.GoldDark, Palette.Lime, Palette.Pink, Palette.SteelDark,
    };

    public static LevelButtonsCreator_ZT AddTo(LevelSelection_Zentar page)
    {
        var root = new SceneObject("LevelStrip3D");
        var cam = new SceneObject("LevelStripCamera", root.Transform);
        cam.Transform.Position = new Vector3(0, 0.3f, -CameraDistance);
        var c = cam.Add<Camera>();
        c.FieldOfView = 30;
        c.Depth = 5;
        c.ClearFlags = CameraClear.DepthOnly;
        c.CullingMask = 1 << StripLayer;

        var marker = new SceneObject("LevelStripCentre", root.Transform);
        var control = new SceneObject("LevelSliderControl", root.Transform).Add<SliderControllerNew>();
        var slider = new SceneObject("LevelSlider", root.Transform);
        control.Slider = slider;
        var builder = new SceneObject("LevelButtonsCreator", slider.Transform);
        var creator = builder.Add<LevelButtonsCreator_ZT>();
        creator.sliderScriptRef = control;
        creator.themsSkins = Pictures(0);
        creator.themsSkins_W2 = Pictures(5);
        creator.tileTemplate = new Template("LevelTile", Tile);
        var first = Tile();
        first.Transform.SetParent(builder.Transform, false);
        creator.tile = first.Get<LevelSObject>();
        creator.tile!.objToCheck = marker.Transform;
        creator.tile.levelsBtnCreatorRef = creator;

        page.levelButtonsCreatorRef = creator;
        page.Owner.Add<LevelStripShown>().strip = root;
        root.SetActive(false);
        return creator;
    }

    /// <summary>A level tile: its picture and its number, level 1 until the builder numbers the copies.</summary>
    static SceneObject Tile()
    {
        var o = new SceneObject("LevelTile") { Layer = StripLayer };
        var tile = o.Add<LevelSObject>();
        var skin = o.Add<SpriteRenderer>();
        tile.skin = skin;
        var number = new SceneObject("Number", o.Transform) { Layer = StripLayer };
        number.Transform.LocalPosition = new Vector3(0, 0, -0.05f);
        var text = number.Add<TextMesh>();
        text.Text = "1";
        text.Size = 1.1f;
        text.Bold = true;
        text.Color = Palette.Text;
        tile.lvlNumber = text;
        return o;
    }

    static Sprite?[] Pictures(int shift) => Enumerable.Range(0, Looks.Length).Select(i =>
    {
        var t = TextureMaker.Button(Looks[(i + shift) % Looks.Length], 160, 110, 26, 5).Texture;
        return (Sprite?)new Sprite(t) { PixelsPerUnit = t.Width / TileWidth };
    }).ToArray();
}
