using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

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
