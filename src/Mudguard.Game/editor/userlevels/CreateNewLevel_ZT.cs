using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The new-level popup: what the home scene asks of it.</summary>
public class CreateNewLevel_ZT : Component
{
    public void Back() => Owner.SetActive(false);
}
