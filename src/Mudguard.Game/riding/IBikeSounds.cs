using Mudguard.Engine;

namespace Mudguard.Game.riding;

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
