using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The editor view.</summary>
public class MainView : Component
{
    public static MainView? mee;

    protected override void OnStart() => mee = this;

    /// <summary>Back from the test ride to edit mode.</summary>
    public virtual void gotoEditScene() { }

    internal static void ResetStatics() => mee = null;
}
