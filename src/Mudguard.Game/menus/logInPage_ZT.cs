using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The log-in popup: what the home scene asks of it.</summary>
public class logInPage_ZT : Component
{
    public void Close() => Owner.SetActive(false);
}
