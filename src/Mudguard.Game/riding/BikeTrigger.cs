using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>
/// A trigger of a level: a save point or a star marker, or a bomb when its object is named
/// "BombShape" (its parent is the bomb).
/// </summary>
public class BikeTrigger : Component, ITrigger2DHandler
{
    public const string BombName = "BombShape";
    public const string ExplosionResource = "FireExplosion";
    public const int SavePointClip = 6, BombClip = 7;

    /// <summary>Its material turns green when the save point is taken.</summary>
    public Renderer? savePointLight;
    /// <summary>Turns green when the save point is taken; a green light marks a save point already taken.</summary>
    public Light? savePointLight2;
    /// <summary>Gets the animation trigger "SavePoint".</summary>
    public Animator? savePointObj;
    public triggerType Type;

    public void OnTriggerBegin2D(Collider2D other)
    {
        var who = other.Owner;
        // Stars, save points and bombs are the player's; the opponent passes them untouched.
        if (RideNames.IsOpponent(who)) return;
        if (Owner.Name == BombName)
        {
            if (who.Name is RideNames.FrontWheelCollider or RideNames.RearWheelCollider) Blast();
            return;
        }
        if (who.Name != RideNames.BodyCollider) return;
        Log.Info("bike collision...");
        if (Type == triggerType.isStar)
        {
            SceneObject.Destroy(Transform.Parent?.Owner);
            GameController.starsCollected += 1;
        }
        else if (Menu_Zentar.IsMultiPlayer)
        {
            if (savePointLight.Exists() && savePointLight!.Material is { } m) m.Color = Color.Green;
            if (RBike.obj.Exists()) RBike.obj!.SafePointPos_MultiPlayer = Transform.Position;
        }
        else TakeSavePoint();
    }

    void Blast()
    {
        if (RBike.obj.Exists()) RBike.obj!.Exploid();
        var bomb = Transform.Parent?.Owner ?? Owner;
        Runtime.Current.Templates.Load(ExplosionResource)?.Create(bomb.Transform.Position);
        SceneObject.Destroy(bomb);
        if (SoundManager.obj.Exists()) SoundManager.obj!.PlaySource2Clip(BombClip, 0);
    }

    void TakeSavePoint()
    {
        GameController.startFromSavePoint = true;
        if (!Menu_Zentar.IsMultiPlayer)
        {
            GameController.savepoint = Transform.Position;
            Log.Info("saved point");
        }
        if (savePointObj.Exists()) savePointObj!.SetTrigger("SavePoint");
        // Read the light only when it is there; a save point without one still lights up once.
        var taken = savePointLight2.Exists() && savePointLight2!.Color == Color.Green;
        if (savePointLight.Exists() && !taken)
        {
            if (savePointLight!.Material is { } m) m.Color = Color.Green;
            if (!Menu_Zentar.IsMultiPlayer && SoundManager.obj.Exists()) SoundManager.obj!.PlaySource2Clip(SavePointClip, 0);
        }
        if (savePointLight2.Exists()) savePointLight2!.Color = Color.Green;
    }
}
