using Mudguard.Engine;
using Mudguard.Engine.Tests.Web;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;

/// <summary>
/// The store in a run of its own: a home scene holding the store and the loading overlay, the game's
/// own editor and player-level scenes, and a settings store that records the order of its writes.
/// The level server is a loopback server.
/// </summary>
sealed class UserLevelRig : IDisposable
{
    public const string Home = "StoreHome";

    public readonly RecordingSettings Store = new();
    public readonly LoopbackServer Server = new();
    public readonly GameHarness Game;

    public UserLevelRig(Action<RecordingSettings>? before = null)
    {
        before?.Invoke(Store);
        Game = new GameHarness(Store,
            GameHarness.SceneOf(Home, () =>
            {
                LoadingOverlay.AddTo();
                LevelStoreObject.Create();
            }));
        Network.Check = () => true;
        GameConfig.Override(Addresses.LevelServer, Server.Url("/"));
    }

    /// <summary>The editor's level-published popup, when it shows, with the code it shows.</summary>
    public string? PublishedCode => Game.Object("PublishPopup") is { ActiveInHierarchy: true } o ? o.Get<publishPop_ZT>()!.publishTxt!.Content : null;

    /// <summary>Opens the home scene and lets the store start.</summary>
    public LevelParser Start()
    {
        Game.Load(Home);
        Game.Step();
        return LevelParser.mee ?? throw new InvalidOperationException("the store did not start");
    }

    /// <summary>Loads a scene through the loading overlay and waits until it is the active one.</summary>
    public void Reach(string scene)
    {
        if (!Game.StepUntil(() => Game.Scene == scene, 5f)) throw new InvalidOperationException($"{scene} did not load; now in {Game.Scene}");
        Game.Step();
    }

    /// <summary>Into the editor with these of the game's pieces placed, as the palette would place them.</summary>
    public List<SceneObject> EditorWith(params (string Name, float X, float Y, float Rot)[] objects)
    {
        loading.LoadTheLevel(RideScenes.LevelEditor);
        Reach(RideScenes.LevelEditor);
        var made = new List<SceneObject>();
        foreach (var (name, x, y, rot) in objects)
        {
            var o = Game.Runtime.Templates.Create(LevelParser.ObjectTemplates + name, new(x, y, 0))!;
            o.Name = name;
            o.Transform.EulerAngles = new(0, 0, rot);
            MainView.allobjs.Add(o);
            made.Add(o);
        }
        return made;
    }

    public void Dispose()
    {
        GameConfig.ClearOverrides();
        Server.Dispose();
        Game.Dispose();
    }
}
