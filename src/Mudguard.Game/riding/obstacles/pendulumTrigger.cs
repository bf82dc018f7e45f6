using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The flag shared by every pendulum: some pendulum trigger has been touched.</summary>
public class pendulumTrigger : Component
{
    public static bool canMovePend;

    internal static void ResetStatics() => canMovePend = false;
}
