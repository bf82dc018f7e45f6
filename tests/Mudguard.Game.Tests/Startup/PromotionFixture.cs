using Mudguard.Engine;
using Mudguard.Engine.Tests.Web;

namespace Mudguard.Game.Tests.Startup;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Pictures;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;

/// <summary>
/// The cross-promotion screen against a loopback server: the list address is set as the setting
/// would be, links the tiles open are recorded instead of started, and a watcher notes at the end
/// of every frame what the screen showed (the scene may be gone by the next look).
/// </summary>
sealed class PromotionFixture : IDisposable
{
    public readonly LoopbackServer Server = new();
    public readonly GameHarness Game = new();
    public readonly List<string> Opened = new();
    /// <summary>Highest number of tiles and whether the panel showed, over every frame of the screen.</summary>
    public int MostTiles;
    public bool PanelShown;

    public PromotionFixture()
    {
        Links.Starter = psi => { Opened.Add(psi.ArgumentList[0]); return true; };
    }

    public static byte[] Picture(int w, int h)
    {
        var t = new Texture("promo", w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t[x, y] = new Color(x / (float)w, y / (float)h, 0.5f);
        return PictureCodec.EncodePng(t);
    }

    public static string List(params (string Link, string Picture, string Flag)[] entries)
        => "<?xml version=\"1.0\"?>\n<apps>\n" + string.Concat(entries.Select(e =>
            $"  <app><link>{e.Link}</link><picture>{e.Picture}</picture><show>{e.Flag}</show></app>\n")) + "</apps>\n";

    public LoopbackServer ServeList(string xml) => Server.Reply("/promo.xml", 200, System.Text.Encoding.UTF8.GetBytes(xml), "text/xml");
    public LoopbackServer ServePicture(string path, int w = 64, int h = 48) => Server.Reply(path, 200, Picture(w, h), "image/png");

    /// <summary>Opens the screen with the list address pointing at <paramref name="path"/> on the server.</summary>
    public XMLMenu Open(string path = "/promo.xml", float? timeout = null) => OpenAt(Server.Url(path), timeout);

    public XMLMenu OpenAt(string url, float? timeout = null)
    {
        GameConfig.Override(Addresses.PromotionUrl, url);
        Game.Load(PromotionScene.SceneName);
        var menu = Game.Require<XMLMenu>("XMLMenu");
        if (timeout is { } t) menu.timeoutSeconds = t;
        new SceneObject("Watcher").Add<Watcher>().Seen = Note;
        return menu;
    }

    void Note()
    {
        MostTiles = Math.Max(MostTiles, Game.Runtime.AllObjects.Count(o => o.Name == "PromoApp(Clone)" && !o.IsDestroyed));
        PanelShown |= Game.Object("PromoPanel")?.ActiveSelf == true;
    }

    public bool OnScreen => Game.Scene == PromotionScene.SceneName;

    /// <summary>Waits (in real time) until the screen has moved on; true if it did.</summary>
    public bool WaitMovedOn(double seconds = 10) => Game.StepUntilReal(() => !OnScreen, seconds);

    public SceneObject? Tile(int i) => Game.Runtime.AllObjects.Where(o => o.Name == "PromoApp(Clone)" && !o.IsDestroyed).ElementAtOrDefault(i);

    public void Dispose()
    {
        GameConfig.ClearOverrides();
        Server.Dispose();
        Game.Dispose();
    }

    sealed class Watcher : Component
    {
        public Action? Seen;
        protected override void OnAfterFrame() => Seen?.Invoke();
    }
}
