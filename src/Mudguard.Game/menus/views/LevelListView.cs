/*
 * Builds the level list page and returns its LevelSelectionCs component. AddTo sets up a masked
 * view that scrolls sideways, fills it through Tile and gives the tiles to the component in level
 * order. A tap passes the level number to that component, while the back arrow goes to the
 * Menupage given by the caller. Unlike the popups, the page is not hidden here.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.template;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The level list page: a sideways scroll of fifteen tiles, each with its lock mark and label, and a back arrow.</summary>
public static class LevelListView
{
    public const int TileCount = 15;
    const float TileWidth = 200, Gap = 30;

    public static LevelSelectionCs AddTo(Transform canvas, Menupage pages)
    {
        var root = PopupLooks.Root("LevelList", canvas);
        var list = root.Add<LevelSelectionCs>();
        RaceLooks.Title(root.Transform, "CHOOSE A LEVEL");

        var view = Ui.Image("ScrollView", root.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.85f)), new Vector2(1120, 320), new Vector2(0, -10));
        view.Type = ImageType.Sliced;
        view.Owner.Add<RectMask>();
        // A gap before each tile and one after the last: 15 * 230 + 30 = 3480 units, against a
        // view 1120 wide.
        var width = TileCount * (TileWidth + Gap) + Gap;
        var content = Ui.Element("Content", view.Transform, new Vector2(width, 300), Vector2.Zero, new Vector2(0, 0.5f));
        content.Pivot = new Vector2(0, 0.5f);
        // Set after the pivot moves to the left edge, so that the list opens at level 1.
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.Owner.Add<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        root.Add<LsContentPosition>().rect = scroll;

        var tiles = new SceneObject?[TileCount];
        for (int i = 0; i < TileCount; i++) tiles[i] = Tile(content.Transform, list, i).Owner;
        // Index i holds level i + 1.
        list.Levels = tiles;
        RaceLooks.Back(root.Transform, PopupLooks.Clicked(pages.backtobikeselection));
        return list;
    }

    static Button Tile(Transform content, LevelSelectionCs list, int i)
    {
        var level = i + 1;
        // Level 1 is placed at 30 + 100 = 130 and each later one 230 further on, which puts level
        // 15 at 3350.
        var x = Gap + TileWidth / 2 + i * (TileWidth + Gap);
        // The colours start over when there are more tiles than outfits. The handler captures
        // level, which is separate for each call.
        var tile = Ui.Button("Level" + level, content, TextureMaker.Button(Palette.Outfits[i % Palette.Outfits.Length], 96, 96, 24, 4),
            new Vector2(TileWidth, 240), new Vector2(x, 0), PopupLooks.Clicked(() => list.SelectLevel(level)), new Vector2(0, 0.5f));
        tile.Get<Image>()!.Type = ImageType.Sliced;
        // Child 0 is the lock mark, child 1 holds the label: the list relies on that order.
        var lockMark = Ui.Image("LockMark", tile.Transform, TextureMaker.Panel(Palette.Black.WithAlpha(0.7f)), new Vector2(TileWidth, 240), Vector2.Zero);
        lockMark.Type = ImageType.Sliced;
        lockMark.RaycastTarget = false;
        PopupLooks.Icon("Lock", lockMark.Transform, TextureMaker.Lock(128), 90, new Vector2(0, 10));
        // Tiles start unlocked in looks; the mark is there for the list to switch on.
        lockMark.Owner.SetActive(false);
        var label = Ui.Element("Label", tile.Transform, new Vector2(TileWidth, 60), new Vector2(0, -80));
        var text = Ui.Text("Text", label.Transform, "Level " + level, 30, new Vector2(TileWidth, 50), Vector2.Zero);
        text.Bold = true;
        text.Color = Palette.Text;
        text.RaycastTarget = false;
        var number = Ui.Text("Number", tile.Transform, level.ToString(), 90, new Vector2(TileWidth, 120), new Vector2(0, 20));
        number.Bold = true;
        number.Color = Palette.Text;
        number.RaycastTarget = false;
        // These three calls work as a sequence. Moving the number to 0 gives number, lock, label;
        // moving the lock to 0 gives lock, number, label; moving the label to 1 ends with lock,
        // label, number. The number is therefore last and draws above the lock mark.
        number.Transform.SetSiblingIndex(0);
        lockMark.Transform.SetSiblingIndex(0);
        label.Transform.SetSiblingIndex(1);
        return tile;
    }
}
