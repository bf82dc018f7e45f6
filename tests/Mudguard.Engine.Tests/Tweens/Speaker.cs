/*
 * Keeps volume and pitch as plain settable values, both starting at 1, and plays no sound itself.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

internal sealed class Speaker : Component, IHasVolume
{
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
}
