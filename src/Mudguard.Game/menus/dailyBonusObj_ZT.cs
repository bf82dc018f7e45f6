using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>One day's tile of the daily-bonus row.</summary>
public class dailyBonusObj_ZT : Component
{
    /// <summary>The claimed mark, hidden until the day is claimed.</summary>
    public Image? tick;
    /// <summary>The tile's face: grey for other days, white for the day to claim.</summary>
    public Image? thisImg;
}
