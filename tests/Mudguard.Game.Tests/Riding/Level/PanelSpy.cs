using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;

/// <summary>Counts the "Open" messages a panel gets and when.</summary>
public class PanelSpy : Component
{
    public readonly List<float> Opened = new();
    public void Open() => Opened.Add(GameTime.Time);
}
