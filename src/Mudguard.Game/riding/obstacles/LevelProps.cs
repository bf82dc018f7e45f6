using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>A jump pad: whatever body touches it is pushed up for 3 s. Right Control kicks the pad itself.</summary>
public class Bikejump : Component, IContact3DHandler
{
    public const float LiftSeconds = 3f;
    public const float LiftForce = 2000f;
    public const float KickForce = 10000f;

    SceneObject? obj;
    bool isjump;

    public bool IsLifting => isjump;

    public void OnContactBegin3D(Contact3D contact)
    {
        Log.Info("force");
        obj = contact.OtherBody?.Owner ?? contact.OtherObject;
        StartRoutine(Lift());
    }

    IEnumerator Lift()
    {
        isjump = true;
        yield return Wait.Seconds(LiftSeconds);
        isjump = false;
    }

    protected override void OnFrame()
    {
        if (isjump && obj.Exists()) obj!.Get<Body3D>()?.AddForce(new Vector3(0, LiftForce, 0));
        if (Input.WentDown(Key.RightControl)) Get<Body3D>()?.AddForce(new Vector3(0, KickForce, 0));
    }
}

/// <summary>Places a copy of an effect at each of its children a while after each contact.</summary>
public class Particlecreator : Component, IContact3DHandler
{
    /// <summary>The effect's template path.</summary>
    public string? effect;
    /// <summary>Wait after a contact, in seconds.</summary>
    public float Timet;
    /// <summary>Lifetime of each placed effect, in seconds.</summary>
    public float Destroytime;

    public void OnContactBegin3D(Contact3D contact) => StartRoutine(Place());

    IEnumerator Place()
    {
        yield return Wait.Seconds(Timet);
        if (effect == null) yield break;
        foreach (var child in Transform.Children.ToList())
        {
            var copy = Runtime.Current.Templates.Create(effect, child.Position, child.Rotation);
            if (copy != null) SceneObject.Destroy(copy, Destroytime);
        }
    }
}

/// <summary>Sets the render queues of the object's shared materials when it starts.</summary>
public class SetRenderQueue : Component
{
    public int queue = 1;
    public int[]? queues;

    protected override void OnStart()
    {
        var r = Get<Renderer>();
        if (r == null || r.SharedMaterial == null || queues == null) return;
        var shared = r.SharedMaterials;
        r.SharedMaterial.RenderQueue = queue;
        for (int i = 0; i < queues.Length && i < shared.Length; i++) shared[i].RenderQueue = queues[i];
    }
}
