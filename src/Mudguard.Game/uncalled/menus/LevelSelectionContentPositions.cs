using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>Places a level list by the world's progress on the stage: entry n for n open levels.</summary>
public class LevelSelectionContentPositions : Component
{
    public List<Vector3> allContentPositions = new();

    protected override void OnStart()
    {
        Log.Info("open levels " + OpenLevels);
        SetPosition();
    }

    static int OpenLevels => Settings.GetInt(StoreManager.LevelsData[Math.Clamp(SelectWorld_ZT.selectedWorld, 1, 5) - 1], 0);

    public void SetPosition()
    {
        var n = OpenLevels;
        if (n >= 0 && n < allContentPositions.Count) Transform.LocalPosition = allContentPositions[n];
    }
}
