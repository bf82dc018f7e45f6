using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The garage catalogue: what the stage's arrow buttons ask of it.</summary>
public class UpgradeController_ZT : Component
{
    public static UpgradeController_ZT? obj;

    protected override void OnCreated() => obj = this;

    public virtual void NextItem() { }

    public virtual void PrevItem() { }

    internal static void ResetStatics() => obj = null;
}
