using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;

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
