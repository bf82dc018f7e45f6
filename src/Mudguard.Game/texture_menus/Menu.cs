using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Home of the older menus; its statics carry the level being built or played across scenes.</summary>
public partial class Menu : Component
{
    /// <summary>Theme 0..3 of the level being built or played.</summary>
    public static int skyboxnumber;
    /// <summary>Track length code: 1, 2, 3 for 250, 500, 1000.</summary>
    public static int lvldistance = 1;
    /// <summary>Cleared by the user-level tiles; nothing reads them.</summary>
    public static bool InCrateLvl, InDownloadLvl;
    /// <summary>The scene "Menu" opens on its level page.</summary>
    public static bool islevelcomplete;
    /// <summary>The scene "Menu" opens on its create-level page.</summary>
    public static bool Iscreatenew;

    internal static void ResetStatics()
    {
        skyboxnumber = 0;
        lvldistance = 1;
        InCrateLvl = InDownloadLvl = false;
        islevelcomplete = false;
        Iscreatenew = false;
    }
}
