using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The daily-bonus popup: what the home scene asks of it.</summary>
public class DailyBonus_ZT : Component
{
    public void Close() => Owner.SetActive(false);
}
