/*
 * Checks the conversion of a load's progress from 0 to 1 into the percentage shown, calling
 * LoadingProgress directly without a scene.
 */
namespace Mudguard.Game.Tests.Loading;

using Mudguard.Game.services;

public class LoadingProgressTests
{
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.45f, "50%")]
    [InlineData(0.5f, "56%")]
    [InlineData(0.1f, "11%")]   // 11.15
    [InlineData(0.9f, "100%")]  // the factor makes the last reported step read full
    [InlineData(0.95f, "100%")] // would read 106
    [InlineData(1f, "100%")]    // a finished load would read 112
    [InlineData(-0.1f, "0%")]
    public void TheShownPercentageIsScaledRoundedAndNeverAboveAHundred(float p, string shown)
        => Assert.Equal(shown, LoadingProgress.Text(p));

    /// <summary>
    /// Each value is the lower bound for the next, so a single drop among the 1001 samples fails;
    /// equal neighbours are allowed because of the rounding.
    /// </summary>
    [Fact]
    public void ThePercentageNeverFallsAsTheLoadGoesOn()
    {
        var last = 0;
        for (int i = 0; i <= 1000; i++)
        {
            var n = LoadingProgress.Percent(i / 1000f);
            Assert.InRange(n, last, 100);
            last = n;
        }
        Assert.Equal(100, last);
    }
}
