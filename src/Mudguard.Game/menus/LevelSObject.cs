using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>One tile of the level strip: what the level page reads of it.</summary>
public class LevelSObject : Component
{
    /// <summary>1 locked, 0 open.</summary>
    public int isLock;
}
