/*
 * Checks how palette entries become placed pieces, using the tools' demo scene instead of the full
 * editor. Some tests call the factory directly through the rig's Place, while others tap a
 * category, then a variant, then the play area as a player would. Arming and selection are held in
 * static members, so the order of taps decides whether a piece appears. Screen height matters as
 * well: taps above the placement line belong to the strips and place nothing.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.services;

[Collection("Runtime")]
public class FactoryTests
{
    /// <summary>
    /// Turns the palette's own name list into theory cases, so a name added there is tested without
    /// a change here.
    /// </summary>
    public static IEnumerable<object[]> Names => InventoryList.objectNames.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Names))]
    public void EachPaletteObjectComesFromItsTemplateAndIsListedTaggedAndSelected(string name)
    {
        using var rig = new EditorToolsRig();
        var o = rig.Place(name);

        Assert.Equal(name, o.Name);
        Assert.Equal(Inventory.PlacedTag, o.Tag);
        Assert.Equal(0f, o.Transform.Position.Z);
        // Comparing whole lists also shows that creation added the piece once and nothing beside
        // it.
        Assert.Equal(new[] { o }, MainView.allobjs);
        Assert.Equal(new[] { o }, RTController.InventortList);
        Assert.Same(o, RTController.highLightedObject);
        // Pieces that move themselves have moved on a little since.
        Assert.True(Vector3.Distance(o.Transform.Position, rig.Gizmo.Transform.Position) < 0.1f);
        // Every piece carries the converter and answers the pick ray through one of its parts.
        var converter = o.Get<CollisionConverter>();
        Assert.NotNull(converter);
        Assert.NotEmpty(converter!.MColliders);
        var part = converter.MColliders[0];
        // The ray starts 50 units in front of the part and runs along Z through its centre. All
        // hits are searched, so another collider in front of the part does not fail the check.
        var hitsIt = Physics3D.RaycastAll(new Ray(part.Bounds.Center - new Vector3(0, 0, 50), Vector3.UnitZ))
            .Any(h => h.Collider == part);
        Assert.True(hitsIt, name + " cannot be picked");
    }

    [Fact]
    public void ThePlacedPieceStandsWhereThePointerRayIsTwentyEightUnitsOut()
    {
        using var rig = new EditorToolsRig();
        var pointer = new Vector2(900, 250);
        var o = rig.Place("Long2", pointer);
        var ray = EditorToolsRig.Cam.ScreenPointToRay(pointer);
        var at = ray.Origin + ray.Direction * Inventory.PlaceDistance;
        // X and Y alone are compared, because the piece is put on the Z 0 plane whatever depth the
        // point on the ray has.
        Assert.Equal(at.X, o.Transform.Position.X, 3);
        Assert.Equal(at.Y, o.Transform.Position.Y, 3);
        Assert.Contains(rig.Game.LogLines, l => l == "Obj to create :: Long2");
    }

    [Fact]
    public void OneVariantTapArmsExactlyOnePlacementOfTheArmedCategory()
    {
        using var rig = new EditorToolsRig();
        rig.Game.StepSeconds(1.2f);
        // Counts afresh at each call and leaves out destroyed objects that may still be in the
        // list.
        var pieces = () => MainView.allobjs.Count(o => o.Exists());

        // A category alone arms nothing.
        rig.Headless.TapUi(rig.Palette.items[3].Owner);
        rig.Game.StepSeconds(0.7f);
        // The category tap already sets the name to create, yet the tap below places nothing: a
        // name without a chosen variant is not enough.
        Assert.Equal("Up1", InventoryList.objectNameToCreate);
        rig.Headless.Tap(EditorToolsRig.PlayArea);
        rig.Game.StepSeconds(0.2f);
        Assert.Equal(0, pieces());

        // The variant strip shows that category's icons 0.2 s after the tap.
        var types = InventoryObjTypeList.mee!;
        Assert.Same(types.ObjImagesArr[3].ObjImages[1], types.items[1].Get<Image>()!.OverrideSprite);
        // The entry's own name is BoxSmallThin, but the piece placed further down is Up1, the name
        // set by the category tap.
        Assert.Equal("BoxSmallThin", types.items[1].Get<InventoryObject>()!.objectName);
        rig.Headless.TapUi(types.items[1].Owner);
        rig.Game.StepSeconds(0.2f);
        Assert.True(InventoryObject.objectSelected);
        Assert.Equal(0, pieces());

        // A tap in the top 30 % keeps the arming; the next play-area tap places one piece, the one after none.
        rig.Headless.Tap(new Vector2(1000, 0.75f * Screen.Height));
        rig.Game.StepSeconds(0.2f);
        // At 0.75 of the height the tap is above the line at 0.7; on a 720 pixel screen that is
        // 540 against 504.
        Assert.Equal(0, pieces());
        Assert.True(InventoryObject.objectSelected);
        rig.Headless.Tap(EditorToolsRig.PlayArea);
        rig.Game.StepSeconds(0.2f);
        rig.Headless.Tap(EditorToolsRig.PlayArea + new Vector2(100, 0));
        rig.Game.StepSeconds(0.2f);
        // Two taps but one entry: the first placement used up the arming.
        Assert.Equal(new[] { "Up1" }, MainView.allobjs.Select(o => o.Name));
        Assert.False(InventoryObject.objectSelected);
    }

    [Fact]
    public void TheVariantStripStaysAboveThePlacementLine()
    {
        using var rig = new EditorToolsRig();
        rig.Game.StepSeconds(1.2f);
        rig.Headless.TapUi(rig.Palette.items[5].Owner);
        rig.Game.StepSeconds(0.8f);
        foreach (var entry in InventoryObjTypeList.mee!.items)
        {
            var r = RectTransform.Of(entry.Owner).ScreenRect;
            // Y grows upwards, so r.Y is the entry's lower edge. An entry reaching below the line
            // would lie where a tap places a piece.
            Assert.True(r.Y >= InventoryList.PlaceLimit * Screen.Height, $"variant entry reaches down to {r.Y}");
            Assert.True(r.Y + r.Height <= Screen.Height);
        }
    }
}
