using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Flips the flag's wind on and off every few seconds.</summary>
public sealed class WindGusts : Component
{
    protected override void OnFrame()
    {
        var a = Get<Animator>();
        a?.SetInteger("Wind", (int)(GameTime.Time / 3f) % 3 == 2 ? 0 : 1);
    }
}
