/*
 * Covers four small, unrelated helpers: an address check, a banner that changes pictures, sign-in
 * handlers that log and store, and a static event for moving objects. They share only the harness,
 * which provides settings, log and clock and has one extra scene for the banner. Time matters in
 * two tests: the banner is sampled between its changes, and the address check has to end even on
 * text that makes a pattern run very long.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.uncalled.services;

[Collection("Runtime")]
public class LeftoverPiecesTests : IDisposable
{
    /// <summary>
    /// The banner starts without a picture and with a speed of 0.5, which is the number of seconds
    /// between pictures.
    /// </summary>
    readonly GameHarness game = new(GameHarness.SceneOf("Banner", () =>
    {
        var t = ScreenTexture.Create("Banner", null, new Vector2(0.5f, 0.5f), new Rect(-128, -80, 256, 160));
        t.Owner.Add<Moregamesanim>().speed = 0.5f;
    }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows mark the limits: lower case only, a leading hyphen allowed but not a leading dot,
    /// and an ending of two letters or a known longer one, so "museum" passes and "comm" does not.
    /// The row with a line break matters because in .NET a plain $ also matches before a final
    /// newline. Null gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("rider@mudguard.com", true)]
    [InlineData("a.b-c@mail.example.museum", true)]
    [InlineData("-x@host.co.uk", true)]
    [InlineData("x@host.de", true)]
    [InlineData("x@host.tv", true)]
    [InlineData("X@HOST.COM", false)]
    [InlineData(".x@host.com", false)]
    [InlineData("x@host", false)]
    [InlineData("x@host.c", false)]
    [InlineData("x@host.comm", false)]
    [InlineData("x y@host.com", false)]
    [InlineData("rider@mudguard.com\n", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TheAddressCheckMatchesTheWholeText(string? email, bool valid)
        => Assert.Equal(valid, emailValidator.IsValidEmail(email));

    [Fact]
    public void ALongHostileTextIsInvalidAndATimedOutCheckCountsAsInvalid()
    {
        // Dots that almost make a host, then no ending: the nested repeats blow up on a backtracking engine.
        var hostile = "a@" + string.Concat(Enumerable.Repeat("a.", 5000)) + "!";
        // The text is over 10,000 characters long, and the answer must be false whether the
        // pattern fails to match or runs out of time.
        Assert.False(emailValidator.IsValidEmail(hostile));

        // Built here from the same pattern, with the backtracking engine and a limit of 1 ms, to
        // force the timeout.
        var backtracking = new Regex(emailValidator.Pattern, RegexOptions.None, TimeSpan.FromMilliseconds(1));
        var slow = "a@" + string.Concat(Enumerable.Repeat("a.", 40)) + "!";
        // First proves that this text does time out, so that the false below comes from Check
        // handling the exception.
        Assert.Throws<RegexMatchTimeoutException>(() => backtracking.IsMatch(slow));
        Assert.False(emailValidator.Check(backtracking, slow));
    }

    [Fact]
    public void TheBannerCyclesItsFourPicturesEveryStepAndStartsWithItsOwn()
    {
        game.Load("Banner");
        game.Step();
        var banner = game.Require<ScreenTexture>("Banner");
        Assert.Null(banner.Texture);
        // Half a step in, the banner must not have changed yet. This also shifts the later samples
        // to the middle between two changes, at about 0.75 s, 1.25 s and so on, where a frame more
        // or less makes no difference.
        game.StepSeconds(0.25f);
        Assert.Null(banner.Texture);
        var seen = new List<string?>();
        // Six samples for four pictures, so the return to the first one is seen as well.
        for (int i = 0; i < 6; i++)
        {
            game.StepSeconds(0.5f);
            seen.Add(banner.Texture?.Name);
        }
        Assert.Equal(new[] { "more games 0", "more games 1", "more games 2", "more games 3", "more games 0", "more games 1" }, seen);
        Assert.Null(MoreGamesPictures.Load("Moregamestex/M5"));
    }

    [Fact]
    public void TheSignInLeftoversLogAndStoreWhatTheySay()
    {
        var o = new SceneObject("Gplus").Add<GplusHandler>();
        o.CheckAch();
        o.CheckLb();
        o.HandleauthenticationFailedEvent("no network");
        o.HandleauthenticationSucceededEvent("ok");
        o.UnlockAllLevels();
        // The two methods overwrite the same entry, 15 for unlocked and 1 for locked.
        Assert.Equal(15, game.Settings.GetInt("unlockedLevels"));
        o.LockkAllLevels();
        Assert.Equal(1, game.Settings.GetInt("unlockedLevels"));
        // Lines starting with a dash are dropped and only the last four compared, so earlier log
        // output does not disturb the check.
        Assert.Equal(new[] { "Ach pressed", "lb pressed", "Authentication failed :: no network", "AuthSuceeded" },
            game.LogLines.Where(l => !l.StartsWith("-")).TakeLast(4));
    }

    [Fact]
    public void TheMovingEventReachesItsSubscribersAndIsSafeWithNone()
    {
        var o = new SceneObject("Mover");
        // Raised before anyone subscribes: an event without handlers is null in C#, and this call
        // must not throw.
        KeffCustomEvent.tellIamMoving(o);
        SceneObject? got = null;
        KeffCustomEvent.onSomeBodyMoving += x => got = x;
        KeffCustomEvent.tellIamMoving(o);
        Assert.Same(o, got);
    }
}
