using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;

/// <summary>The splash spinner: it turns, its "Loading." text counts dots, the store badge fades out and the logo in.</summary>
public class QuorvelLoading : Component
{
    public TextMesh? loadingTxt;
    /// <summary>The store badge.</summary>
    public SceneObject? plystore;
    public SceneObject? logo;

    protected override void OnCreated()
    {
        if (loadingTxt.Exists()) loadingTxt!.Text = "Loading.";
        Tween.FadeTo(plystore, Tween.Args("alpha", 0f, "time", 1.5f));
        Tween.FadeFrom(logo, Tween.Args("alpha", 0f, "time", 2f, "delay", 2f));
        CallRepeating(nameof(loadingprogress), 1f, 0.5f);
    }

    public void loadingprogress()
    {
        if (!loadingTxt.Exists()) return;
        loadingTxt!.Text += ".";
        if (loadingTxt.Text.Length > 10) loadingTxt.Text = "Loading.";
    }

    // A fixed step per frame, as the splash always did: faster machines spin it faster.
    protected override void OnFrame() => Transform.Rotate(new System.Numerics.Vector3(0, 0, -3f));
}
