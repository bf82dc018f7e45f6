/*
 * Pins down where screen textures and texts land in pixels, what counts as a hit and what is
 * drawn. A rectangle comes from an anchor point, given as a fraction of the screen, plus a pixel
 * inset or offset, with y growing upwards. Each test makes a Headless before its elements, because
 * the expected numbers rest on its 1280 by 720 screen. Only the drawing test steps frames; the
 * others read the geometry or tint directly.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;

[Collection("Runtime")]
public class ScreenTextureTests
{
    // At the screen centre of 1280×720 with inset (-50, -25, 100, 50): x 590..690, y 335..385.
    static ScreenTexture Centred()
    {
        _ = new Headless();
        return ScreenTexture.Create("btn", Texture.Solid("t", Color.White), new Vector2(0.5f, 0.5f), new Rect(-50, -25, 100, 50));
    }

    [Theory]
    [InlineData(590f, 335f, true)]      // bottom-left corner
    [InlineData(590f, 384.9f, true)]    // left edge, just under the top
    [InlineData(689.9f, 335f, true)]    // bottom edge, just left of the right edge
    [InlineData(690f, 360f, false)]     // right edge
    [InlineData(640f, 385f, false)]     // top edge
    [InlineData(589.9f, 360f, false)]   // left of the left edge
    [InlineData(640f, 334.9f, false)]   // below the bottom edge
    public void HitTestCountsLeftAndBottomEdgesInRightAndTopOut(float x, float y, bool hit)
    {
        var t = Centred();
        Assert.Equal(new Rect(590, 335, 100, 50), t.GetScreenRect());
        Assert.Equal(hit, t.HitTest(new Vector2(x, y)));
    }

    [Fact]
    public void ScaleAddsFractionsOfTheScreenAndMovesFollowTheParent()
    {
        var t = Centred();
        t.Transform.LocalScale = new Vector3(1, 1, 1);
        // Scale 1 adds a whole screen to the size around the same centre: the width is 100 + 1280
        // and the left edge 640 - 50 - 640 = -50.
        Assert.Equal(new Rect(-50, -25, 1380, 770), t.GetScreenRect());
        // The pulsing texture of the track pieces shrinks by scaling below zero.
        t.Transform.LocalScale = new Vector3(-0.05f, 0, 1);
        // The width is 100 - 0.05 × 1280 = 36.
        Assert.Equal(36f, t.GetScreenRect().Width, 3);

        t.Transform.LocalScale = new Vector3(0, 0, 1);
        var page = new SceneObject("page");
        t.Transform.SetParent(page.Transform);
        page.Transform.Position = new Vector3(0, -1, 0);
        // One unit of parent movement is a full screen height, so y goes from 335 to 335 - 720 =
        // -385.
        Assert.Equal(new Rect(590, -385, 100, 50), t.GetScreenRect());
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    public void HalfGreyIsTheTextureAsItIsAndComponentsDoubleWhenDrawn(float alpha, float drawnAlpha)
    {
        var t = Centred();
        Assert.Equal(ScreenTexture.Neutral, t.Color);
        t.Alpha = alpha;
        // The drawn alpha is twice the set one and stops at 1, so 0.25 gives 0.5 and 1 stays 1.
        Assert.Equal(new Color(1, 1, 1, drawnAlpha), t.DrawTint);
    }

    [Fact]
    public void ScreenTextsSitByTheirAnchorAndOffset()
    {
        _ = new Headless();
        // 4 characters of 20 pixels measure 44 × 24 with the test metrics.
        var s = ScreenText.Create("cash", "1234", new Vector2(0.5f, 0.5f));
        s.FontSize = 20;
        // With the starting anchor the text hangs right and down from (640, 360), so its bottom is
        // at 360 - 24 = 336.
        Assert.Equal(new Rect(640, 336, 44, 24), s.GetScreenRect());
        s.Anchor = TextAlign.MiddleCenter;
        s.PixelOffset = new Vector2(10, -10);
        // The offset moves the anchor point to (650, 350), and half of 44 × 24 is taken off to
        // centre the text there.
        Assert.Equal(new Rect(628, 338, 44, 24), s.GetScreenRect());
        s.Anchor = TextAlign.LowerRight;
        Assert.Equal(new Rect(606, 350, 44, 24), s.GetScreenRect());
        Assert.True(s.HitTest(new Vector2(606, 350)));
        // The right edge, 606 + 44 = 650, is already outside.
        Assert.False(s.HitTest(new Vector2(650, 360)));
    }

    [Fact]
    public void DisabledOrInactiveScreenElementsAreNotDrawn()
    {
        var g = new Headless();
        var t = ScreenTexture.Create("a", Texture.Solid("t", Color.White), new Vector2(0.5f, 0.5f), new Rect(0, 0, 10, 10));
        var s = ScreenText.Create("b", "x", new Vector2(0.2f, 0.2f));
        g.Step();
        Assert.Equal(2, g.Drawn().Count);
        t.Enabled = false;
        s.Owner.SetActive(false);
        g.Step();
        Assert.Empty(g.Drawn());
        // Hit tests are plain geometry.
        Assert.True(t.HitTest(new Vector2(645, 365)));
    }
}
