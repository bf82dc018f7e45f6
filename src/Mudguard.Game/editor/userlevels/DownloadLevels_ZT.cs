using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level-code popup: what the home scene asks of it.</summary>
public class DownloadLevels_ZT : Component
{
    public void Back() => Owner.SetActive(false);
}
