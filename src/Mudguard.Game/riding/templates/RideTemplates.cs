using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.controls;

/// <summary>The riding templates by resource path: the player's bike and the on-screen controls.</summary>
public static class RideTemplates
{
    public static void Register(Runtime runtime)
    {
        runtime.Templates.Register(BikeTemplate.Path, BikeTemplate.Build);
        runtime.Templates.Register(RBike.ControlsResource, ControlsTemplate.Build);
    }
}
