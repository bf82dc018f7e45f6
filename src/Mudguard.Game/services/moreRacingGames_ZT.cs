using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>The more-games popup of the home scene.</summary>
public class moreRacingGames_ZT : MenuPopup
{
    public override void Open()
    {
        Log.Info(" open mgg ");
        base.Open();
    }

    public void assignImages() { }

    public void NavigateTo(int index) { }
}
