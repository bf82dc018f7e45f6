using System.Numerics;

namespace Mudguard.Engine.Core;

/// <summary>An object template: a builder that makes a fresh copy of an object tree.</summary>
public sealed class Template
{
    readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Makes a copy named with the suffix "(Clone)"; creation calls run once its fields are set.</summary>
    public SceneObject Create(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        var lc = Runtime.Current.Lifecycle;
        lc.BeginDefer();
        SceneObject o;
        try
        {
            o = build();
            o.Name = o.Name + "(Clone)";
            if (parent != null) o.Transform.SetParent(parent, false);
            if (rotation.HasValue) o.Transform.Rotation = rotation.Value;
            if (position.HasValue) o.Transform.Position = position.Value;
        }
        finally { lc.EndDefer(); }
        return o;
    }

    /// <summary>A fresh tree from the builder, without the copy suffix or creation calls held back.</summary>
    internal SceneObject Build() => build();

    public override string ToString() => $"Template({Name})";
}
