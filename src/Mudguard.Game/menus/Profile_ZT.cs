using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The profile popup: what the home scene asks of it.</summary>
public class Profile_ZT : Component
{
    public void Close() => Owner.SetActive(false);
}
