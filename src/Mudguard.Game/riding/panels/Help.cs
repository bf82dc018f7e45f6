using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;

/// <summary>
/// The control help of the first level of a game start: four arrows (accelerate, brake, lean left,
/// lean right) fade in and out one after another. Shown once per game start, never in race mode;
/// a press on the overlay hides it at once.
/// </summary>
public class Help : Component, IPointerPressTarget
{
    public const float FadeTime = 0.5f;

    public static Help? obj;
    public static bool helpshown;

    public Transform? leftlean, rightlean, forwardbtn, backwardbtn;
    public Color clr;

    /// <summary>Per arrow: when it fades in and when it fades out, counted from <see cref="ShowIngameHelp"/>.</summary>
    public static readonly (string Arrow, float In, float Out)[] Timing =
    {
        ("forwardbtn", 0.2f, 2f), ("backwardbtn", 2.5f, 4f), ("leftlean", 4.2f, 5.5f), ("rightlean", 5.5f, 6.7f),
    };

    internal static void ResetStatics()
    {
        obj = null;
        helpshown = false;
    }

    protected override void OnStart()
    {
        obj = this;
        if (Menu_Zentar.IsMultiPlayer || helpshown)
        {
            FullDeactivate();
            return;
        }
        foreach (var arrow in new[] { rightlean, forwardbtn, backwardbtn, leftlean })
        {
            if (!arrow.Exists()) continue;
            Clear(arrow!);
            foreach (var child in arrow!.Children) Clear(child);
        }
        CallLater(nameof(ShowIngameHelp), 1f);
        CallLater(nameof(FullDeactivate), 8f);
        helpshown = true;
    }

    void Clear(Transform t)
    {
        if (t.Owner.Get<IFadable>() is not { } part) return;
        clr = part is Graphic g ? g.Color : clr;
        part.Alpha = 0f;
    }

    public void ShowIngameHelp()
    {
        foreach (var (name, fadeIn, fadeOut) in Timing)
        {
            if (Arrow(name) is not { } arrow || !arrow.Exists()) continue;
            arrow.Owner.SetActive(true);
            Tween.FadeTo(arrow.Owner, Tween.Args("alpha", 1f, "time", FadeTime, "delay", fadeIn));
            Tween.FadeTo(arrow.Owner, Tween.Args("alpha", 0f, "time", FadeTime, "delay", fadeOut));
        }
    }

    Transform? Arrow(string name) => name switch
    {
        "forwardbtn" => forwardbtn,
        "backwardbtn" => backwardbtn,
        "leftlean" => leftlean,
        _ => rightlean,
    };

    public void Activate() => Owner.SetActive(true);

    public void FullDeactivate() => Owner.SetActive(false);

    public void OnPointerPress(PointerEvent e) => FullDeactivate();
}
