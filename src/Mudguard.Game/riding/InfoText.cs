/*
 * Fades a text in at one height and out again, then parks it at another; ShowText starts the
 * cycle, and a delayed call and the tween's completion callback carry it on.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;

/// <summary>The floating text that confirms a coin pickup: rises into view, holds, fades and rests out of sight.</summary>
public class InfoText : Component
{
    public const float ShownHeight = 4.27f, RestHeight = 6f;

    public static InfoText? obj;
    Vector3 pos;

    protected override void OnStart()
    {
        pos = Transform.LocalPosition;
        obj = this;
        Tween.FadeTo(Owner, Tween.Args("alpha", 0f));
    }

    public void ShowText()
    {
        Showw();
        // The fade in takes 1 s, so the text stands at full strength for about 0.5 s before its 1
        // s fade out begins.
        CallLater(nameof(Hidee), 1.5f);
    }

    public void Showw()
    {
        Transform.LocalPosition = new Vector3(pos.X, ShownHeight, pos.Z);
        Tween.FadeTo(Owner, Tween.Args("alpha", 1f, "time", 1f));
    }

    public void Hidee() => Tween.FadeTo(Owner, Tween.Args("alpha", 0f, "time", 1f, "oncomplete", nameof(ResetVal)));

    public void ResetVal() => Transform.LocalPosition = new Vector3(pos.X, RestHeight, pos.Z);

    internal static void ResetStatics() => obj = null;
}
