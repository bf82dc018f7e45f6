using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Key names of the screen-texture menus and level game. The odd names are the real key names.</summary>
public class gameEnum : Component
{
    public static readonly string Score = "Score";
    public static readonly string LevelsUnlocked = "LevelsUnlocked";
    public static readonly string Bikesunlocked = "100000000asdf";
    public static readonly string Jerseyunlocked = "100000000aaaa";
    public static readonly string Helmetsunlocked = "100000000asasas";
    public static readonly string Packsunlocked = "100000000asasdasd";
    public static readonly string Trouserunlocked = "100000000asdasdfasdfa";
    public static readonly string Earnedcash = "Cash";
    public static readonly string Booster = "Booster";
    public static readonly string Pro = "Pro";
    public static readonly string Super = "Super";
    public static readonly string Mega = "Mega";
    public static readonly string Likeus = "Likeus";
    public static readonly string Download = "Download";
    public static readonly string Share = "Share";

    protected override void OnStart() { }
}
