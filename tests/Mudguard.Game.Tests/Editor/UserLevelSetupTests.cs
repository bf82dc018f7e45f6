/*
 * Plays short level texts through the user level scene and checks what gets built from them.
 * Played does the setup for each test: it registers simple object templates, stores the text under
 * a code, and then either lets the store scene fetch and open the level or hands the parsed
 * elements straight to LevelParser. Level writes the text itself, so a test states only theme,
 * length and object positions. The tests then read the scene's objects and the static state the
 * setup leaves behind.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.scenes;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

/// <summary>"LEVEL_USERS" rebuilt from a stored level text: theme, objects, fall plane, the older bike's fail screen.</summary>
[Collection("Runtime")]
public class UserLevelSetupTests
{
    const string Code = "482713";

    sealed class Played : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the harness already exists when
        /// the before action sets its statics.
        /// </summary>
        public readonly GameHarness G = new(GameHarness.SceneOf("StoreHome", () => { LoadingOverlay.AddTo(); LevelStoreObject.Create(); }));

        public Played(string levelText, bool withStore = true, Action? before = null)
        {
            before?.Invoke();
            Network.Check = () => false;
            GameConfig.Override(Addresses.LevelServer, "http://127.0.0.1:9/");
            // Level objects are created from templates by name. These stand for the real parts
            // with nothing but a name and the "Inventory" tag, so names used in a test's level
            // text must be registered here.
            foreach (var name in new[] { "Long1", "Ramp10" })
                G.Runtime.Templates.Register(LevelParser.ObjectTemplates + name, () => new SceneObject(name) { Tag = "Inventory" });
            G.Settings.SetString(Code, levelText);
            if (withStore)
            {
                G.Load("StoreHome");
                G.Step();
                // LevelParser.mee is used only after the store scene has loaded and stepped. The
                // call leads to the level scene over several frames, hence the wait of up to 5
                // seconds.
                LevelParser.mee!.getLevelDataAt(Code, true);
                if (!G.StepUntil(() => G.Scene == RideScenes.UserLevels, 5f)) throw new InvalidOperationException("still in " + G.Scene);
            }
            else
            {
                // Skips the store: the elements go directly into the static list the level scene
                // builds from.
                LevelParser.allnodes = LevelDocument.Elements(LevelDocument.Parse(levelText)!);
                G.Load(RideScenes.UserLevels);
            }
            G.Step(2);
        }

        public float CrashY => G.Require("Crash").Transform.Position.Y;
        public void Dispose() { GameConfig.ClearOverrides(); G.Dispose(); }
    }

    /// <summary>
    /// The sky number and the length share one attribute: theme 2 with length 3 becomes
    /// skyno='2_3'. Rotation is fixed at 0.
    /// </summary>
    static string Level(int theme, int length, params (string Name, float X, float Y)[] objects) =>
        $"<levels skyno='{theme}_{length}'>" + string.Concat(objects.Select(o => $"<el name='{o.Name}' xx='{o.X}' yy='{o.Y}' rotz='0' />")) + "</levels>";

    [Theory]
    [InlineData(-2f, -30f)]   // everything above -6: the plane at -30
    [InlineData(-5.9f, -30f)] // between -6 and 0 it never lowers the plane
    [InlineData(-12f, -42f)]  // 30 below the lowest part
    public void TheFallPlaneLies30BelowTheLowestPartOfTheTrack(float y, float crash)
    {
        // "Long1" stays at height 0, so "Ramp10" is the lowest part in each case.
        using var p = new Played(Level(0, 1, ("Long1", 20, 0), ("Ramp10", 40, y)));
        Assert.Equal(crash, p.CrashY, 3);
    }

    [Fact]
    public void TheLevelsObjectsThemeAndLengthAreSetUp()
    {
        using var p = new Played(Level(2, 3, ("Long1", 20, 1), ("Ramp10", 60, 2)));
        Assert.Equal(new[] { "Long1", "Ramp10" }, MainView.allobjs.Where(o => o.Exists()).Select(o => o.Name));
        Assert.Equal(new Vector3(60, 2, 0), p.G.Require("Ramp10").Transform.Position);
        // The length picks the finish: 3 puts it at "Endpoint3".
        Assert.Equal(p.G.Require("Endpoint3").Transform.Position, p.G.Require(MainView.FinishObject).Transform.Position);
        Assert.Equal(new[] { false, false, true, false }, Enumerable.Range(0, 4).Select(i => p.G.Require("Theme" + i).ActiveSelf));
        var rs = RenderSettings.Current;
        Assert.Equal(EditorStage.Skies[2].Top, rs.SkyTop);
        // The theme leaves the scene's fog as it was.
        Assert.Equal(220f, rs.FogEnd);
        Assert.Contains(Code, PlayerPrefManager.getStrVal(UserLevelKeys.Opened, ""));
        Assert.NotNull(RBike.obj);
    }

    [Fact]
    public void AThemeOutsideTheFourIsTakenAsTheFirst()
    {
        using var p = new Played(Level(0, 1, ("Long1", 20, 1)));
        p.G.Load("StoreHome");
        p.G.Step();
        // Written after the store scene is up and just before the level loads, so it replaces the
        // theme 0 that came from the level text.
        Menu.skyboxnumber = -1;
        p.G.Load(RideScenes.UserLevels);
        p.G.Step(2);
        Assert.Equal(new[] { true, false, false, false }, Enumerable.Range(0, 4).Select(i => p.G.Require("Theme" + i).ActiveSelf));
    }

    [Fact]
    public void WithoutTheStoreTheThemeStepIsSkippedButTheObjectsArePlaced()
    {
        // Both the level text and the static ask for theme 3, yet "Theme0" stays active, which
        // shows the step was skipped and not run with a default.
        using var p = new Played(Level(3, 1, ("Long1", 20, -20)), withStore: false, before: () => Menu.skyboxnumber = 3);
        Assert.Equal(new[] { true, false, false, false }, Enumerable.Range(0, 4).Select(i => p.G.Require("Theme" + i).ActiveSelf));
        Assert.NotNull(p.G.Object("Long1"));
        Assert.Equal(-50f, p.CrashY, 3);
    }

    [Fact]
    public void TheOlderBikesCrashOpensItsFailScreenOncePerCrash()
    {
        using var p = new Played(Level(0, 1));
        var fail = p.G.Require("Levelfail").Get<Levelfail>()!;
        Assert.False(fail.Enabled);
        // The static flag is the only signal needed. The next frame enables the fail screen and
        // clears the flag, so one crash cannot open it again.
        Motorcycle_Controller.crash = true;
        p.G.Step();
        Assert.True(fail.Enabled);
        Assert.False(Motorcycle_Controller.crash);
    }
}
