/*
 * Builds the piece palette as a tree of UI objects and wires it to its scripts. PaletteStrip makes
 * the variant strip first, then the scrolling category strip, because each category button needs a
 * reference to the former. Category and Variant are handed over as gobCopy functions, through
 * which EditorSlidingList can make further buttons. Both place a button by the number of children
 * its parent already has, so the parents must hold nothing but these buttons.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

public static partial class EditorTools
{
    /// <summary>
    /// An 88-unit button every 100 units leaves gaps of 12.
    /// </summary>
    public const float ItemSize = 88, ItemStep = 100, StripHeight = 128;

    /// <summary>The palette strip (closed above the screen's top edge), its variant strip, buttons and hint.</summary>
    static InventoryList PaletteStrip(Transform canvas, Inventory factory)
    {
        var root = Ui.Element("InventoryList", canvas, Vector2.Zero, Vector2.Zero).Stretch();
        var palette = root.Owner.Add<InventoryList>();
        var top = new Vector2(0.5f, 1);
        // Height of the closed strip's top edge: 172, which leaves its lower edge 44 above the
        // screen.
        var closedY = StripHeight + 44;

        // Parked 4000 units up, out of view. The width of 212 holds two buttons centred at -50 and
        // 50.
        var subs = Ui.Image("InvSubObjList", root.Transform, TextureMaker.Panel(), new Vector2(ItemStep * 2 + 12, ItemSize + 12), new Vector2(0, 4000));
        subs.Type = ImageType.Sliced;
        var types = subs.Owner.Add<InventoryObjTypeList>();
        types.ListObject = subs.Owner;
        types.gobCopy = parent => Variant(parent, palette, factory);
        types.gob = types.gobCopy(subs.Transform);
        // CopyButtons adds only the copies, so the first button has to be put in the list here to
        // become item 0.
        types.items.Add(types.gob);
        // One entry per category, in the order of objectNames, with a picture for each of the two
        // variant slots.
        types.ObjImagesArr = InventoryList.objectNames.Select((_, id) => new INVObjTypes
        { ObjImages = new[] { EditorToolLooks.Variant(id, 0), EditorToolLooks.Variant(id, 1) } }).ToArray();

        var strip = Ui.Image("ListObject", root.Transform, TextureMaker.Panel(), new Vector2(900, StripHeight), new Vector2(0, closedY), top);
        strip.Type = ImageType.Sliced;
        var view = Ui.Image("Viewport", strip.Transform, null, new Vector2(876, ItemSize + 8), new Vector2(0, 10));
        // Fully transparent: the image only gives the mask and the scroll area their rectangle.
        view.Color = new Color(0, 0, 0, 0);
        view.Owner.Add<RectMask>();
        // The extra 10 units even out the margins: 11 remain before the first button and after the
        // last.
        var content = Ui.Element("Content", view.Transform, new Vector2(ItemStep * InventoryList.objectNames.Count + 10, ItemSize + 8), Vector2.Zero, new Vector2(0, 0.5f));
        var scroll = view.Owner.Add<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        // Hangs on the strip rather than the viewport, so it slides along but is not cut by the
        // mask.
        scroll.HorizontalScrollbar = Bar(strip.Transform);
        palette._scrollBar = scroll.HorizontalScrollbar;

        palette.gobCopy = parent => Category(parent, subs.Owner, types);
        palette.gob = palette.gobCopy(content.Transform);
        palette.items.Add(palette.gob);
        palette.inventoryScript = factory;
        palette.ListObject = strip.Owner;
        palette.ListButton = Label(Ui.Button("ListButton", root.Transform, TextureMaker.Button(Palette.ButtonOrange), new Vector2(132, 58),
            new Vector2(-80, -40), palette.ShowInventoryList, new Vector2(1, 1)), "Pieces").Owner;
        // Centred 2 units below the strip's lower edge, at 42, so it too is off screen while
        // closed; Slide moves both together.
        palette.ListButton2 = Label(Ui.Button("ListButton2", root.Transform, TextureMaker.Button(Palette.ButtonOrange), new Vector2(96, 40),
            new Vector2(380, closedY - StripHeight - 2), palette.ShowInventoryList, top), "Close").Owner;
        var hint = Ui.Text("ObjectHintText", root.Transform, "Tap the track where the piece goes", 26, new Vector2(760, 40), new Vector2(0, -300), top);
        hint.Align = TextAlign.MiddleCenter;
        hint.Color = Palette.Text;
        hint.Owner.SetActive(false);
        palette.ObjectHintText = hint.Owner;
        return palette;
    }

    static Button Category(Transform parent, SceneObject subs, InventoryObjTypeList types)
    {
        // Read before the button is added: the first gets 0 and sits at x = 55, the second gets 1
        // and sits at 155.
        var index = parent.ChildCount;
        var b = Ui.Button("Item", parent, EditorToolLooks.Category(0), new Vector2(ItemSize), new Vector2(ItemStep * index + ItemStep / 2 + 5, 0), null, new Vector2(0, 0.5f));
        var entry = b.Owner.Add<InventoryObjectBase>();
        entry.InvSubObjList = subs;
        entry.InvObjTypeListRef = types;
        b.OnClick.Add(entry.OpenSubTypes);
        return b;
    }

    static Button Variant(Transform parent, InventoryList palette, Inventory factory)
    {
        // Index 0 gives x = -50 and index 1 gives 50, either side of the strip's middle.
        var index = parent.ChildCount;
        var b = Ui.Button("SubItem", parent, EditorToolLooks.Variant(0, 0), new Vector2(ItemSize), new Vector2(ItemStep * (index - 0.5f), 0));
        var entry = b.Owner.Add<InventoryObject>();
        entry.inventoryListRef = palette;
        entry.inventoryRef = factory;
        b.OnClick.Add(entry.selectObject);
        return b;
    }

    static Scrollbar Bar(Transform strip)
    {
        // Centred at -52 in a strip reaching down to -64, which keeps it clear of the buttons
        // above.
        var bar = Ui.Image("Scrollbar", strip, null, new Vector2(850, 10), new Vector2(0, -StripHeight / 2 + 12));
        bar.Color = Palette.Shade(Palette.Panel, 0.6f);
        var area = Ui.Element("Area", bar.Transform, Vector2.Zero, Vector2.Zero).Stretch();
        var handle = Ui.Image("Handle", area.Transform, null, Vector2.Zero, Vector2.Zero);
        // With no offsets the handle covers exactly the stretch between its anchors.
        handle.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        handle.Color = Palette.PanelBorder;
        var sb = bar.Owner.Add<Scrollbar>();
        sb.HandleRect = handle.Rect;
        return sb;
    }

    static Button Label(Button b, string text)
    {
        b.Get<Image>()!.Type = ImageType.Sliced;
        var t = Ui.Text("Label", b.Transform, text, 24, RectTransform.Of(b.Owner).SizeDelta, Vector2.Zero);
        t.Align = TextAlign.MiddleCenter;
        t.Bold = true;
        t.Color = Palette.Text;
        // The text is as large as the button, so it must let pointer hits through to it.
        t.RaycastTarget = false;
        return b;
    }
}
