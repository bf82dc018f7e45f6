/*
 * Checks how the older menu's previewed and applied choices show on models and pages. MenuRig
 * starts the menu and drives it by taps; the tests then read static choices such as
 * Menu.packcount, and the textures, positions and sizes of named objects. The first test goes on
 * from the garage to a separate rider scene, where only applied choices may show. Screen sizes and
 * menu choices are static, so state outlives a scene, and the size test restores what it changes.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class OlderLooksTests
{
    const string RiderScene = "RiderFixture";

    /// <summary>A rider of three pieces in a scene other than the menu, as a level scene dresses it.</summary>
    static SceneBuilder Rider() => GameHarness.SceneOf(RiderScene, () =>
    {
        // Each piece gets a material of its own, named after it, so the three textures can be read
        // separately.
        SceneObject Piece(string name)
        {
            var o = new SceneObject(name);
            o.AddMesh(MeshPrimitives.Box(Vector3.One), new Material(name, Color.White));
            return o;
        }
        // The changer sits on the helmet itself and reaches the other two pieces only through the
        // fields set below.
        var helmet = Piece("Helmetobj");
        var dresser = helmet.Add<Helmetchange>();
        dresser.Jersey = Piece("Jersey");
        dresser.Paint = Piece("Paint");
    });

    static Texture? Worn(GameHarness g, string piece) => g.Require(piece).Get<Renderer>()!.SharedMaterial!.MainTexture;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void OutsideTheMenuTheRiderWearsTheAppliedPackNotAPreviewedOne(bool ownPack4, int helmet)
    {
        // Ownership is one character per pack, counted from 1, so "100100000" owns packs 1 and 4.
        // With it the tap on Pack4 applies the pack and the rider wears 4; without it the tap only
        // previews and the rider stays at 1.
        using var rig = new MenuRig(s => { if (ownPack4) s.SetString(gameEnum.Packsunlocked, "100100000"); });
        rig.Game.Runtime.Scenes.Replace(Rider());
        rig.OpenGarage(1);
        rig.Tab("choosePacks");
        rig.Tap("nextUpgradePacks");
        rig.Tap("Pack4");
        rig.Tab("ChooseHelmat");
        rig.Tap("Helmet2");
        // The helmet 2 only previewed, pack 4 owned or only previewed.
        Assert.Equal(4, Menu.packcount);
        // The assertion above holds in both cases, so an outfit of 1 comes from the pack not being
        // applied, not from a missed tap.
        rig.Game.Load(RiderScene);
        rig.Game.Step(2);
        Assert.Equal(OutfitTextures.Helmet(helmet), Worn(rig.Game, "Helmetobj"));
        Assert.Equal(OutfitTextures.Jacket(helmet), Worn(rig.Game, "Jersey"));
        Assert.Equal(OutfitTextures.Pants(helmet), Worn(rig.Game, "Paint"));
    }

    [Fact]
    public void TheBikesPartsTakeThePreviewedBikeAsTheBikeComesBackUp()
    {
        using var rig = new MenuRig();
        // The renderer is looked up once and kept, so the later checks see the same part change.
        // Single also fails the test if no part, or more than one, carries this material.
        var tank = rig.Game.Runtime.AllObjects.Single(o => o.Name == CombineChildren.CombinedName && !o.IsDestroyed
            && o.Get<Renderer>()!.SharedMaterial!.Name == "seatbottom (Instance)").Get<Renderer>()!;
        Assert.Equal(OlderMenuLooks.Resource("BIKES/BIKE1/Seatbottom1"), tank.SharedMaterial!.MainTexture);
        rig.OpenGarage(1);
        // Bike 1's texture must still be there 0.5 s after the tap and bike 3's after 0.35 s more,
        // so the swap falls between the two, not at the tap.
        rig.Tap("Bike3", 0.5f);
        Assert.Equal(OlderMenuLooks.Resource("BIKES/BIKE1/Seatbottom1"), tank.SharedMaterial!.MainTexture);
        rig.Game.StepSeconds(0.35f);
        Assert.Equal(OlderMenuLooks.Resource("BIKES/BIKE3/Seatbottom3"), tank.SharedMaterial!.MainTexture);
        Assert.False(biketexturechange.isbikeclicked);
        // Parts the changer does not know keep sharing their material.
        Assert.Contains(rig.Game.Runtime.AllObjects, o => o.Name == CombineChildren.CombinedName && !o.IsDestroyed
            && o.Get<Renderer>()!.SharedMaterial!.Name == BikePaint.RubberName);
    }

    [Fact]
    public void ThePagerShowsOneDotAndStopsAtItsEnds()
    {
        using var rig = new MenuRig(s => s.SetInt(gameEnum.LevelsUnlocked, 13));
        rig.Tap("PlaylvlBtn", 1.4f);
        // Dots are judged by scale, not by active state: one shrunk to 0.005 or less counts as
        // hidden.
        int Shown() => Enumerable.Range(1, 5).Count(k => rig.Game.Require("dots" + k).Transform.LocalScale.X > 0.005f);
        var pager = rig.Game.Require<SelectLevelNew>("SelectLevelPage");
        rig.Tap("prevSelLevel");
        Assert.Equal((1, 1), (pager.movingLevels, Shown()));
        // Six steps from page 1 would lead to 7, so ending at 5 shows the stop. StripX counts from
        // zero, which makes index 4 the fifth page.
        for (int i = 0; i < 6; i++) rig.Tap("nextSelLevel");
        Assert.Equal((5, 1), (pager.movingLevels, Shown()));
        Assert.Equal(SelectLevelNew.StripX[4], pager.allLevelsIn!.Transform.LocalPosition.X, 3);
        rig.Tap("Level13");
        Assert.Equal(13, Menu.Levelnumber);
    }

    [Fact]
    public void TheFittingScalesWithTheWindowWidthAndBackdropsFillIt()
    {
        // Kept for the finally block. The rig is declared inside the try, so it is disposed before
        // the old size returns.
        var (w, h) = (Screen.Width, Screen.Height);
        try
        {
            // The size is set in the rig's setup action, ahead of the layout that is measured
            // here.
            using var rig = new MenuRig(_ => (Screen.Width, Screen.Height) = (1920, 1080), settle: false);
            // A 180 × 180 tile at the design width is 270 × 270 at 1920, still centred.
            Assert.Equal(new Rect(-135, -135, 270, 270), rig.Texture("Level1").PixelInset);
            Assert.Equal(new Rect(-960, -540, 1920, 1080), rig.Texture("startblack").PixelInset);
            // Integer division: 1920 / 30 gives a font size of 64.
            Assert.Equal(1920 / 30, rig.Game.Require<ScreenText>("Cost").FontSize);
        }
        finally { (Screen.Width, Screen.Height) = (w, h); }
    }
}
