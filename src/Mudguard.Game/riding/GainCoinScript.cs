using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.services;

/// <summary>A coin pickup worth 1000 coins; the rider's head or torso takes it, once.</summary>
public class GainCoinScript : Component, ITrigger2DHandler
{
    public const int Worth = 1000;

    public void OnTriggerBegin2D(Collider2D other)
    {
        // The coins are the player's: the opponent rides through them.
        if (other.Owner.Name is not (RideNames.HeadCollider or RideNames.StarCollider) || RideNames.IsOpponent(other.Owner)) return;
        if (GameEffectsControler.instance.Exists() && GameEffectsControler.instance!.stareffparent.Exists())
            GameEffectsControler.instance.stareffparent!.Transform.Position = Transform.Position;
        var own = Get<Collider2D>();
        if (own != null) own.Enabled = false;
        SceneObject.Destroy(Owner, 3f);
        if (InfoText.obj.Exists()) InfoText.obj!.ShowText();
        StoreManager.AddCoins(Worth, true);
        Owner.SetActive(false);
    }
}
