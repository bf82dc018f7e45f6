/*
 * Pins the text form of a stored time: year first, 24-hour clock, whole seconds, the same under
 * the cultures tried here, and any other form read as no time set.
 */
namespace Mudguard.Game.Tests.services;

using Mudguard.Game.services;

// Changes the current culture, so not in parallel with the others.
[Collection("Runtime")]
public class DateTimeTextTests
{
    static readonly DateTime When = new(2025, 12, 26, 21, 5, 9, 750, DateTimeKind.Local);

    [Fact]
    public void ATimeRoundTripsToTheSecond()
    {
        var text = DateTimeText.Write(When);
        Assert.Equal("2025-12-26 21:05:09", text);
        Assert.True(DateTimeText.TryRead(text, out var back));
        // The text has no fraction, so the 750 milliseconds are lost on the way.
        Assert.Equal(When.AddMilliseconds(-750), back);
        Assert.Equal(DateTimeKind.Local, back.Kind);
    }

    /// <summary>
    /// Thai, Saudi and Persian cultures default to other calendars; under the Thai one 2025 would
    /// be written 2568.
    /// </summary>
    [Theory]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("de-DE", "fa-IR")]
    [InlineData("en-US", "ja-JP")]
    public void ATextWrittenUnderOneCultureReadsUnderAnother(string writer, string reader)
    {
        string text = "";
        CultureScope.Run(writer, () => text = DateTimeText.Write(When));
        Assert.Equal("2025-12-26 21:05:09", text);
        DateTime? back = null;
        CultureScope.Run(reader, () => back = DateTimeText.Read(text));
        // DateTime equality ignores Kind, so this compares the clock value only.
        Assert.Equal(new DateTime(2025, 12, 26, 21, 5, 9), back);
    }

    /// <summary>
    /// The last two are near misses: a month 13, and a T where the space belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("garbage")]
    [InlineData("12/26/2025 9:05:09 PM")]
    [InlineData("26.12.2025 21:05:09")]
    [InlineData("2025-13-01 00:00:00")]
    [InlineData("2025-12-26T21:05:09")]
    public void AnUnreadableTextIsNoTimeSet(string? text)
    {
        Assert.False(DateTimeText.TryRead(text, out _));
        Assert.Null(DateTimeText.Read(text));
    }
}
