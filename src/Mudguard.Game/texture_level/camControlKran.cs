using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>A crane camera that was never finished: it takes the screen layer over the main camera and does nothing more.</summary>
public class camControlKran : Component
{
    public float dragSpeed = 2f;
    public ScreenLayer? gl;

    protected override void OnStart() => gl = Runtime.Current.Service<ScreenLayer>();
}
