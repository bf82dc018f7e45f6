/*
 * Turns the chosen item numbers into what the preview displays. Callers set the public numbers and
 * then call UpdateBike, ShowBike or ShowChar; nothing here watches the numbers for changes.
 * ShowBike has to come before ShowChar, because the clothes go on the RBike_Upgrade found under
 * the model in Bike.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;

/// <summary>The garage's 3D preview: which bike model shows and what its rider wears.</summary>
public class BikeUpgrade_Menu : Component
{
    public static BikeUpgrade_Menu? Instance;

    /// <summary>The previewed item numbers, 1-based.</summary>
    public int current_bikeMenu = 1, current_jacketMenu = 1, current_pantMenu = 1, current_helmetMenu = 1;

    public SceneObject?[] bikes = new SceneObject?[7];
    /// <summary>The model shown.</summary>
    public SceneObject? Bike;
    public Texture?[] helmets = new Texture?[10], jackets = new Texture?[10], pants = new Texture?[10];

    protected override void OnCreated() => UpdateBike();

    protected override void OnStart() => Instance = this;

    public void UpdateBike()
    {
        ShowBike();
        ShowChar();
    }

    /// <summary>Shows model <see cref="current_bikeMenu"/>; a number without a model keeps the one shown.</summary>
    public void ShowBike()
    {
        // An index outside the array gives null, so 0 or 8 leaves the current model up, while 3
        // picks bikes[2].
        var chosen = bikes.ElementAtOrDefault(current_bikeMenu - 1);
        if (current_bikeMenu < 1 || !chosen.Exists()) return;
        foreach (var b in bikes)
            if (b.Exists() && b != chosen) b!.SetActive(false);
        chosen!.SetActive(true);
        Bike = chosen;
    }

    public void ShowChar()
    {
        var rider = Bike.Exists() ? Bike!.GetInChildren<RBike_Upgrade>(true) : null;
        if (rider == null) return;
        if (Pick(helmets, current_helmetMenu) is { } h) rider.SetHelmetTexture(h);
        if (Pick(jackets, current_jacketMenu) is { } j) rider.SetCharJacketTexture(j);
        if (Pick(pants, current_pantMenu) is { } p) rider.SetCharPantTexture(p);
    }

    /// <summary>
    /// With ten slots, 1 gives list[0] and 10 gives list[9]; 0, 11 or an empty slot gives null, and
    /// the rider keeps the texture already on.
    /// </summary>
    static Texture? Pick(Texture?[] list, int n) => n >= 1 && n <= list.Length ? list[n - 1] : null;

    internal static void ResetStatics() => Instance = null;
}
