/*
 * Builds a small scene with the loading overlay, the demo's menu and the three daily pages on one
 * canvas, for tests that need no full home scene. The constructor loads the scene and steps one
 * frame, so the page fields are ready when it returns. Tests then reach parts by their path below
 * a page and tap them.
 */
using Mudguard.Engine.Testing;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_menus;

/// <summary>The daily pages on a canvas with the demo's menu page, a test clock and the level scene's neighbours.</summary>
public sealed class DailyRig : IDisposable
{
    public const string SceneName = "DailyTest";

    /// <summary>
    /// Field initializers run before the constructor body, so the test clock is already set when
    /// the pages are built.
    /// </summary>
    public readonly DailyClock Clock = new();
    public readonly GameHarness Game;
    /// <summary>
    /// This and the page fields below are filled by the scene's build delegate during the load, not
    /// by the constructor itself.
    /// </summary>
    public Menu_Zentar Menu = null!;
    public DailyBonus_ZT Bonus = null!;
    public DailyBonus Gifts = null!;
    public DailyChallangePage_ZT Challenge = null!;

    public DailyRig(Action? before = null)
    {
        Game = new GameHarness(GameHarness.SceneOf(SceneName, () =>
        {
            before?.Invoke();
            LoadingOverlay.AddTo();
            var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
            Menu = DailyDemoMenu.AddTo(canvas, out _);
            Bonus = DailyBonusView.AddTo(canvas);
            Gifts = GiftBoxView.AddTo(canvas);
            Challenge = DailyChallengeView.AddTo(canvas);
            // Binding comes last because it takes the menu and all three pages.
            DailyDemoMenu.Bind(Menu, Bonus, Gifts, Challenge);
        }));
        Game.Load(SceneName);
        Game.Step();
    }

    public ISettingsStore Store => Game.Settings;

    /// <summary>
    /// A wrong path fails at once with the path in the message, not later as a null reference.
    /// </summary>
    public SceneObject Part(Component page, string path) => page.Transform.Find(path)?.Owner ?? throw new InvalidOperationException("no " + path);

    public void Tap(Component page, string path) => Game.Headless.TapUi(Part(page, path));

    public void Dispose()
    {
        Game.Dispose();
        Clock.Dispose();
    }
}
