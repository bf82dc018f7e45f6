using System.Numerics;

namespace Mudguard.Engine;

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

/// <summary>Templates by resource path, such as "OBJECTS/..." or "UICamera(Controls)".</summary>
public sealed class Templates
{
    readonly Dictionary<string, Template> byPath = new(StringComparer.Ordinal);

    public void Register(string path, Func<SceneObject> build)
    {
        var name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
        byPath[path] = new Template(name, build);
    }

    /// <summary>
    /// Has every later copy of the template at that path finished by <paramref name="after"/> (for an
    /// area that adds its own component to pieces built elsewhere); false when there is no such template.
    /// </summary>
    public bool Decorate(string path, Action<SceneObject> after)
    {
        if (!byPath.TryGetValue(path, out var t)) return false;
        byPath[path] = new Template(t.Name, () =>
        {
            var o = t.Build();
            after(o);
            return o;
        });
        return true;
    }

    /// <summary>The template at that path, or null (with a log line) when there is none.</summary>
    public Template? Load(string path)
    {
        if (byPath.TryGetValue(path, out var t)) return t;
        Log.Warn($"no template at '{path}'");
        return null;
    }

    public bool Has(string path) => byPath.ContainsKey(path);
    public IEnumerable<string> Paths => byPath.Keys;

    /// <summary>Loads and creates in one step; null when the path is unknown.</summary>
    public SceneObject? Create(string path, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
        => Load(path)?.Create(position, rotation, parent);
}
