using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The user-level store, kept across scenes.</summary>
public class LevelParser : Component
{
    public static LevelParser? mee;

    protected override void OnCreated() => mee = this;

    /// <summary>Saves the edited level: on the device when <paramref name="local"/>, else published.</summary>
    public virtual void saveToServer(bool local) { }

    internal static void ResetStatics() => mee = null;
}
