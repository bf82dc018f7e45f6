using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Home of the older menus; its statics carry the level being built or played across scenes.</summary>
public partial class Menu : Component
{
    /// <summary>Theme 0..3 of the level being built or played.</summary>
    public static int skyboxnumber;
    /// <summary>Track length code: 1, 2, 3 for 250, 500, 1000.</summary>
    public static int lvldistance = 1;

    internal static void ResetStatics()
    {
        skyboxnumber = 0;
        lvldistance = 1;
    }
}
