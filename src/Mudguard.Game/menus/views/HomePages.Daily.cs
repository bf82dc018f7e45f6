using Mudguard.Engine;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;

public static partial class HomePages
{
    /// <summary>The daily pages of the home canvas, all hidden until the main menu opens one.</summary>
    static partial void Daily(Transform canvas)
    {
        DailyBonusView.AddTo(canvas);
        GiftBoxView.AddTo(canvas);
        DailyChallengeView.AddTo(canvas);
    }
}
