using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The player-levels hub of the home scene: what the home scene asks of it.</summary>
public class UserLevels_ZT : Component
{
    /// <summary>The hub's popup; the hub is open while it shows.</summary>
    public SceneObject? userLevelsPop;

    public void Open()
    {
        userLevelsPop?.SetActive(true);
        Menu_Zentar.IsMultiPlayer = false;
    }

    public void OpenWorldSelection()
    {
        userLevelsPop?.SetActive(false);
        SelectWorld_ZT.obj?.Open();
    }
}
