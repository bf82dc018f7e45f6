namespace Mudguard.Engine.Core;

/// <summary>The build list and scene changes; loads happen at the end of the frame.</summary>
public sealed class Scenes
{
    readonly Runtime rt;
    readonly List<SceneBuilder> buildList = new();
    int pendingIndex = -1;
    SceneLoading? background;

    internal Scenes(Runtime rt) { this.rt = rt; }

    /// <summary>Seconds of real time a background load takes at least, so progress can be shown.</summary>
    public float BackgroundLoadSeconds { get; set; } = 0.4f;

    public int ActiveIndex { get; private set; } = -1;
    public string ActiveName { get; private set; } = "";
    public int Count => buildList.Count;
    public IReadOnlyList<SceneBuilder> BuildList => buildList;

    /// <summary>Raised after a scene is built and its objects created, before their start.</summary>
    public event Action<string>? Loaded;

    public void Add(SceneBuilder builder) => buildList.Add(builder);
    public void AddRange(IEnumerable<SceneBuilder> builders) => buildList.AddRange(builders);

    /// <summary>Puts a builder in place of the one with its name (keeping its position), or adds it.</summary>
    public void Replace(SceneBuilder builder)
    {
        var i = IndexOf(builder.Name);
        if (i < 0) buildList.Add(builder); else buildList[i] = builder;
    }

    public int IndexOf(string name) => buildList.FindIndex(b => b.Name == name);
    public string NameAt(int index) => index >= 0 && index < buildList.Count ? buildList[index].Name : "";

    public void Load(string name)
    {
        var i = IndexOf(name);
        if (i < 0) { Log.Error($"scene '{name}' is not in the build list"); return; }
        pendingIndex = i;
    }

    public void Load(int index)
    {
        if (index < 0 || index >= buildList.Count) { Log.Error($"no scene at build position {index}"); return; }
        pendingIndex = index;
    }

    public void Reload() => Load(ActiveIndex);

    public SceneLoading? LoadInBackground(string name)
    {
        var i = IndexOf(name);
        if (i < 0) { Log.Error($"scene '{name}' is not in the build list"); return null; }
        return LoadInBackground(i);
    }

    public SceneLoading? LoadInBackground(int index)
    {
        if (index < 0 || index >= buildList.Count) { Log.Error($"no scene at build position {index}"); return null; }
        background = new SceneLoading(index, BackgroundLoadSeconds);
        return background;
    }

    /// <summary>Called at the end of every frame.</summary>
    internal void EndOfFrame()
    {
        if (background != null)
        {
            background.Elapsed += GameTime.UnscaledDeltaTime;
            var f = background.Seconds <= 0 ? 1f : Math.Clamp(background.Elapsed / background.Seconds, 0f, 1f);
            background.Progress = 0.9f * f;
            if (f >= 1f && pendingIndex < 0)
            {
                var op = background;
                background = null;
                LoadNow(op.Index);
                op.Progress = 1f;
                op.IsDone = true;
                return;
            }
        }
        if (pendingIndex >= 0)
        {
            var i = pendingIndex;
            pendingIndex = -1;
            LoadNow(i);
        }
    }

    /// <summary>Replaces the scene at once (start-up and tests).</summary>
    public void LoadNow(int index)
    {
        rt.UnloadScene();
        ActiveIndex = index;
        ActiveName = buildList[index].Name;
        rt.Lifecycle.BeginDefer();
        try { buildList[index].Build(); }
        finally { rt.Lifecycle.EndDefer(); }
        rt.Lifecycle.RunSceneLoaded(ActiveName);
        Loaded?.Invoke(ActiveName);
    }

    public void LoadNow(string name)
    {
        var i = IndexOf(name);
        if (i < 0) throw new ArgumentException($"scene '{name}' is not in the build list");
        LoadNow(i);
    }

    public bool IsLoadPending => pendingIndex >= 0 || background != null;
}
