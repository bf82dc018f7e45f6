using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>What the bike asks of the scene's sound service.</summary>
public interface IBikeSounds
{
    /// <summary>Stops the engine loop.</summary>
    void stopBikeSound();
    /// <summary>Plays effect clip <paramref name="clipindex"/> of the second effect source after a delay.</summary>
    void PlaySource2Clip(int clipindex, float delayy);
    /// <summary>Plays engine clip <paramref name="clipindex"/> after a delay, looped or once.</summary>
    void playBikeSound(int clipindex, float _delay, bool isloop) { }
}

/// <summary>
/// Where the bike finds the scene's sound service: any enabled component of the scene that
/// answers <see cref="IBikeSounds"/>, unless the game points it elsewhere.
/// </summary>
public static class BikeSounds
{
    static readonly Func<IBikeSounds?> findInScene = () =>
        SceneObject.FindAll<IBikeSounds>().FirstOrDefault(s => s is not Component c || c.IsActiveAndEnabled);

    public static Func<IBikeSounds?> Service = findInScene;

    internal static void ResetStatics() => Service = findInScene;
}
