namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

public class MathXTests
{
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1.778f, 1.778f, true)]
    [InlineData(1f, 1.0000005f, true)]     // under a millionth apart
    [InlineData(1f, 1.000002f, false)]     // two millionths apart
    [InlineData(1000f, 1000.0005f, true)]  // the tolerance grows with the values
    [InlineData(1000f, 1000.01f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-44f, true)]         // a few of the smallest floats from zero
    [InlineData(0f, 1e-30f, false)]
    [InlineData(1.333f, 1.778f, false)]
    public void ApproximatelyComparesWithinFloatAccuracy(float a, float b, bool equal)
    {
        Assert.Equal(equal, MathX.Approximately(a, b));
        Assert.Equal(equal, MathX.Approximately(b, a));
    }
}
