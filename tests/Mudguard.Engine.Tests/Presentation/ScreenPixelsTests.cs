/*
 * Checks waiting for a drawn frame and copying screen pixels into a texture. Both tests change
 * static members of ScreenPixels and reset them in a finally block, so a failed assertion leaves
 * nothing behind for later tests.
 */
namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class ScreenPixelsTests
{
    [Fact]
    public void AFrameRequestWaitsForTheFrontOnlyWhenOneDraws()
    {
        try
        {
            // With no front drawing, nothing would ever complete the request, so it is done at
            // once.
            Assert.True(ScreenPixels.NextDrawnFrame().IsDone);
            ScreenPixels.FrontDraws = true;
            var wait = ScreenPixels.NextDrawnFrame();
            Assert.False(wait.IsDone);
            Assert.True(ScreenPixels.FrameWanted);
            ScreenPixels.FrameDrawn();
            Assert.True(wait.IsDone);
            Assert.False(ScreenPixels.FrameWanted);
        }
        finally { ScreenPixels.FrontDraws = false; }
    }

    [Fact]
    public void TheStandInReadsBackWhereEachPixelCameFrom()
    {
        try
        {
            ScreenPixels.Reader = ScreenPixels.StandIn;
            var into = new Texture("into", 10, 8);
            Assert.True(ScreenPixels.Read(into, 30, 15, 6, 3, 2, 1));
            // Screen pixel (30, 15 from the bottom) lands at (2, 1 from the bottom); rows of a texture run from the top.
            Assert.Equal(ScreenPixels.StandInPixel(30, 15), into[2, 8 - 1 - 1]);
            // The far corner of the 6 by 3 block: 30 + 5 and 15 + 2 land at 2 + 5 and 1 + 2.
            Assert.Equal(ScreenPixels.StandInPixel(35, 17), into[7, 8 - 1 - 3]);
            Assert.Equal(default, into[2, 8 - 1 - 4]);
            Assert.Equal(default, into[1, 8 - 1 - 1]);
        }
        finally { ScreenPixels.Reader = null; }
    }
}
