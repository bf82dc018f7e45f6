using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>One object a screen fitter changes, with the property, the axes and the damping.</summary>
public sealed class ObjectCustom
{
    public SceneObject? MainObject;
    public TransformProperty transformPropery;
    public Direction direction;
    /// <summary>Damping k: the new value is v·M − k·v, so 0 gives the plain factor and 1 gives v·(M − 1).</summary>
    public float Multiply;

    public ObjectCustom() { }

    public ObjectCustom(SceneObject mainObject, TransformProperty property, Direction direction, float multiply = 0f)
    {
        MainObject = mainObject;
        transformPropery = property;
        this.direction = direction;
        Multiply = multiply;
    }
}
