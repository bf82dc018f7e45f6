using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.editor;

/// <summary>The tools' demo scene running headless, with helpers to place pieces and drive the pointer.</summary>
public sealed class EditorToolsRig : IDisposable
{
    /// <summary>A spot in the play area: below the strips, above the bottom band.</summary>
    public static readonly Vector2 PlayArea = new(640, 300);

    public EditorToolsRig(params SceneBuilder[] extra)
    {
        Game = new GameHarness(extra);
        Game.Load(EditorToolsDemoScene.SceneName);
        Game.Step(3);
    }

    public GameHarness Game { get; }
    public Headless Headless => Game.Headless;
    public RTController Gizmo => Game.Require<RTController>("RTControllers");
    public Inventory Factory => Game.Require<Inventory>("Inventory");
    public InventoryList Palette => Game.Require<InventoryList>("InventoryList");
    public ThemesList Themes => Game.Require<ThemesList>("ThemesList");
    public static Camera Cam => Camera.Main!;

    /// <summary>Creates the named piece through the factory with the pointer at <paramref name="pointer"/>, then lets it start.</summary>
    public SceneObject Place(string name, Vector2? pointer = null)
    {
        Headless.MoveMouse(pointer ?? PlayArea);
        Game.Step();
        Factory.creatObject(name);
        Game.Step(2);
        return RTController.selectedObject!;
    }

    public static Vector2 ScreenOf(Vector3 world)
    {
        var s = Cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Press(Vector2 pixel) { Headless.PointerDown(pixel); Game.Step(); }
    public void Drag(Vector2 pixel) { Headless.MoveMouse(pixel); Game.Step(); }
    public void Release() { Headless.PointerUp(); Game.Step(); }

    public void Dispose() => Game.Dispose();
}
