using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Game.services;

/// <summary>Sizes a screen text's font with the screen width, as its background texture is sized.</summary>
public sealed class FitFontSize : Component
{
    protected override void OnStart()
    {
        if (Get<ScreenText>() is { } t) t.FontSize *= Screen.Width / Guitexscale.PageWidth;
    }
}
