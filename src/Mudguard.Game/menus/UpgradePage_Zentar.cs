using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The garage page: what the home scene asks of it.</summary>
public class UpgradePage_Zentar : Component
{
    public static UpgradePage_Zentar? instance;

    protected override void OnCreated() => instance = this;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    /// <summary>Back from the garage always lands on the stage's levels view.</summary>
    public void OpenLvlSelection()
    {
        Close();
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.ShowLevels();
    }

    /// <summary>The Ride step; a pressed stage object cannot fire twice.</summary>
    public void GotoLevel(SceneObject? Go)
    {
        if (Go.Exists() && Go!.Get<Collider3D>() is { } c) c.Enabled = false;
        RideWithoutGarage.Go();
    }

    internal static void ResetStatics() => instance = null;
}
