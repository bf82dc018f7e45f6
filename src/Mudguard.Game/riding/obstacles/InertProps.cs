using Mudguard.Engine;

namespace Mudguard.Game;

// Components the level templates still carry; they have no behaviour of their own.

public class groundhit : Component { }

public class LiftClass : Component
{
    public bool ismoveto;
}

public class Cardrifting : Component
{
    public List<SceneObject> Movepoints = new();
    public float Timetodrift = 5f;

    public void Makecardrift() { }
}

public class ScenarioTrigger : Component { }

public class dummyClass : Component
{
    protected override void OnStart() => Log.Info(FindDifference(68, 13).ToString(System.Globalization.CultureInfo.InvariantCulture));

    public float FindDifference(float a, float b) => MathF.Abs(a - b);
}
