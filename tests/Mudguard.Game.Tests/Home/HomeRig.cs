using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding.scenes;

/// <summary>A fresh game with the home scene loaded, stored keys set beforehand, and taps on the stage and the canvas.</summary>
public sealed class HomeRig : IDisposable
{
    public readonly GameHarness Game;
    readonly bool owned = true;

    /// <summary>Taps on a game that is already on the home scene; the game stays the caller's.</summary>
    public HomeRig(GameHarness running)
    {
        Game = running;
        owned = false;
    }

    public HomeRig(Action<ISettingsStore>? stored = null, Action? before = null, params SceneBuilder[] extra)
    {
        Game = new GameHarness(extra);
        stored?.Invoke(Game.Settings);
        before?.Invoke();
        Game.Load(MainMenuScene.SceneName);
        Game.Step();
    }

    public QN_Menu Stage => QN_Menu.Obj!;
    public Menu_Zentar Menu => Menu_Zentar.instance!;
    public AllMenuController_Zentar Controller => Game.Require<AllMenuController_Zentar>("AllMenuController");
    public ISettingsStore Settings => Game.Settings;
    public SceneObject Obj(string name) => Game.Require(name);
    public bool Shown(string name) => Game.Require(name).ActiveInHierarchy;

    /// <summary>Where the middle of a stage object's collider shows on screen.</summary>
    public Vector2 OnScreen(SceneObject o)
    {
        var box = o.Get<BoxCollider3D>();
        var centre = box != null ? o.Transform.TransformPoint(box.Center) : o.Transform.Position;
        var p = Camera.Main!.WorldToScreenPoint(centre);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses a stage object, optionally drags the pointer by some pixels a frame while held, then releases.</summary>
    public void TapStage(string name, float dragPerFrame = 0, int heldFrames = 2)
    {
        var at = OnScreen(Obj(name));
        Game.Headless.PointerDown(at);
        Game.Step();
        for (int i = 0; i < heldFrames; i++)
        {
            at.X += dragPerFrame;
            Game.Headless.MoveMouse(at);
            Game.Step();
        }
        Game.Headless.PointerUp();
        Game.Step();
    }

    public void TapUi(string name)
    {
        var o = Game.Require(name);
        Assert.True(UiTestDriver.IsTappable(o), name + " cannot be tapped");
        Game.Headless.TapUi(o);
        Game.Step();
    }

    /// <summary>A button of a page by the page's name and the button's, since several pages have a "BackButton".</summary>
    public void TapIn(string page, string button)
    {
        var o = Game.Require(page).Transform.FindDeep(button)!.Owner;
        Assert.True(UiTestDriver.IsTappable(o), page + "/" + button + " cannot be tapped");
        Game.Headless.TapUi(o);
        Game.Step();
    }

    /// <summary>Stored stars enough to open every world, and <paramref name="open"/> levels open in each.</summary>
    public static void AllWorldsOpen(ISettingsStore s, int open = 15)
    {
        for (int w = 1; w <= 5; w++)
        {
            s.SetString("LevelStarsData" + w, "333333333333333");
            s.SetInt("QnLevelData" + w, open);
        }
    }

    /// <summary>From the home's PLAY through the world's and the level's tiles and the garage's Ride into the level scene.</summary>
    public void RideLevel(int world, int level)
    {
        Game.StepSeconds(3.1f);
        TapUi("PlayButton");
        TapStage("World_" + world);
        Game.StepSeconds(0.3f);
        TapStage("Level_" + level);
        Game.StepSeconds(1.25f);
        TapUi("RideButton");
        Assert.True(Game.StepUntil(() => Game.Scene == InGameNewScene.SceneName, 10), "the level scene did not come");
        Game.Step();
    }

    public void Dispose()
    {
        if (owned) Game.Dispose();
    }
}
