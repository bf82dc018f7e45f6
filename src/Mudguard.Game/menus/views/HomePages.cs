using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;

/// <summary>
/// The pages other areas hang on the home scene's canvas. Each area fills in its own part in a file
/// of its own (HomePages.Garage.cs and so on); a part not yet written is simply left out.
/// </summary>
public static partial class HomePages
{
    public static void AddTo(Transform canvas)
    {
        Garage(canvas);
        Daily(canvas);
        Race(canvas);
        UserLevels(canvas);
    }

    static partial void Garage(Transform canvas);
    static partial void Daily(Transform canvas);
    static partial void Race(Transform canvas);
    static partial void UserLevels(Transform canvas);
}
