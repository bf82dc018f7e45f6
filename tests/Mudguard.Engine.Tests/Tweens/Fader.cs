using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Small parts the tween tests drive: a fadable, a sound source and a message recorder.</summary>
internal sealed class Fader : Component, IFadable
{
    public float Alpha { get; set; } = 1f;
}
