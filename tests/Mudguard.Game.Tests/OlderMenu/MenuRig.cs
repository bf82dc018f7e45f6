using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.texture_menus.scenes;

/// <summary>The real scene "Menu" with stored settings written first, driven by taps on its screen textures.</summary>
public sealed class MenuRig : IDisposable
{
    public readonly GameHarness Game = new();
    public readonly List<string> Loads = new();

    public MenuRig(Action<ISettingsStore>? stored = null, bool settle = true)
    {
        stored?.Invoke(Game.Settings);
        Game.Runtime.Scenes.Loaded += Loads.Add;
        Game.Load(MenuScene.SceneName);
        Game.Step();
        // The start shows the user levels behind the covers, then brings the main page up.
        if (settle) Game.StepSeconds(1.8f);
    }

    public void Dispose() => Game.Dispose();

    public ScreenTexture Texture(string name) => Game.Require<ScreenTexture>(name);
    public string Text(string name) => Game.Require<ScreenText>(name).Content;
    public float Y(string name) => Game.Require(name).Transform.Position.Y;

    /// <summary>A tap where the named texture shows on screen.</summary>
    public void Tap(string name, float settle = 1f)
    {
        var r = Texture(name).GetScreenRect();
        Assert.True(r.Center.X > 0 && r.Center.X < Screen.Width && r.Center.Y > 0 && r.Center.Y < Screen.Height, $"{name} is off screen at {r}");
        Game.Headless.Tap(r.Center);
        if (settle > 0) Game.StepSeconds(settle);
    }

    public void OpenGarage(int level)
    {
        Tap("PlaylvlBtn", 1.4f);
        for (int p = 1; p < (level - 1) / 3 + 1; p++) Tap("nextSelLevel");
        Tap("Level" + level);
    }

    public void Tab(string tab) => Tap(tab, 1.5f);
}
