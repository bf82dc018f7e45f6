using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The created-levels popup: what the home scene asks of it.</summary>
public class CreatedLevels_ZT : Component
{
    public void Back() => Owner.SetActive(false);
}
