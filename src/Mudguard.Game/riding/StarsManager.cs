using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;

/// <summary>The star bar of the head-up display; counts the stars picked up in this run.</summary>
public class StarsManager : Component
{
    public static StarsManager? _instance;
    /// <summary>Stars picked up in the current ride, 0 to 3.</summary>
    public static int starCount;

    protected override void OnStart() => _instance = this;

    public void Star1Collected() => Collected(1);
    public void Star2Collected() => Collected(2);
    public void Star3Collected() => Collected(3);

    /// <summary>The bar fills by the star's number, not by the count.</summary>
    internal void Collected(int number)
    {
        var run = GameController.Instance.Exists() ? GameController.Instance : null;
        if (run != null)
        {
            if (run.bar.Exists()) run.bar!.FillAmount = number switch { 1 => 0.33f, 2 => 0.66f, _ => 1f };
            if (number - 1 < run.stars.Length && run.stars[number - 1].Exists()) run.stars[number - 1]!.Enabled = true;
            if (number - 1 < run.particles.Length && run.particles[number - 1].Exists()) run.particles[number - 1]!.SetActive(true);
        }
        starCount += 1;
    }

    internal static void ResetStatics()
    {
        _instance = null;
        starCount = 0;
    }
}
