using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;

/// <summary>A loading bar holder that does nothing of its own.</summary>
public class NewLoading : Component
{
    public Image? LoadingBar;
}
