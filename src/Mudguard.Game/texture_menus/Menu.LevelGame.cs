namespace Mudguard.Game;

public partial class Menu
{
    /// <summary>The built-in level 1 to 13 of the older level game being ridden.</summary>
    public static int Levelnumber;
    /// <summary>The ride that follows is the daily challenge.</summary>
    public static bool Isdialymode;

    internal static void ResetLevelGameStatics()
    {
        Levelnumber = 0;
        Isdialymode = false;
    }
}
