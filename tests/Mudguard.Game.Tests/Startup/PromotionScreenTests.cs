/*
 * Drives the promotion screen from start to finish against a loopback server and checks what it
 * shows, what it requests and when it gives way to the next scene. A test sets up replies on a
 * PromotionFixture, opens the screen, then steps the game until a tile appears or the scene
 * changes. The list is fetched first, then the pictures one after another in list order, and the
 * first unflagged entry or failure ends the walk. Tile counts and panel visibility come from the
 * fixture's per-frame record, because the scene's objects may be gone when a test looks.
 */
using System.Diagnostics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Startup;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// the fixture changes static state such as Links.Starter and the GameConfig overrides.
/// </summary>
[Collection("Runtime")]
public class PromotionScreenTests
{
    const string Next = SplashScene.SceneName; // build position 1

    [Fact]
    public void AFlaggedEntryShowsItsTileWithThePictureAndTheCloseButtonFourSecondsLater()
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/trials", f.Server.Url("/a.png"), "1")));
        f.ServePicture("/a.png", 64, 48);
        f.Open();
        // Replies arrive in real time, so the wait for a tile is a real-time one; the steps after
        // it count game seconds.
        Assert.True(f.Game.StepUntilReal(() => f.Tile(0) != null), "no tile was shown");

        Assert.True(f.Game.Require("PromoPanel").ActiveInHierarchy);
        var image = f.Game.Require<PromoApp>("PromoApp(Clone)")._image!;
        var sprite = image.Sprite!;
        Assert.Equal((64, 48), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(new Rect(0, 0, 64, 48), sprite.Region);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        // The fixture paints pixel (x, y) as (x/w, y/h, 0.5), so the corner is (0, 0, 0.5).
        // Finding it at [0, 0] also shows that the picture was not flipped or mirrored on its way
        // through PNG.
        Assert.Equal(new Color(0, 0, 0.5f), sprite.Texture[0, 0], ColorClose);

        var close = f.Game.Require("CloseButton");
        // The two steps straddle the four-second mark: hidden at 3.9 s after the tile was seen,
        // shown at 4.1 s.
        f.Game.StepSeconds(3.9f);
        Assert.False(close.ActiveSelf);
        f.Game.StepSeconds(0.2f);
        Assert.True(close.ActiveInHierarchy);
        Assert.True(f.OnScreen, "with every entry flagged, only the close button moves on");
        Assert.Equal(new[] { "/promo.xml", "/a.png" }, f.Server.Asked);
    }

    /// <summary>
    /// The tolerance of 0.01 leaves room for rounding in the PNG, where one step of an 8-bit
    /// channel is about 0.004. Alpha is not compared. The constant hash keeps the comparer
    /// consistent, since two colours that count as equal must not hash differently.
    /// </summary>
    static readonly IEqualityComparer<Color> ColorClose = EqualityComparer<Color>.Create(
        (a, b) => MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f, _ => 0);

    [Fact]
    public void TappingTheTileOpensItsLinkAndTheCloseButtonHidesThePanelAndMovesOn()
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/trials?from=mudguard", f.Server.Url("/a.png"), "1")));
        f.ServePicture("/a.png");
        f.Open();
        Assert.True(f.Game.StepUntilReal(() => f.Tile(0) != null));
        f.Game.StepSeconds(0.6f); // let the tile grow in

        f.Game.Headless.TapUi(f.Tile(0)!);
        Assert.Equal(new[] { "https://example.org/trials?from=mudguard" }, f.Opened);

        // With the 0.6 s above this makes 4.6 s since the tile was seen, enough for the close
        // button to be there to tap.
        f.Game.StepSeconds(4f);
        // Looked up before the tap, because the tap changes the scene and a later lookup could
        // fail; the check below therefore accepts a panel that is either hidden or destroyed.
        var panel = f.Game.Require("PromoPanel");
        f.Game.Headless.TapUi("CloseButton");
        Assert.False(panel.ActiveSelf && !panel.IsDestroyed);
        Assert.Equal(Next, f.Game.Scene);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/app")]
    [InlineData("https://user:pw@example.org/app")]
    [InlineData("not a link")]
    public void ATileOpensOnlyHttpAndHttpsLinks(string link)
    {
        using var f = new PromotionFixture();
        // Escaping keeps a link with characters such as & from breaking the list, so that what is
        // tested is the tap and not the parser. The tile does appear for these links; the refusal
        // comes when it is tapped.
        f.ServeList(PromotionFixture.List((System.Security.SecurityElement.Escape(link)!, f.Server.Url("/a.png"), "1")));
        f.ServePicture("/a.png");
        f.Open();
        Assert.True(f.Game.StepUntilReal(() => f.Tile(0) != null));
        f.Game.StepSeconds(0.6f);
        f.Game.Headless.TapUi(f.Tile(0)!);
        Assert.Empty(f.Opened);
        Assert.True(f.OnScreen);
    }

    [Fact]
    public void AListWithNoFlaggedEntryMovesOnAtOnceWithoutAskingForAPicture()
    {
        using var f = new PromotionFixture();
        // The second entry is flagged, yet its picture is not requested: the unflagged first entry
        // already ends the walk, so the order of entries matters and not just whether one is
        // flagged.
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "0"), ("https://example.org/b", f.Server.Url("/b.png"), "1")));
        f.ServePicture("/a.png").Reply("/b.png", 200, PromotionFixture.Picture(8, 8), "image/png");
        f.Open();
        Assert.True(f.WaitMovedOn());
        Assert.Equal(Next, f.Game.Scene);
        Assert.False(f.PanelShown);
        Assert.Equal(0, f.MostTiles);
        Assert.Equal(new[] { "/promo.xml" }, f.Server.Asked);
        Assert.Contains("error: menuadnum0", f.Game.LogLines);
    }

    [Fact]
    public void AFlaggedEntryThenAnUnflaggedOneShowsTheFirstTileAndMovesOnWhenTheSecondIsReached()
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "1"), ("https://example.org/b", f.Server.Url("/b.png"), "0")));
        f.ServePicture("/a.png").Reply("/b.png", 200, PromotionFixture.Picture(8, 8), "image/png");
        f.Open();
        Assert.True(f.WaitMovedOn());
        Assert.Equal(Next, f.Game.Scene);
        Assert.True(f.PanelShown);
        Assert.Equal(1, f.MostTiles);
        // The second picture is missing from the requests because the flag is checked before the
        // picture is fetched.
        Assert.Equal(new[] { "/promo.xml", "/a.png" }, f.Server.Asked);
    }

    [Fact]
    public void TwoFlaggedEntriesGiveTwoTilesInOneRowAndOneCloseButton()
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "1"), ("https://example.org/b", f.Server.Url("/b.png"), "1")));
        f.ServePicture("/a.png").Reply("/b.png", 200, PromotionFixture.Picture(8, 8), "image/png");
        f.Open();
        Assert.True(f.Game.StepUntilReal(() => f.Tile(1) != null));
        // Tiles in a centred row sit at mirrored positions, so the first X is the negative of the
        // second, and their distance must be at least one tile's width.
        var (a, b) = (RectTransform.Of(f.Tile(0)!), RectTransform.Of(f.Tile(1)!));
        Assert.Equal(a.AnchoredPosition.Y, b.AnchoredPosition.Y);
        Assert.True(b.AnchoredPosition.X - a.AnchoredPosition.X >= a.Size.X, "the tiles overlap");
        Assert.Equal(-a.AnchoredPosition.X, b.AnchoredPosition.X, 3); // the row is centred

        f.Game.StepSeconds(4.1f);
        Assert.True(f.Game.Require("CloseButton").ActiveInHierarchy);
        Assert.Single(f.Game.Runtime.AllObjects, o => o.Name == "CloseButton" && !o.IsDestroyed);
        Assert.True(f.OnScreen);
    }

    /// <summary>
    /// The HTML page is well-formed XML without entries, and the entry with one part is skipped, so
    /// both end as an empty list. The 404 case carries a valid list to show that the status decides
    /// before the body is considered.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "")]
    [InlineData(200, "<html><body>Not the list</body></html>")]
    [InlineData(200, "<apps><app><a>too few parts</a></app></apps>")]
    [InlineData(404, "<apps><app><a>l</a><b>p</b><c>1</c></app></apps>")]
    public void AnErrorAnEmptyOrUnreadableListMovesOnAtOnce(int status, string body)
    {
        using var f = new PromotionFixture();
        f.Server.Reply("/promo.xml", status, body);
        f.Open();
        Assert.True(f.WaitMovedOn());
        Assert.Equal(Next, f.Game.Scene);
        Assert.False(f.PanelShown);
        Assert.Equal(new[] { "/promo.xml" }, f.Server.Asked);
        // This matches a whole log line equal to "error", not a line that contains the word.
        if (status != 200) Assert.Contains("error", f.Game.LogLines);
    }

    [Fact]
    public void AListOrAPictureLargerThanItsCapIsAnErrorAndTheScreenMovesOn()
    {
        using var f = new PromotionFixture();
        var entry = PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "1"));
        var padding = new string(' ', (int)XMLMenu.MaxListBytes);
        // The spaces alone fill the cap and the rest of the list goes over it. Whitespace inside
        // apps is harmless to the parser, so size is what gets this list refused.
        f.ServeList(entry.Replace("<apps>", "<apps>" + padding));
        f.ServePicture("/a.png");
        f.Open();
        Assert.True(f.WaitMovedOn());
        Assert.False(f.PanelShown);
        Assert.DoesNotContain("/a.png", f.Server.Asked);

        using var g = new PromotionFixture();
        g.ServeList(PromotionFixture.List(("https://example.org/a", g.Server.Url("/a.png"), "1")));
        g.Server.Reply("/a.png", 200, new byte[XMLMenu.MaxPictureBytes + 1], "image/png");
        g.Open();
        Assert.True(g.WaitMovedOn());
        Assert.Equal(Next, g.Game.Scene);
        Assert.Contains("error", g.Game.LogLines);
    }

    [Fact]
    public void APictureThatFailsStillGetsItsTileForOneFrameAndTheScreenMovesOn()
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "1"), ("https://example.org/b", f.Server.Url("/b.png"), "1")));
        f.Server.Reply("/a.png", 500, "broken");
        f.Open();
        Assert.True(f.WaitMovedOn());
        Assert.Equal(Next, f.Game.Scene);
        // The failed picture's tile exists too briefly to be found by stepping and looking; the
        // fixture's end-of-frame count catches it.
        Assert.Equal(1, f.MostTiles);
        Assert.Contains("error", f.Game.LogLines);
        Assert.DoesNotContain("/b.png", f.Server.Asked);
    }

    [Theory]
    [InlineData("/promo.xml")]
    [InlineData("/a.png")]
    public void AServerThatNeverAnswersHoldsTheScreenOnlyUntilTheTimeout(string silent)
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "1")));
        // Replaces the list reply set above when the silent path is the list; in the other case
        // the list arrives and the picture request hangs.
        f.Server.Silent(silent);
        var watch = Stopwatch.StartNew();
        f.Open(timeout: 0.6f);
        Assert.True(f.WaitMovedOn(8), "start-up stalled on a server that does not answer");
        // The lower bound shows that the screen really waited for its 0.6 s timeout, with some
        // slack; the upper one stays well below the ten-second deadline, so that cannot be what
        // ended the wait.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.5, 5);
        Assert.Equal(Next, f.Game.Scene);
        Assert.Contains("error", f.Game.LogLines);
    }

    [Fact]
    public void TheScreenWaitsAtMostFourSecondsForEachRequestByDefault()
    {
        using var f = new PromotionFixture();
        Assert.Equal(4f, f.Open().timeoutSeconds);
    }

    [Fact]
    public void WithNoServerAtTheAddressTheScreenMovesOnAtOnce()
    {
        using var f = new PromotionFixture();
        // Port 0 lets the system pick a free port. Stopping the listener leaves an address where
        // nothing listens, so the connection fails instead of hanging.
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        var port = ((System.Net.IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        f.OpenAt($"http://127.0.0.1:{port}/promo.xml");
        Assert.True(f.WaitMovedOn(5));
        Assert.Equal(Next, f.Game.Scene);
        Assert.False(f.PanelShown);
    }

    /// <summary>
    /// The claims come to about 4.29 billion pixels for the JPEG and 268 million for the PNG, so
    /// decoding must be refused from the header, before memory is set aside for the pixels.
    /// </summary>
    public static TheoryData<string, byte[]> HugePictures => new()
    {
        { "a 23-byte JPEG claiming 65535x65535", Engine.Tests.Pictures.HostilePictures.HugeJpeg() },
        { "a PNG claiming 16384x16384 at 16 bits", Engine.Tests.Pictures.HostilePictures.HugePng() },
    };

    [Theory]
    [MemberData(nameof(HugePictures))]
    public void APictureWhoseHeaderClaimsAHugeSizeIsAFailedPictureAndTheScreenMovesOn(string what, byte[] picture)
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "1"), ("https://example.org/b", f.Server.Url("/b.png"), "1")));
        f.Server.Reply("/a.png", 200, picture, "image/png");
        f.ServePicture("/b.png");
        f.Open();
        Assert.True(f.WaitMovedOn(), what + ": the screen waited for a reply that never came");
        Assert.Equal(Next, f.Game.Scene);
        Assert.Equal(1, f.MostTiles);
        // Asking for "pixels" in the message ties the failure to the claimed size and not to some
        // other decoding error.
        Assert.Contains(f.Game.LogLines, l => l.Contains("/a.png: not a picture: ") && l.Contains("pixels"));
        Assert.DoesNotContain("/b.png", f.Server.Asked);
    }

    [Fact]
    public void AListWhoseDeclarationTheReaderRejectsMovesOnAtOnce()
    {
        const string list = "<?xml version='1.0 '?><apps><app><a>l</a><b>p</b><c>1</c></app></apps>";
        using var f = new PromotionFixture();
        f.ServeList(list);
        f.Open();
        Assert.True(f.WaitMovedOn());
        Assert.Equal(Next, f.Game.Scene);
        Assert.False(f.PanelShown);
        // The log line tells this case from a readable list without entries, which moves on in the
        // same way.
        Assert.Contains(f.Game.LogLines, l => l.StartsWith("promotion list unreadable"));
    }

    [Fact]
    public void PastItsDeadlineTheScreenMovesOnUnlessItsCloseButtonShows()
    {
        // A list that takes longer than the deadline: the screen does not wait for it.
        using (var f = new PromotionFixture())
        {
            f.Server.Silent("/promo.xml");
            // A 60 s timeout keeps the request from failing first, so the ten-second deadline is
            // what ends the screen: still there at 9.8 s, gone at 10.2 s.
            var menu = f.Open(timeout: 60f);
            Assert.Equal(10f, menu.deadlineSeconds);
            f.Game.StepSeconds(9.8f);
            Assert.True(f.OnScreen);
            f.Game.StepSeconds(0.4f);
            Assert.Equal(Next, f.Game.Scene);
            Assert.Contains(f.Game.LogLines, l => l.Contains("nothing to close after 10 s, moving on"));
        }

        // A shown promotion waits for its close button however long the player looks at it.
        using var g = new PromotionFixture();
        g.ServeList(PromotionFixture.List(("https://example.org/a", g.Server.Url("/a.png"), "1")));
        g.ServePicture("/a.png");
        g.Open();
        Assert.True(g.Game.StepUntilReal(() => g.Tile(0) != null));
        // Three times the deadline, with the close button on show since about four seconds.
        g.Game.StepSeconds(30f);
        Assert.True(g.OnScreen);
        Assert.True(g.Game.Require("CloseButton").ActiveInHierarchy);
    }
}
