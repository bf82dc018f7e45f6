using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>The level scene's rider dresser and race set-up.</summary>
public class BikeUpgrade : Component
{
    public static BikeUpgrade? Instance;
    /// <summary>The race start is pending; the live bike's physics step does nothing meanwhile.</summary>
    public static bool IsGamePaused;

    /// <summary>Shows the race start count.</summary>
    public Text? countText;

    /// <summary>The race: where the bike starts, where the finish line is, and the x distance between.</summary>
    public System.Numerics.Vector3 StartPosition, FinalPosition;
    public float distance;

    internal static void ResetStatics()
    {
        Instance = null;
        IsGamePaused = false;
    }

    /// <summary>The race is ready: the loading overlay goes and the count "1", "2", "3", "Go" runs, a second a step.</summary>
    public void StartGame()
    {
        if (loading.Instance.Exists()) loading.Instance!.HandleActive(false);
        StartRoutine(StartCount());
    }

    IEnumerator StartCount()
    {
        foreach (var step in new[] { "1", "2", "3", "Go" })
        {
            yield return Wait.Seconds(1f);
            if (countText.Exists())
            {
                countText!.Owner.SetActive(true);
                countText.Content = step;
            }
        }
        yield return Wait.Seconds(1f);
        if (countText.Exists()) countText!.Owner.SetActive(false);
        IsGamePaused = false;
    }
}
