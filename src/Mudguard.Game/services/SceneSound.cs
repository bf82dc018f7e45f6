using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The mute switches of a scene's sound service, as the mute toggles use them.</summary>
public interface ISceneSound
{
    void DisableMusic();
    void EnableMusic();
    void DisableSounds();
    void EnableSounds();
}

/// <summary>Finds the sound service of the running scene: the last active one created.</summary>
public static class SceneSound
{
    public static ISceneSound? Current => SceneObject.FindAll<ISceneSound>().LastOrDefault();
}
