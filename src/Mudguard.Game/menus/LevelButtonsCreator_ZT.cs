using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level strip's tile builder: what the level page reads of it.</summary>
public class LevelButtonsCreator_ZT : Component
{
    /// <summary>Tile k at index k-1.</summary>
    public List<LevelSObject> lvlButtons = new();
}
