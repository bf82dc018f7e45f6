using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>Opens the garage when the demo starts, as a level tile does at home.</summary>
public class GarageDemoStart : Component
{
    public UpgradePage_Zentar? page;

    protected override void OnStart()
    {
        if (page.Exists()) page!.Open();
    }
}
