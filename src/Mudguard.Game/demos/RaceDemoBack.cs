using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.menus.template;

/// <summary>Stands in for the home scene's world page: the race page's back goes to the demo's menu.</summary>
public class RaceDemoBack : Component
{
    public Menupage? menu;

    public void Open()
    {
        if (menu.Exists()) menu!.backtomenu();
    }
}
