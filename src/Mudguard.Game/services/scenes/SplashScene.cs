using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The title splash, build position 1: a wheel spinning on the mud under an evening sky, the
/// title fading in, "Loading." counting dots. After 4 s it goes to "Loading", which goes home.
/// </summary>
public sealed class SplashScene : SceneBuilder
{
    public const string SceneName = "Splash";

    public override string Name => SceneName;

    public override void Build()
    {
        StartupStage.AddTo();
        Title();
        var splash = new SceneObject("Premenu");
        var voice = splash.Add<AudioSource>();
        voice.Clip = Sounds.EngineRaise;
        voice.Volume = 0.8f;
        splash.Add<Premenu>().menuScene = LoadingScene.SceneName;
        Spinner();
    }

    static Material Lit(string name, Texture? tex, Color? color = null, float shine = 0.1f)
        => new(name, color ?? Color.White, tex) { Shine = shine };

    /// <summary>The title starts clear; the splash fades it in.</summary>
    static SceneObject Title()
    {
        var title = new SceneObject("Title");
        title.Transform.Position = new Vector3(0, 3.05f, 0);
        var t = title.Add<TextMesh>();
        t.Text = "MUDGUARD";
        t.Size = 1.25f;
        t.Bold = true;
        t.Color = Palette.Text.WithAlpha(0);
        var shadow = new SceneObject("TitleShadow", title.Transform);
        shadow.Transform.LocalPosition = new Vector3(0.07f, -0.07f, 0.05f);
        var s = shadow.Add<TextMesh>();
        s.Text = t.Text; s.Size = t.Size; s.Bold = true;
        s.Color = Palette.MudDark.WithAlpha(0);
        var sub = new SceneObject("Tagline", title.Transform);
        sub.Transform.LocalPosition = new Vector3(0, -0.95f, 0);
        var st = sub.Add<TextMesh>();
        st.Text = "TRIALS IN THE MUD"; st.Size = 0.34f; st.Bold = true;
        st.Color = Palette.Gold.WithAlpha(0);
        return title;
    }

    /// <summary>The wheel that spins, its "Loading." text, the store badge that fades out and the makers' mark that fades in.</summary>
    static void Spinner()
    {
        var wheel = new SceneObject("Spinner");
        wheel.Transform.Position = new Vector3(0, 0.62f, 0);
        wheel.AddMesh(MeshMaker.Wheel(0.62f, 16, 0.26f),
            Lit("tyre", null, Palette.Rubber, 0.1f),
            Lit("rim", TextureMaker.Metal(), Color.White, 0.8f));
        var spinner = wheel.Add<QuorvelLoading>();

        var text = new SceneObject("LoadingText");
        text.Transform.Position = new Vector3(0, 0.28f, -2.6f);
        var lt = text.Add<TextMesh>();
        lt.Size = 0.2f; lt.Bold = true; lt.Color = Palette.Text;
        spinner.loadingTxt = lt;

        var badge = new SceneObject("StoreBadge");
        badge.Transform.Position = new Vector3(2.55f, 0.12f, -3.2f);
        var bt = badge.Add<TextMesh>();
        bt.Text = "DESKTOP EDITION"; bt.Size = 0.14f; bt.Bold = true; bt.Color = Palette.Text;
        spinner.plystore = badge;

        var logo = new SceneObject("Logo");
        logo.Transform.Position = new Vector3(-2.55f, 0.12f, -3.2f);
        var lg = logo.Add<TextMesh>();
        lg.Text = "MUDGUARD WORKS"; lg.Size = 0.14f; lg.Bold = true; lg.Color = Palette.Gold;
        spinner.logo = logo;
    }
}
