/*
 * Gives the fitting tests a one-scene game on a chosen screen size, with shorthand for the camera,
 * objects and fitter built inside it and tolerant comparisons for the results.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Fitting;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>Small scenes for the fitting tests: a game on a screen of a given size.</summary>
internal static class FitScenes
{
    /// <summary>A game whose scene "Fit" is built by the action, loaded on a screen of that size.</summary>
    public static GameHarness Run(int width, int height, Action build)
    {
        // The size is set before the load because the fitter measures the screen during it. The
        // build action also runs then, so variables it assigns are ready once Run returns; the
        // caller disposes the game.
        var game = new GameHarness(GameHarness.SceneOf("Fit", build));
        Screen.Width = width;
        Screen.Height = height;
        game.Load("Fit");
        return game;
    }

    /// <summary>
    /// The default tag spells out the namespace because a plain Camera in an expression here would
    /// mean this method.
    /// </summary>
    public static Camera Camera(bool orthographic = true, string tag = Engine.Presentation.Camera.MainTag)
    {
        var o = new SceneObject("UI Camera") { Tag = tag };
        o.Transform.Position = new Vector3(0, 0, -10);
        var c = o.Add<Camera>();
        c.Orthographic = orthographic;
        return c;
    }

    public static SceneObject At(string name, Vector3 position, Vector3? scale = null)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        if (scale.HasValue) o.Transform.LocalScale = scale.Value;
        return o;
    }

    public static UIResolutionSet Fitter(params ObjectCustom[] entries)
    {
        // Fitting happens after the build action ends, so a test may still change the returned
        // fitter's fields.
        var f = new SceneObject("Fitter").Add<UIResolutionSet>();
        f.DefaultRes = new Vector2(1280, 720);
        f.UIObjects.AddRange(entries);
        return f;
    }

    public static void Near(float want, float got, float eps = 1e-4f)
        => Assert.True(MathF.Abs(want - got) < eps, $"want {want}, got {got}");

    public static void Near(Vector3 want, Vector3 got, float eps = 1e-4f)
        => Assert.True(Vector3.Distance(want, got) < eps, $"want {want}, got {got}");
}
