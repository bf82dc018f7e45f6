using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>The test bench rider's head: a knock by the world stops the bike where it is and offers the reset button.</summary>
public class PlayerTrigger : Component, IContact3DHandler
{
    public SceneObject? resetButton;
    /// <summary>The object carrying the bike.</summary>
    public SceneObject? BikeRef;
    public Pro_Bike? probikeRef;
    /// <summary>Layers whose objects knock the head: the world's. The bike's and the rider's own parts are left out by the scene.</summary>
    public int worldLayers = ~0;

    public void OnContactBegin3D(Contact3D contact)
    {
        if ((worldLayers & (1 << contact.Other.Owner.Layer)) == 0) return;
        Log.Info("head hitted " + contact.Other.Owner.Name);
        if (resetButton.Exists()) resetButton!.SetActive(true);
        if (BikeRef.Exists() && BikeRef!.Get<Pro_Bike>() is { } bike) bike.Enabled = false;
    }
}
