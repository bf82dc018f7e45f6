using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>Fits the on-screen control textures to the screen width when the scene starts.</summary>
public class Scalecontrols : Component
{
    protected override void OnStart()
    {
        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is { } controls) OlderFit.FitChildren(controls.Transform);
    }
}
