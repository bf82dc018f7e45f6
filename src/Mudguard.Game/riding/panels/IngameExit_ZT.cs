using Mudguard.Engine;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;

/// <summary>The buttons of the confirmation that quits the application.</summary>
public class IngameExit_ZT : Component
{
    public void ExitYes() => Runtime.Current.Quit();

    public void ExitNo() { }
}
