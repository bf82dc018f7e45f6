/*
 * Tests the trial palette strip: its layout, its movement under the pointer and the picking of a
 * piece by a steady hold. Positions are fractions of the screen width, with the strip at 0 when it
 * starts and at -2 at its far end, while the pointer moves in pixels. Movement and picking are
 * worked out frame by frame, so the tests step the game after each pointer change, and the number
 * of steps is part of what they check.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.prototypes;

/// <summary>The trial palette strip of the editor tools demo: its pictures, the drag and glide, and the steady press that picks.</summary>
[Collection("Runtime")]
public class TestInventoryTests
{
    static float HolderX(GameHarness g) => g.Require(TestInventory.HolderName).Transform.Position.X;

    [Fact]
    public void TheStripLaysOutTheTwentyPiecePicturesInARowAcrossTheTop()
    {
        using var rig = new EditorToolsRig();
        var g = rig.Game;
        var holder = g.Require(TestInventory.HolderName).Transform;
        // A picture is a square 0.15 of the screen wide, and piece j starts at j times that, so
        // piece 3 starts at 0.45 of the width.
        var w = 0.15f * Screen.Width;
        Assert.Equal(20, holder.ChildCount);
        for (int j = 0; j < 20; j++)
        {
            var item = g.Require(TestInventory.ItemPrefix + j);
            Assert.Same(holder, item.Transform.Parent);
            var t = item.Get<ScreenTexture>()!;
            Assert.Equal(TestInventory.Names[j], t.Texture!.Name);
            Assert.Equal(new Rect(j * w, 0, w, w), t.PixelInset);
            Assert.Equal(Vector3.Zero, item.Transform.LocalScale);
            Assert.Equal(new Vector3(0, 0.8f, 0), item.Transform.LocalPosition);
        }
        Assert.Equal("rocket", TestInventory.Names[18]);
        Assert.Equal("bomb", TestInventory.Names[19]);
    }

    [Fact]
    public void ADragMovesTheStripWithThePointerItGlidesOnWhenLetGoAndStaysWithinItsEnds()
    {
        using var rig = new EditorToolsRig();
        var g = rig.Game;
        var p = new Vector2(600, 650);
        g.Headless.PointerDown(p);
        g.Step();
        for (int i = 0; i < 5; i++)
        {
            p.X -= 50;
            g.Headless.MoveMouse(p);
            g.Step();
        }
        // 250 pixels at 0.002 screen widths a pixel.
        Assert.Equal(-0.5f, HolderX(g), 3);
        g.Headless.PointerUp();
        g.Step();
        // The last dragged frame moved the strip 50 x 0.002 = 0.1, and each frame after the
        // release moves it 0.89 times as far as the one before.
        Assert.Equal(-0.5f - 0.1f * 0.89f, HolderX(g), 3);
        g.StepSeconds(2f);
        // The glide adds up to 0.1 x 0.89 / (1 - 0.89) beyond the letting go.
        Assert.Equal(-0.5f - 0.1f * 0.89f / 0.11f, HolderX(g), 2);

        // Flung hard left it stops at -2; dragged right it stops at 0.
        g.Headless.PointerDown(p);
        g.Step();
        // 1000 pixels would carry the strip 2 widths further, well beyond -2, so it is the end
        // stop that holds it there.
        g.Headless.MoveMouse(p - new Vector2(1000, 0));
        g.Step();
        g.Headless.PointerUp();
        g.StepSeconds(1f);
        Assert.Equal(-2f, HolderX(g), 3);
        g.Headless.PointerDown(new Vector2(100, 650));
        g.Step();
        // Ten moves of 120 pixels make 1200, or 2.4 widths, which is more than the 2 needed to
        // come back from the far end.
        for (int i = 0; i < 10; i++) { g.Headless.MoveMouse(new Vector2(100 + 120 * (i + 1), 650)); g.Step(); }
        g.Headless.PointerUp();
        g.StepSeconds(1f);
        Assert.Equal(0f, HolderX(g), 3);
    }

    [Fact]
    public void AHoldThatGoesSteadyAfterItsFifthFramePicksThePieceUnderItOnce()
    {
        using var rig = new EditorToolsRig();
        var g = rig.Game;
        var first = g.Require<ScreenTexture>(TestInventory.ItemPrefix + 2).GetScreenRect().Center;
        g.TakeLog();
        // A short steady tap is no click.
        g.Headless.Tap(first);
        g.Step(2);
        Assert.DoesNotContain(g.TakeLog(), l => l.StartsWith("clicked obj: "));

        // Held and moving for six frames, then still: one click, on the piece under the pointer then.
        var p = first + new Vector2(30, 0);
        g.Headless.PointerDown(p);
        g.Step();
        for (int i = 0; i < 6; i++) { p.X -= 5; g.Headless.MoveMouse(p); g.Step(); }
        Assert.DoesNotContain(g.LogLines, l => l.StartsWith("clicked obj: "));
        // Ten still frames follow the movement, and still only one click may be logged, so a hold
        // must not pick again on every steady frame.
        g.Step(10);
        g.Headless.PointerUp();
        g.Step();
        // The hold also drags the strip, so the expected piece is found by a hit test at the
        // pointer's last position and not taken from where the press began.
        var picked = g.Require<ScreenTexture>(TestInventory.ItemPrefix + 2).HitTest(p) ? TestInventory.Names[2] : TestInventory.Names[1];
        Assert.Equal(new[] { "clicked obj: " + picked }, g.TakeLog().Where(l => l.StartsWith("clicked obj: ")));
    }
}
