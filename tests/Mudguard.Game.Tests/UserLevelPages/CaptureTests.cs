using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.prototypes;

[Collection("Runtime")]
public class CaptureTests : IDisposable
{
    readonly GameHarness game = new();
    readonly capture cap;
    readonly showphotos photos;
    readonly Image image;

    public CaptureTests()
    {
        ScreenPixels.Reader = ScreenPixels.StandIn;
        Screen.Width = 640;
        Screen.Height = 360;
        SceneObject? holder = null;
        game.Runtime.Scenes.Replace(GameHarness.SceneOf("CaptureLab", () =>
        {
            holder = new SceneObject("Capture");
            holder.Add<capture>();
            var canvas = Ui.Canvas("Canvas", new System.Numerics.Vector2(1280, 720));
            var img = Ui.Image("Photo", canvas.Transform, null, new(300, 200), default);
            holder.Add<showphotos>().Image = new Image?[] { img };
        }));
        game.Load("CaptureLab");
        game.Step();
        cap = holder!.Get<capture>()!;
        photos = holder.Get<showphotos>()!;
        image = photos.Image[0]!;
    }

    public void Dispose()
    {
        ScreenPixels.Reader = null;
        Screen.Width = 1280;
        Screen.Height = 720;
        game.Dispose();
    }

    [Fact]
    public void ACaptureIsAPngOfTheMiddleBandAndTheViewerShowsItsLowerLeftQuarter()
    {
        cap.CapaturePic();
        game.Step(2);
        var png = capture.Photosarray[0];
        Assert.NotEmpty(png);
        var back = PictureCodec.Decode(png);
        Assert.Equal((366, 360), (back.Width, back.Height));
        // Bottom row, first column: the screen pixel (W/4, 0); rows above H/1.05 stay black.
        Assert.Equal(ScreenPixels.StandInPixel(160, 0), back[0, 359]);
        // Screen rows count from the bottom and picture rows from the top, so screen row 300 is
        // picture row 59.
        Assert.Equal(ScreenPixels.StandInPixel(160 + 200, 300), back[200, 359 - 300]);
        // Picture row 0 is screen row 359, above 360 / 1.05, about 343.
        Assert.Equal(0f, back[10, 0].R);

        photos.ShowImage();
        Assert.Same(photos.Spr1, image.Sprite);
        // The region is half the 640 by 360 screen each way, not half the 366-wide picture.
        Assert.Equal(new Rect(0, 180, 320, 180), photos.Spr1!.Region);
        Assert.All(capture.Photosarray, p => Assert.Empty(p));
        Assert.Equal(0, capture.Count);
    }

    [Fact]
    public void ASlotCountAboveOneRefusesAndAnEmptySlotShowsNothing()
    {
        capture.Count = 2;
        cap.CapaturePic();
        game.Step(2);
        Assert.Empty(capture.Photosarray[2]);
        Assert.Contains(game.LogLines, l => l.StartsWith("capture refused"));

        // With nothing in the slot no sprite is set, yet Count still returns to 0.
        photos.ShowImage();
        Assert.Null(image.Sprite);
        Assert.Equal(0, capture.Count);
    }
}
