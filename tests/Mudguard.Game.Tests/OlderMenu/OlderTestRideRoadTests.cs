using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.UI;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.texture_level;

/// <summary>
/// The older editor flow on the player's road: the older home's stored level opened for editing,
/// a test ride on the older 3D bike driven by its buttons to the finish, and the older panel it ends on.
/// </summary>
[Collection("Runtime")]
public class OlderTestRideRoadTests
{
    const string Code = "413520";

    /// <summary>A level of 22-metre decks from the start deck to the finish deck of the short length.</summary>
    static string Bridge() => LevelText.Write(0, 1, Enumerable.Range(0, 11).Select(k => new PlacedObject("Long3", 21 + 22 * k, 0, 0)).ToArray());

    [Fact]
    public void Explore()
    {
        using var rig = new MenuRig(s =>
        {
            s.SetString(Code, Bridge());
            s.SetString(UserLevelKeys.Created, Code);
        });
        rig.Tap("UserlvlBtn");
        rig.Tap("create");
        rig.Tap(texture_menus.CreatePageBtns.EditPrefix + 0, 0);
        var g = rig.Game;
        Assert.True(g.StepUntil(() => g.Scene == RideScenes.LevelEditor, 5f));
        g.StepSeconds(MainView.GlideSeconds + 0.6f);
        g.Headless.TapUi("TestButton");
        g.Step();
        var bike = SceneObject.FindFirst<Motorcycle_Controller>();
        Assert.NotNull(bike);
        g.Headless.HoldKey(Key.Up);
        for (int i = 0; i < 40; i++)
        {
            g.StepSeconds(1f);
            Console.WriteLine($"t={i} x={bike!.body!.Transform.Position} crash={Motorcycle_Controller.crash} ground={Motorcycle_Controller.onGround} done={BodyTriggerCs.EditorlevelComplete} acc={bike.accelerate} shown={g.Require<ScreenTexture>("Accel").Shown} rect={g.Require<ScreenTexture>("Accel").GetScreenRect()} touches={Input.Touches.Count} ctl={Motorcycle_Controller.isControllable} keys={SceneObject.FindFirst<ControlKeys>()?.Enabled} liveBikes={SceneObject.FindAll<Motorcycle_Controller>().Count}");

            if (BodyTriggerCs.EditorlevelComplete) break;
        }
        g.Headless.ReleaseKey(Key.Up);
        g.StepSeconds(3.5f);
        Assert.True(g.Require(Levelcomplete.ObjName).ActiveInHierarchy);
    }
}
