namespace Mudguard.Game.services;

/// <summary>The invitation to like the game; liking only stores a marker.</summary>
public class LikeUs_ZT : MenuPopup
{
    /// <summary>Stores "liked_ZT" = 1; the popup stays open.</summary>
    public void LikeUs() => PlayerPrefManager.setIntVal(PlayerPrefManager.liked, 1);
}
