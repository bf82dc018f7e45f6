/*
 * Logs 55, the absolute difference of 68 and 13, once when the component starts.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

public class dummyClass : Component
{
    protected override void OnStart() => Log.Info(FindDifference(68, 13).ToString(System.Globalization.CultureInfo.InvariantCulture));

    public float FindDifference(float a, float b) => MathF.Abs(a - b);
}
