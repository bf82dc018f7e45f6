using System.Numerics;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class ScrollTests
{
    /// <summary>A 200×200 viewport at the screen centre (y 260..460) over a 200×600 list anchored at its top.</summary>
    static (ScrollRect Scroll, RectTransform Content) MakeList(UiFixture f, MovementType movement)
    {
        var view = Ui.Image("view", f.Root, null, new Vector2(200, 200), Vector2.Zero);
        view.Owner.Add<RectMask>();
        var content = Ui.Element("content", view.Transform, Vector2.Zero, Vector2.Zero);
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SetOffsets(new Vector2(0, -600), Vector2.Zero);
        var s = view.Owner.Add<ScrollRect>();
        s.Content = content;
        s.Horizontal = false;
        s.MovementType = movement;
        s.Inertia = false;
        return (s, content);
    }

    [Fact]
    public void DraggingMovesTheContentAndClampsAtBothEnds()
    {
        var f = new UiFixture();
        var (s, content) = MakeList(f, MovementType.Clamped);
        f.Game.Step();
        Assert.Equal(1f, s.VerticalNormalizedPosition, 3);
        // The drag starts once past the threshold (at 320); the content follows from there.
        f.Game.Drag(new Vector2(640, 300), new Vector2(640, 400));
        Assert.Equal(80f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, content.AnchoredPosition.X, 2);
        f.Game.Drag(new Vector2(640, 270), new Vector2(640, 450));
        f.Game.Drag(new Vector2(640, 270), new Vector2(640, 450));
        f.Game.Drag(new Vector2(640, 270), new Vector2(640, 450));
        Assert.Equal(400f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, s.VerticalNormalizedPosition, 3);
        f.Game.Drag(new Vector2(640, 450), new Vector2(640, -2000));
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void AnElasticListOvershootsWhileHeldAndSpringsBack()
    {
        var f = new UiFixture();
        var (_, content) = MakeList(f, MovementType.Elastic);
        f.Game.PointerDown(new Vector2(640, 400)); f.Game.Step();
        f.Game.MoveMouse(new Vector2(640, 380)); f.Game.Step();
        f.Game.MoveMouse(new Vector2(640, 200)); f.Game.Step();
        // Pulled 180 down past the top: it gives way, but less than the pull.
        var y = content.AnchoredPosition.Y;
        Assert.InRange(y, -179f, -1f);
        f.Game.PointerUp();
        f.Game.StepSeconds(1f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void ADragThatStartsOnAButtonInTheListScrollsInsteadOfClicking()
    {
        var f = new UiFixture();
        var (_, content) = MakeList(f, MovementType.Clamped);
        var clicks = 0;
        Ui.Button("row", content.Transform, null, new Vector2(180, 60), new Vector2(0, -100), () => clicks++, new Vector2(0.5f, 1));
        f.Game.Drag(new Vector2(640, 330), new Vector2(640, 430));
        Assert.Equal(0, clicks);
        Assert.True(content.AnchoredPosition.Y > 50);
        f.Game.TapUi("row");
        Assert.Equal(1, clicks);
    }

    static Scrollbar MakeBar(UiFixture f, Vector2 pos)
    {
        var bar = Ui.Image("bar", f.Root, null, new Vector2(20, 200), pos);
        var area = Ui.Element("area", bar.Transform, Vector2.Zero, Vector2.Zero).Stretch();
        var handle = Ui.Image("handle", area.Transform, null, Vector2.Zero, Vector2.Zero);
        handle.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        var sb = bar.Owner.Add<Scrollbar>();
        sb.HandleRect = handle.Rect;
        sb.Direction = ScrollbarDirection.BottomToTop;
        return sb;
    }

    [Fact]
    public void AScrollbarPlacesItsHandleAndDrivesItsList()
    {
        var f = new UiFixture();
        var (s, content) = MakeList(f, MovementType.Clamped);
        var bar = MakeBar(f, new Vector2(150, 0));
        s.VerticalScrollbar = bar;
        f.Game.Step();
        // 200 of 600 visible: a third-long handle, at the top.
        Assert.Equal(1 / 3f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);
        UiFixture.AssertRect(new Rect(780, 460 - 200 / 3f, 20, 200 / 3f), bar.HandleRect!.ScreenRect, 0.05f);

        bar.Value = 0.25f;
        Assert.Equal(300f, content.AnchoredPosition.Y, 2);
        bar.Value = 1f;
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);

        // Dragging the handle down by half the free track moves the value by a half.
        var free = 200 - 200 / 3f;
        var grab = bar.HandleRect.ScreenCenter;
        f.Game.Drag(grab, grab - new Vector2(0, free / 2), 4);
        Assert.Equal(0.5f, bar.Value, 2);
        Assert.Equal(200f, content.AnchoredPosition.Y, 1);
    }
}
