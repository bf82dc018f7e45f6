using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>One race world described as data; nothing uses it.</summary>
public class MultiPlayerWorlds
{
    public SceneObject? Level;
    public Material? SkyBox;
}
