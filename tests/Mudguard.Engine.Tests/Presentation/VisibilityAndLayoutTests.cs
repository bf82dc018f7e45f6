/*
 * Checks the camera's visibility test against boxes around its view, and the wrapping of text by
 * estimated width.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class VisibilityAndLayoutTests
{
    [Theory]
    [InlineData(false, 0, 0, 10, true)]
    [InlineData(false, 0, 0, -3, false)]
    [InlineData(false, 0, 0, 2000, false)]
    [InlineData(false, 30, 0, 10, false)]
    [InlineData(false, 9, 0, 10, true)] // the box pokes into the view at the edge
    [InlineData(true, 0, 7, 10, false)]
    [InlineData(true, 0, 5.5f, 10, true)]
    public void MightSeeRejectsOnlyBoxesWhollyOutside(bool ortho, float x, float y, float z, bool seen)
    {
        new Headless();
        var cam = new SceneObject("c").Add<Camera>();
        cam.Orthographic = ortho;
        cam.OrthographicSize = 5;
        // The box reaches 1 to each side. With an orthographic half height of 5, a centre at y = 7
        // starts at 6 and is out, while 5.5 starts at 4.5 and is in.
        Assert.Equal(seen, cam.MightSee(new Bounds(new System.Numerics.Vector3(x, y, z), new System.Numerics.Vector3(2))));
    }

    [Fact]
    public void TextWrapsAtSpacesAndKeepsNewLines()
    {
        // The fixed estimate: 0.55 of the size per character, so 10 px text is 5.5 px a character.
        var lines = TextLayout.Wrap("one two three\nfour", 10, 50);
        Assert.Equal(new[] { "one two", "three", "four" }, lines);
        Assert.Equal(new[] { "one two three" }, TextLayout.Wrap("one two three", 10, 50, wrap: false));
        // A single word too wide for the line stays whole.
        Assert.Equal(new[] { "unbreakableword" }, TextLayout.Wrap("unbreakableword", 10, 20));
    }
}
