using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The race world page: what the home scene asks of it.</summary>
public class SelectMultiPlayerWorld : Component
{
    public void Open() => Owner.SetActive(true);

    public void OpenWoldSelection()
    {
        Owner.SetActive(false);
        SelectWorld_ZT.obj?.Open();
    }
}
