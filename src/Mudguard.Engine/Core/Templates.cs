using System.Numerics;

namespace Mudguard.Engine.Core;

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
