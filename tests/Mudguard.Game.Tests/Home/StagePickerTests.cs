/*
 * Checks the stage behind the home menu: the camera's flight to the menu view, the world and level
 * objects picked by pointer, and the overlays whose back buttons step between them. Most tests
 * start from AtWorlds, which opens the worlds view by PLAY, and then press objects with TapStage.
 * Picks act a moment after the release, so tests step game time before they look at the result.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;
using Mudguard.Game.uncalled.menus;

[Collection("Runtime")]
public class StagePickerTests
{
    /// <summary>
    /// Waits out the menu's three seconds before PLAY. The caller owns the returned rig and must
    /// dispose it.
    /// </summary>
    static HomeRig AtWorlds(Action<ISettingsStore>? stored = null)
    {
        var home = new HomeRig(stored);
        home.Game.StepSeconds(3.1f);
        home.TapUi("PlayButton");
        Assert.True(home.Shown("All_Worlds"));
        return home;
    }

    [Fact]
    public void TheFirstEntryFliesTowardsTheMenuViewAndLaterEntriesShowItAtOnce()
    {
        using var home = new HomeRig();
        var cam = home.Stage.Camera!.Transform;
        var mark = home.Obj("MenuPosi").Transform.Position;
        // Already up after the first entry, and static, so the second load below finds it set and
        // skips the flight.
        Assert.True(QN_Menu.isFromNextscene);
        Assert.True(home.Menu.isMenuOpen());
        home.Game.StepSeconds(1f);
        // One second in, the camera is still on its way; after 3.1 s it must stand on the mark.
        Assert.True((cam.Position - mark).Length() > 0.01f);
        home.Game.StepSeconds(2.1f);
        Assert.True((cam.Position - mark).Length() < 1e-3f);
        Assert.True(home.Shown("Menu_Set"));

        home.Game.Load(MainMenuScene.SceneName);
        home.Game.Step();
        // Camera and mark are looked up again, because those held above belong to the scene that
        // was replaced.
        Assert.True((QN_Menu.Obj!.Camera!.Transform.Position - home.Obj("MenuPosi").Transform.Position).Length() < 1e-3f);
        Assert.True(Menu_Zentar.instance!.isMenuOpen());
    }

    [Fact]
    public void AWorldOpensItsLevelsAFifthOfASecondAfterTheRelease()
    {
        using var home = AtWorlds(s => s.SetInt(PlayerPrefManager.levels_Wa_Unlocked, 2));
        Assert.False(home.Menu.isMenuOpen());
        Assert.True(home.Shown("WolrdSelection"));
        home.TapStage("World_2");
        // TapStage returns one frame after the release, when the worlds must still show; 0.22 s
        // more passes the fifth of a second.
        Assert.True(home.Shown("All_Worlds"));
        home.Game.StepSeconds(0.22f);
        Assert.True(home.Shown("Levels_water"));
        Assert.Equal(2, SelectWorld_ZT.selectedWorld);
        Assert.False(home.Shown("WolrdSelection"));
        Assert.True(home.Shown("LevelSelection"));
    }

    [Fact]
    public void ALockedWorldTakesNoTap()
    {
        using var home = AtWorlds();
        home.TapStage("World_3");
        home.Game.StepSeconds(0.5f);
        Assert.True(home.Shown("All_Worlds"));
        // The selection is still world 1, so the tap on the locked world changed nothing.
        Assert.Equal(1, SelectWorld_ZT.selectedWorld);
    }

    /// <summary>
    /// TapStage holds for two frames, so 3 pixels a frame is a drag of 6 pixels; it still opens the
    /// world but cancels the level tile.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(3f, false)]
    public void ADragBeforeTheReleaseCancelsALevelTapButNotAWorldTap(float dragPerFrame, bool tileOpens)
    {
        using var home = AtWorlds();
        home.TapStage("World_1", dragPerFrame);
        home.Game.StepSeconds(0.3f);
        Assert.True(home.Shown("Levels_water"));

        home.TapStage("Level_1", dragPerFrame);
        home.Game.StepSeconds(0.3f);
        // An open tile leads to the garage, where the ride starts.
        Assert.Equal(tileOpens, UpgradePage_Zentar.instance?.Owner.ActiveInHierarchy == true);
    }

    /// <summary>
    /// The overlays' buttons share the name BackButton, so they are tapped by page and name.
    /// </summary>
    [Fact]
    public void BackThroughTheOverlaysGoesLevelsToWorldsToMenu()
    {
        using var home = AtWorlds();
        home.TapStage("World_1");
        home.Game.StepSeconds(0.3f);
        home.TapIn("LevelSelection", "BackButton");
        Assert.True(home.Shown("All_Worlds"));
        Assert.False(home.Shown("LevelSelection"));
        home.TapIn("WolrdSelection", "BackButton");
        Assert.True(home.Shown("Menu_Set"));
        Assert.False(home.Shown("WolrdSelection"));
        Assert.True(home.Menu.isMenuOpen());
    }

    [Fact]
    public void TheNamedStageButtonsActOnThePress()
    {
        using var home = AtWorlds();
        // Builds the button by hand: the name, a collider for the pointer to hit and the
        // OnMouseDowns component. It is placed off World_3 so that the press does not land on a
        // world.
        var back = new SceneObject("Wrld_Back", home.Obj("All_Worlds").Transform);
        back.Transform.Position = home.Obj("World_3").Transform.Position + new System.Numerics.Vector3(0, 4.5f, -2);
        back.Add<BoxCollider3D>().Size = new System.Numerics.Vector3(1, 1, 1);
        back.Add<OnMouseDowns>();
        home.Game.Step();
        // Put down first, so that finding it up afterwards proves this press raised it.
        QN_Menu.directClick = false;
        // The pointer is never released, so whatever follows is the answer to the press alone.
        home.Game.Headless.PointerDown(home.OnScreen(back));
        home.Game.Step();
        Assert.True(QN_Menu.directClick);
        Assert.True(home.Shown("Menu_Set"));
        Assert.True(home.Menu.isMenuOpen());
        // The worlds overlay is left as it was.
        Assert.True(home.Shown("WolrdSelection"));
    }
}
