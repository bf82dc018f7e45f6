namespace Mudguard.Game.services;

/// <summary>How both loading displays turn a load's progress into the number they show.</summary>
public static class LoadingProgress
{
    /// <summary>
    /// The shown percentage: p × 100 × 1.115 in single precision, halves to even, so 0.9 already
    /// reads 100. A finished load would read 112, so what is shown stops at 100.
    /// </summary>
    public static int Percent(float p)
    {
        float scaled = p * 100f * 1.115f;
        return (int)Math.Clamp(MathF.Round(scaled, MidpointRounding.ToEven), 0f, 100f);
    }

    public static string Text(float p) => Percent(p) + "%";
}
