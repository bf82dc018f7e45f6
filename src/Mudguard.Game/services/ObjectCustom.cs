using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>What a screen fitter changes on an object.</summary>
public enum TransformProperty
{
    /// <summary>World position.</summary>
    POSITION = 0,
    /// <summary>Local rotation, as Euler angles in degrees.</summary>
    ROTATION = 1,
    /// <summary>Local scale.</summary>
    SCALE = 2,
}

/// <summary>The axes a screen fitter changes; the multi-axis values apply their axes in the order named.</summary>
public enum Direction { X = 0, Y = 1, Z = 2, XY = 3, YZ = 4, XZ = 5, XYZ = 6 }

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
