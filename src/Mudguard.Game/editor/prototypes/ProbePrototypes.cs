using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Trial of neighbour detection around the object being dragged; it only reports.</summary>
public class snapper : Component
{
    public static SceneObject? iammoving;
    public static List<Transform> allOthers = new();

    public Transform? ch1;
    public Transform? ch2;
    public float snapGap = 10f;

    internal static void ResetStatics()
    {
        iammoving = null;
        allOthers = new List<Transform>();
    }

    protected override void OnStart()
    {
        if (ch1.Exists()) allOthers.Add(ch1!);
        if (ch2.Exists()) allOthers.Add(ch2!);
    }

    protected override void OnFrame()
    {
        if (iammoving != Owner || !ch1.Exists()) return;
        Log.Info("Iam alive..." + Owner.Name);
        var from = ch1!.Position;
        Probe(from, -Vector3.UnitX, "Near Left..==");
        Probe(from, Vector3.UnitY, "Near TOP..==");
        Probe(from, -Vector3.UnitY, "Near Down..==");
        Probe(from, Vector3.UnitX, "Near Right..==");
    }

    void Probe(Vector3 from, Vector3 direction, string label)
    {
        if (Physics3D.Raycast(from, direction, out var hit, snapGap) && hit.Object.Tag == "oponents")
            Log.Info(label + hit.Object.Name);
    }
}

/// <summary>Trial ground-profile probe: rays straight down along a line between two markers.</summary>
public class PolyGenerator : Component
{
    public const int Steps = 150;
    public const float Step = 0.5f;

    public Transform? start;
    public Transform? end;
    public List<Vector3> points = new();

    protected override void OnFrame()
    {
        points.Clear();
        if (!start.Exists() || !end.Exists()) return;
        var dir = end!.Position - start!.Position;
        if (dir.LengthSquared() < 1e-8f) return;
        dir = Vector3.Normalize(dir);
        for (int i = 0; i < Steps; i++)
        {
            var from = start.Position + dir * (Step * i);
            if (Physics3D.Raycast(from, -Vector3.UnitY, out var hit)) points.Add(hit.Point);
        }
    }
}

/// <summary>Trial: removes the blanks of a text.</summary>
public class trimspace : Component
{
    public string Str1 = "I am legend";

    protected override void OnStart()
    {
        Str1 = Str1.Replace(" ", "");
        Log.Info(Str1);
    }
}

/// <summary>An object of a level as whole numbers; unused.</summary>
public sealed class BaseObj
{
    public string name = "";
    public int xx, yy, zz;
}

/// <summary>Marks a level object; it has no behaviour.</summary>
public class LevelObject : Component { }
