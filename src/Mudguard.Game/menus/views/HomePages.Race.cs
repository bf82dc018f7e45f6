/*
 * Fills the home canvas's race part by calling RacePages.AddTo.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;

public static partial class HomePages
{
    static partial void Race(Transform canvas) => RacePages.AddTo(canvas);
}
