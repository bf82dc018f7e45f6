/*
 * Polls the strip's position every frame and colours two dots to match, so it follows drags and
 * tweens without being notified; without a strip or two dots it does nothing.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>Lights the dot of the page the strip shows.</summary>
public sealed class PageDots : Component
{
    public Transform? strip;
    public SpriteRenderer[] dots = Array.Empty<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (strip == null || dots.Length < 2) return;
        // The switch comes halfway to MinX; exactly halfway still counts as the first page.
        var second = strip.Position.X < swipeDetection.MinX / 2;
        dots[0].Color = second ? Palette.TextDim.WithAlpha(0.5f) : Palette.Gold;
        dots[1].Color = second ? Palette.Gold : Palette.TextDim.WithAlpha(0.5f);
    }
}
