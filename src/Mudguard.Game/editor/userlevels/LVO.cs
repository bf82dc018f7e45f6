namespace Mudguard.Game.editor.userlevels;

/// <summary>One level of the online list.</summary>
public sealed class LVO
{
    public string uname = "dummyUname";
    /// <summary>The level code.</summary>
    public string levelname = "dummyLeveName";
    public int stars = 5;
    /// <summary>Number of plays, as text.</summary>
    public string played = "111";
}
