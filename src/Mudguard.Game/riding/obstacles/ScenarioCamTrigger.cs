using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// The endless backdrop: two segments 91 units apart that leapfrog each other as the main camera
/// passes their markers, in either direction.
/// </summary>
public class ScenarioCamTrigger : Component
{
    public const float Spacing = 91f;
    /// <summary>Camera this far behind the first marker: the second segment goes behind the first; further still, the first behind the second.</summary>
    public const float BehindFirst = 30f, BehindSecond = 100f;
    /// <summary>Camera near the first marker: the second segment goes ahead; past the second marker: the first goes ahead.</summary>
    public const float AtFirst = 20f, PastSecond = -60f;
    /// <summary>Where the markers sit on their segments for the moves to stay out of a view up to 80 units wide.</summary>
    public const float FirstMarkerAt = 25f, SecondMarkerAt = -60f;

    public static ScenarioCamTrigger? me;

    public SceneObject? scenario1, scenario2;
    public SceneObject? scenario1Trigger, scenario2Trigger;
    public Vector3 scen1StartPos, scen2StartPos;
    public float defference1, defference2;

    protected override void OnCreated()
    {
        me = this;
        if (scenario1.Exists()) scen1StartPos = scenario1!.Transform.Position;
        if (scenario2.Exists()) scen2StartPos = scenario2!.Transform.Position;
    }

    protected override void OnFrame()
    {
        var cam = Camera.Main;
        if (cam == null || !scenario1.Exists() || !scenario2.Exists() || !scenario1Trigger.Exists() || !scenario2Trigger.Exists()) return;
        var camX = cam.Transform.Position.X;
        Measure(camX);

        // The first marker (a little ahead of the first segment's middle) decides three moves, the
        // second marker (behind the second segment's middle) the move of the first segment ahead;
        // with the markers placed so, each move happens out of sight and none undoes another. The
        // offsets are measured again after each move, so no test acts on a segment's old place.
        if (defference1 > BehindFirst) Place(scenario2!, scenario1!, -Spacing, camX);
        if (defference1 > BehindSecond) Place(scenario1!, scenario2!, -Spacing, camX);
        if (defference1 < AtFirst) Place(scenario2!, scenario1!, Spacing, camX);
        if (defference2 < PastSecond) Place(scenario1!, scenario2!, Spacing, camX);
    }

    void Measure(float camX)
    {
        defference1 = scenario1Trigger!.Transform.Position.X - camX;
        defference2 = scenario2Trigger!.Transform.Position.X - camX;
    }

    void Place(SceneObject moved, SceneObject other, float dx, float camX)
    {
        var keep = scenario2!.Transform.Position;
        moved.Transform.Position = new Vector3(other.Transform.Position.X + dx, keep.Y, keep.Z);
        Measure(camX);
    }

    public void ResetScenarios()
    {
        if (scenario1.Exists()) scenario1!.Transform.Position = scen1StartPos;
        if (scenario2.Exists()) scenario2!.Transform.Position = scen2StartPos;
    }

    internal static void ResetStatics() => me = null;
}
