using System.Numerics;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class RectLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(2560, 720, 1f, 1f)]
    [InlineData(2560, 720, 0.5f, 1.41421f)]
    [InlineData(640, 360, 0.5f, 0.5f)]
    [InlineData(960, 720, 0f, 0.75f)]
    public void ScalerMatchesWidthHeightOrBetweenOnALogScale(int w, int h, float match, float expected)
    {
        var f = new UiFixture(w, h, match);
        Assert.Equal(expected, f.Canvas.ScaleFactor, 4);
        Assert.True(MathF.Abs(w / expected - f.Canvas.Size.X) < 0.05f);
    }

    public static TheoryData<string, int, int, float, Rect> Placements => new()
    {
        // name, screen, match, expected screen rect (pixels, origin bottom left)
        { "bottomLeft", 1280, 720, 0f, new Rect(10, 20, 100, 50) },
        { "bottomLeft", 2560, 1440, 0f, new Rect(20, 40, 200, 100) },
        { "topRight", 1280, 720, 0f, new Rect(1170, 660, 100, 50) },
        { "topRight", 1920, 1080, 0f, new Rect(1755, 990, 150, 75) },
        { "centre", 1280, 720, 0f, new Rect(590, 335, 100, 50) },
        { "centre", 1600, 720, 1f, new Rect(750, 335, 100, 50) },
        { "stretch", 1280, 720, 0f, new Rect(10, 10, 1260, 700) },
        { "stretch", 1920, 720, 1f, new Rect(10, 10, 1900, 700) },
        { "stretch", 1920, 720, 0f, new Rect(15, 15, 1890, 690) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsAndPivotPlaceTheElementAndFollowAScreenResize(string name, int w, int h, float match, Rect expected)
    {
        // Built on the reference screen, then the screen changes: the anchored position must hold.
        var f = new UiFixture(1280, 720, match);
        var rt = name switch
        {
            "bottomLeft" => Ui.Element(name, f.Root, new Vector2(100, 50), new Vector2(10, 20), Vector2.Zero),
            "topRight" => Ui.Element(name, f.Root, new Vector2(100, 50), new Vector2(-10, -10), Vector2.One),
            "centre" => Ui.Element(name, f.Root, new Vector2(100, 50), Vector2.Zero),
            _ => Ui.Element(name, f.Root, Vector2.Zero, Vector2.Zero).Stretch(10),
        };
        Screen.Width = w; Screen.Height = h;
        UiFixture.AssertRect(expected, rt.ScreenRect);
    }

    [Fact]
    public void ChildAnchorsFollowTheParentRectAndPivot()
    {
        var f = new UiFixture();
        var panel = Ui.Element("panel", f.Root, new Vector2(400, 200), new Vector2(100, 0));
        var child = Ui.Element("child", panel.Transform, new Vector2(40, 20), new Vector2(5, 5), new Vector2(0, 0));
        // Panel: centre at (740, 360), so its lower-left corner is (540, 260).
        UiFixture.AssertRect(new Rect(545, 265, 40, 20), child.ScreenRect);
        panel.Pivot = new Vector2(0, 0);
        // Same anchored position, new pivot: the panel's lower-left corner now sits at the anchor point.
        UiFixture.AssertRect(new Rect(740, 360, 400, 200), panel.ScreenRect);
        UiFixture.AssertRect(new Rect(745, 365, 40, 20), child.ScreenRect);
    }

    [Fact]
    public void MovesAndScalesOfTheTransformMoveTheElementOnScreen()
    {
        var f = new UiFixture(2560, 1440);
        var rt = Ui.Element("e", f.Root, new Vector2(100, 50), Vector2.Zero);
        UiFixture.AssertRect(new Rect(1180, 670, 200, 100), rt.ScreenRect);

        rt.Transform.LocalPosition += new Vector3(100, 0, 0);
        Assert.Equal(new Vector2(100, 0), rt.AnchoredPosition);
        UiFixture.AssertRect(new Rect(1380, 670, 200, 100), rt.ScreenRect);

        rt.Transform.LocalScale = new Vector3(0.5f, 2, 1);
        UiFixture.AssertRect(new Rect(1430, 620, 100, 200), rt.ScreenRect);

        // World space is screen pixels, so a move to world x -1000 takes it off the left edge.
        rt.Transform.Position = new Vector3(-1000, 720, 0);
        Assert.True(rt.ScreenRect.XMax < 0);
        Assert.Equal(new Vector2(-1000, 720), rt.ScreenCenter);
    }

    [Fact]
    public void ChangingAnchorsKeepsTheAnchoredPosition()
    {
        var f = new UiFixture();
        var rt = Ui.Element("e", f.Root, new Vector2(100, 100), new Vector2(30, 40));
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        Assert.Equal(new Vector2(30, 40), rt.AnchoredPosition);
        UiFixture.AssertRect(new Rect(-20, -10, 100, 100), rt.ScreenRect);
    }

    [Fact]
    public void TurnedElementsHitTestInTheirOwnFrame()
    {
        var f = new UiFixture();
        var rt = Ui.Element("bar", f.Root, new Vector2(200, 20), Vector2.Zero);
        rt.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.True(rt.ContainsScreenPoint(new Vector2(640, 450)));
        Assert.False(rt.ContainsScreenPoint(new Vector2(720, 360)));
        UiFixture.AssertRect(new Rect(630, 260, 20, 200), rt.ScreenRect, 0.05f);
    }

    [Fact]
    public void PagesBuiltInsideASceneBuildLayOutTheSame()
    {
        var f = new UiFixture();
        RectTransform? rt = null;
        Image? img = null;
        f.Game.Runtime.Build(() =>
        {
            var page = Ui.Canvas("page", new Vector2(1280, 720));
            rt = Ui.Element("corner", page.Transform, new Vector2(100, 50), new Vector2(-10, -10), Vector2.One);
            img = rt.Owner.Add<Image>();
        });
        UiFixture.AssertRect(new Rect(1170, 660, 100, 50), rt!.ScreenRect);
        f.Game.Step();
        Assert.Same(img, f.Game.Runtime.Service<UiSystem>().HitTest(new Vector2(1200, 680)));
    }
}
