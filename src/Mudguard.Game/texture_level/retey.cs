using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A tapped object that goes home to "MainMenu" at once.</summary>
public class retey : Component, IPointerHandler3D
{
    public void OnPointerDown()
    {
        Log.Info("click.............");
        Log.Info("click");
        Runtime.Current.Scenes.Load("MainMenu");
    }
}
