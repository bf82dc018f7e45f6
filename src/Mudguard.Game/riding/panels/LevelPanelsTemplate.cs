using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services.scenes;

/// <summary>The template "LevelPanels": one canvas over the ride with every panel hidden but the help strip.</summary>
public static class LevelPanelsTemplate
{
    public static void Register(Runtime runtime) => runtime.Templates.Register(LevelPanels.TemplatePath, Build);

    public static SceneObject Build()
    {
        var canvas = Ui.Canvas(LevelPanels.TemplatePath, new Vector2(1280, 720), 0.5f, LevelPanels.SortOrder);
        var root = canvas.Owner;
        var t = root.Transform;
        var panels = root.Add<LevelPanels>();

        // Later siblings cover earlier ones: the skip panel and the store open over the fail panel, pause and exit over all.
        panels.Help = HelpView.AddTo(t);
        panels.FailNew = FailPanelViews.FailNew(t);
        panels.FailUser = FailPanelViews.FailUser(t);
        panels.Continue = FailPanelViews.Continue(t);
        panels.Complete = CompletePanelView.AddTo(t);
        panels.Skip = FailPanelViews.Skip(t);
        panels.Store = StorePopupView.AddTo(t);
        panels.Rate = RatePopupView.AddTo(t);
        panels.Pause = PausePanelViews.Pause(t);
        panels.Exit = PausePanelViews.Exit(t);
        panels.Quit = PausePanelViews.Quit(t);
        panels.Hud = PausePanelViews.Hud(t, panels.Pause, panels.Exit);
        panels.Hud.Transform.SetAsFirstSibling();

        panels.FailNew.skipRef = panels.Skip;
        panels.Skip.levelCompRef = panels.Complete;
        panels.Skip.storeRef = panels.Store;
        return root;
    }
}
