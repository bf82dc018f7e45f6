using Mudguard.Engine;

namespace Mudguard.Game;

public static partial class HomePages
{
    static partial void Race(Transform canvas) => RacePages.AddTo(canvas);
}
