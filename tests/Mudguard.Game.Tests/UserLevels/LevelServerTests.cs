/*
 * Checks the store's dealings with the level server one at a time: the version check and its
 * popup, the play counter, the end of an upload and the fetching of a level by code. Each test
 * builds a UserLevelRig, sets the server's replies and then starts the store, because the version
 * check begins at start. Several publish tests set Uploaddone or UploadError by hand, and the
 * store acts on the flag in the next step. Results are read from the stored keys, the log lines,
 * the current scene and static fields such as LevelParser._FileName.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.texture_menus;

/// <summary>
/// xUnit does not run tests of one collection in parallel. That matters here because Menu,
/// LevelParser, Links and GameTime hold static state that these tests write.
/// </summary>
[Collection("Runtime")]
public class LevelServerTests
{
    const string Version = "/levels/currentversion.php";

    /// <summary>
    /// Rounding to four decimals lets positions reached by animation be compared exactly with
    /// literals such as 0.62f.
    /// </summary>
    static float Y(Engine.Gui.ScreenTexture? t) => MathF.Round(t!.Transform.Position.Y, 4);

    /// <summary>Starts the store and waits (real time) until the version check has had its answer or given up.</summary>
    static LevelParser StartAndCheck(UserLevelRig rig, float timeout = 10f)
    {
        var store = rig.Start();
        store.timeoutSeconds = timeout;
        Assert.True(rig.Game.StepUntilReal(() => rig.Server.Asked.Contains(Version), 5));
        // The result is left unasserted on purpose of the flow: a reply that logs neither line
        // just uses up the two seconds, and the caller's own assertions decide.
        rig.Game.StepUntilReal(() => rig.Game.LogLines.Any(l => l.StartsWith("version check") || l.StartsWith("server version")), 2);
        // Gives the popup time to finish its slide, so that the heights read afterwards are final.
        rig.Game.StepSeconds(0.7f);
        return store;
    }

    /// <summary>
    /// The reply is compared with 21 after surrounding white space is dropped, so " 21\r\n"
    /// matches. An older 20 opens the popup just as a newer 22 does. A page, an empty body or an
    /// error status does not count as a version, even when a 500 carries "22".
    /// </summary>
    [Theory]
    [InlineData(200, "21", false)]
    [InlineData(200, " 21\r\n", false)]
    [InlineData(200, "22", true)]
    [InlineData(200, "20\n", true)]
    [InlineData(200, "<html><body>503 Service Unavailable</body></html>", false)]
    [InlineData(200, "", false)]
    [InlineData(500, "22", false)]
    [InlineData(404, "22", false)]
    public void OnlyAServerVersionOtherThan21SlidesTheUpdatePopupIn(int status, string reply, bool popup)
    {
        using var rig = new UserLevelRig();
        rig.Server.Reply(Version, status, reply);
        var store = StartAndCheck(rig);

        Assert.Equal(popup, store.UpdatePopupShown);
        // The flag is the exact opposite of the popup: it is false while the popup is in and true
        // in the cases without one.
        Assert.Equal(!popup, Premenu.runWithOutStop);
        if (popup)
        {
            // These are the resting heights with the popup in. Without it, the three textures keep
            // negative heights, from -0.45 down to -0.65.
            Assert.Equal((0.62f, 0.66f, 0.8f), (Y(store.UpdatePopup), Y(store.updateBtn), Y(store.CloseBtn)));
            Assert.Contains(rig.Game.LogLines, l => l.Contains("game version 21"));
        }
        else Assert.Equal((-0.45f, -0.48f, -0.65f), (Y(store.UpdatePopup), Y(store.updateBtn), Y(store.CloseBtn)));
    }

    [Fact]
    public void AServerThatNeverAnswersChangesNothing()
    {
        using var rig = new UserLevelRig();
        rig.Server.Silent(Version);
        var store = rig.Start();
        store.timeoutSeconds = 0.3f;
        // The check began at start with the longer default; begin another with the short one.
        store.StopAllRoutines();
        // With the first check stopped, the failure line awaited next can only come from this one,
        // which gives up after 0.3 seconds.
        store.StartRoutine(store.getCurrentVerion());
        Assert.True(rig.Game.StepUntilReal(() => rig.Game.LogLines.Any(l => l.StartsWith("version check failed")), 5));
        Assert.True(Premenu.runWithOutStop);
        Assert.False(store.UpdatePopupShown);
    }

    [Fact]
    public void TheUpdatePopupButtonsOpenTheStorePageAndCloseToTheOlderHome()
    {
        var opened = new List<string>();
        using var rig = new UserLevelRig();
        // The replacement records the address it is given and reports success, so no browser is
        // opened during the test.
        Links.Starter = psi => { opened.Add(psi.ArgumentList[0]); return true; };
        rig.Server.Reply(Version, 200, "22");
        var store = StartAndCheck(rig);
        Assert.True(store.UpdatePopupShown);

        // forerrorpop takes a screen point and finds out itself which button lies there, so the
        // centre of the button's rectangle stands for a tap on it.
        var update = store.updateBtn!.GetScreenRect().Center;
        store.forerrorpop(update);
        // The address is the store page and the package name joined without a separator, so the
        // configured page must already end where the name begins.
        Assert.Equal(new[] { GameConfig.Get(Addresses.StorePage) + GameConfig.Get(Addresses.PackageName) }, opened);
        Assert.True(store.UpdatePopupShown);

        // A tap on the screen reaches the popup: the close button.
        rig.Game.Headless.Tap(store.CloseBtn!.GetScreenRect().Center);
        Assert.True(Premenu.runWithOutStop);
        Assert.False(store.UpdatePopupShown);
        // After 0.6 seconds the popup is out of view but the scene is still the home one. The
        // change to "Menu" has come once another 0.5 seconds have passed.
        rig.Game.StepSeconds(0.6f);
        Assert.Equal((-0.45f, -0.48f, -0.65f), (Y(store.UpdatePopup), Y(store.updateBtn), Y(store.CloseBtn)));
        Assert.Equal(UserLevelRig.Home, rig.Game.Scene);
        rig.Game.StepSeconds(0.5f);
        Assert.Equal("Menu", rig.Game.Scene);
        Assert.Single(opened);
    }

    [Fact]
    public void ATapInsideBothButtonsDoesBoth()
    {
        var opened = new List<string>();
        using var rig = new UserLevelRig();
        Links.Starter = psi => { opened.Add(psi.ArgumentList[0]); return true; };
        var store = rig.Start();
        // Laying the close button over the update button makes one point hit both. The handler
        // must test the two independently, since an either-or would drop one of the effects.
        store.CloseBtn!.Transform.Position = store.updateBtn!.Transform.Position;
        store.forerrorpop(store.updateBtn.GetScreenRect().Center);
        Assert.Single(opened);
        // The way to the menu is a delayed call, so straight after the tap it is pending and has
        // not yet run.
        Assert.True(store.IsCallPending(nameof(LevelParser.gomenuf)));
    }

    /// <summary>
    /// A file name is accepted as well as a bare code: "345678.xml" loses its ending and asks for
    /// levelname=345678.
    /// </summary>
    [Theory]
    [InlineData("345678", "/levels/totalplayed.php?levelname=345678")]
    [InlineData("345678.xml", "/levels/totalplayed.php?levelname=345678")]
    public void ThePlayCounterAsksForTheCodeAlone(string level, string asked)
    {
        using var rig = new UserLevelRig();
        // The text is arbitrary because the counter goes by the request's success and does not
        // read the body.
        rig.Server.Reply(asked, 200, "whatever the server says");
        var store = rig.Start();
        store.StartRoutine(store.hitCountPlay(level));
        Assert.True(rig.Game.StepUntilReal(() => rig.Game.LogLines.Contains("added play count +++"), 5));
        Assert.Contains(asked, rig.Server.Asked);
    }

    [Fact]
    public void APlayCountTheServerRefusesIsOnlyLogged()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        // No reply is set up for the counter's path, and the store answers that with a log line
        // alone.
        store.StartRoutine(store.hitCountPlay("345678"));
        Assert.True(rig.Game.StepUntilReal(() => rig.Game.LogLines.Any(l => l.StartsWith("play count not sent")), 5));
        Assert.DoesNotContain("added play count +++", rig.Game.LogLines);
    }

    [Fact]
    public void APublishSuccessOfANeverSavedLevelStoresItsKeysAndOpensThePublishPopup()
    {
        using var rig = new UserLevelRig(s => s.SetString(PlayerPrefManager.Last_UserName, "Ann Rider"));
        var store = rig.Start();
        // The two numbers form the skyno attribute, sky first and distance second, so 3 and 2 give
        // "3_2" in the text below.
        Menu.skyboxnumber = 3;
        Menu.lvldistance = 2;
        rig.EditorWith(("train bogi", 1, 2, 0));
        // False asks for a publish, true for a save on the device only.
        store.saveToServer(false);
        var code = LevelParser._FileName;
        Assert.True(store.loadingscreen!.ActiveSelf);
        Assert.Equal("<levels skyno='3_2'><el name='train bogi' xx='1' yy='2' rotz='0' /></levels>", System.Text.Encoding.UTF8.GetString(store.bytes));
        // Equal lengths mean one byte per character, so the UTF-8 bytes carry no byte order mark.
        Assert.Equal(store.XmlizedString.Length, store.bytes.Length);
        Assert.Equal("AnnRider", store.UploaderName);
        // Nothing is stored under the code while the upload's outcome is still open.
        Assert.False(rig.Store.HasKey(code));

        rig.Store.Writes.Clear();
        // Stands in for a finished upload. The store clears the flag as it handles it, so the
        // outcome is dealt with once.
        store.Uploaddone = true;
        rig.Game.Step();
        Assert.False(store.Uploaddone);
        Assert.False(store.loadingscreen.ActiveSelf);
        // The two lists join differently: "lastlevel" puts an underscore before every code, giving
        // "_345678" from an empty start, while "createulevels" holds a first code bare.
        Assert.Equal("_" + code, rig.Store.GetString("lastlevel"));
        Assert.Equal(code, rig.Store.GetString("createulevels"));
        Assert.Equal((3, 2), (rig.Store.GetInt(code + "skyboxnumber"), rig.Store.GetInt(code + "lvldistance")));
        Assert.Equal("Ann Rider", rig.Store.GetString(code + "uname"));
        Assert.Equal("true", rig.Store.GetString(code + "ispublished"));
        // One write means that the flag goes straight to "true" and is not stored as "false"
        // beforehand.
        Assert.Single(rig.Store.Writes, code + "ispublished");
        Assert.Equal(code, rig.PublishedCode);
        Assert.Contains("xml saving done in server " + code, rig.Game.LogLines);
        Assert.False(prevCreated.lvledit);
    }

    [Fact]
    public void APublishOfASavedLevelOnlyMarksItPublished()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        rig.EditorWith(("Long1", 1, 2, 0));
        store.saveToServer(true);
        var code = LevelParser._FileName;
        rig.Store.SetString("lastlevel", "_111111");
        // The device save left the level open for overwriting, so this publish keeps the code read
        // above.
        store.saveToServer(false);
        rig.Store.Writes.Clear();
        store.Uploaddone = true;
        rig.Game.Step();
        // The order counts too. Neither the text nor the other keys of the level are written
        // again, because the device save already stored them.
        Assert.Equal(new[] { "lastlevel", code + "ispublished" }, rig.Store.Writes);
        Assert.Equal("_111111_" + code, rig.Store.GetString("lastlevel"));
    }

    [Fact]
    public void APublishErrorKeepsTheLevelOnTheDevice()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        rig.EditorWith(("Ramp10", 4, 5, 6));
        store.saveToServer(false);
        var code = LevelParser._FileName;
        store.UploadError = true;
        rig.Game.Step();
        Assert.False(store.UploadError);
        Assert.False(store.loadingscreen!.ActiveSelf);
        // A failed publish ends like a device save: the text is kept and flagged "false",
        // "lastlevel" stays empty and no publish popup appears.
        Assert.Equal(store.XmlizedString, rig.Store.GetString(code));
        Assert.Equal("false", rig.Store.GetString(code + "ispublished"));
        Assert.Equal("", rig.Store.GetString("lastlevel"));
        Assert.Null(rig.PublishedCode);
    }

    [Fact]
    public void APublishNobodyAnswersEndsItsWaitAndKeepsTheLevelOnTheDevice()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        store.uploadWaitSeconds = 0.2f;
        rig.EditorWith(("Ramp10", 4, 5, 6));
        // With game time standing still, the wait can end only if the store measures it in real
        // time.
        GameTime.Scale = 0f;
        store.saveToServer(false);
        var code = LevelParser._FileName;
        Assert.True(rig.Game.StepUntilReal(() => !store.loadingscreen!.ActiveSelf, 3));
        // The scale is static, so it is put back for whatever runs next.
        GameTime.Scale = 1f;
        Assert.Equal(store.XmlizedString, rig.Store.GetString(code));
        Assert.Equal(code, rig.Store.GetString("createulevels"));
    }

    [Fact]
    public void ALevelFetchedByCodeIsPlayedInThePlayerLevelScene()
    {
        const string code = "271828";
        using var rig = new UserLevelRig();
        rig.Server.Reply("/levels/getlevel.php?levelname=" + code, 200, "<levels skyno='1_3'><el name='Ramp10' xx='7' yy='8' rotz='45' /></levels>");
        var store = rig.Start();
        // False fetches the level from the server; true would read it from the device's own store.
        store.getLevelDataAt(code, false);
        Assert.True(store.loadingscreen!.ActiveSelf);
        Assert.Contains("started loading Serverrrrr level xml....w8", rig.Game.LogLines);
        Assert.True(rig.Game.StepUntilReal(() => rig.Game.Scene == RideScenes.UserLevels, 5));
        // The level's objects are placed after the scene has changed, so a few frames must pass
        // before they are looked up.
        rig.Game.Step(2);
        Assert.False(store.loadingscreen.ActiveSelf);
        Assert.Equal((1, 3), (Menu.skyboxnumber, Menu.lvldistance));
        Assert.Equal(new Vector3(7, 8, 0), rig.Game.Require("Ramp10").Transform.Position);
        Assert.Equal(code, rig.Store.GetString("ulevelss"));
        // The default of -9 cannot be mistaken for a stored sky number, so a missing key would
        // show.
        Assert.Equal(1, rig.Store.GetInt(code + "skyboxnumber", -9));
    }

    /// <summary>
    /// An error status fails even with a readable level as its body. The others are a page, a text
    /// cut off inside a tag, and silence, where the status of 0 is unused.
    /// </summary>
    [Theory]
    [InlineData(500, "<levels skyno='1_3'></levels>", false)]
    [InlineData(200, "<html>no such level</html>", false)]
    [InlineData(200, "<levels skyno='1_3'><el name=", false)]
    [InlineData(0, "", true)]
    public void AFetchThatFailsEndsTheWaitWithNoLevel(int status, string reply, bool silent)
    {
        const string code = "314159";
        // A code already in the opened list shows that a failed fetch neither adds to the list nor
        // empties it.
        using var rig = new UserLevelRig(s => s.SetString(UserLevelKeys.Opened, "111111"));
        var path = "/levels/getlevel.php?levelname=" + code;
        if (silent) rig.Server.Silent(path); else rig.Server.Reply(path, status, reply);
        var store = rig.Start();
        store.timeoutSeconds = 0.5f;
        store.getLevelDataAt(code, false);
        Assert.True(store.loadingscreen!.ActiveSelf);
        Assert.True(rig.Game.StepUntilReal(() => !store.loadingscreen.ActiveSelf, 5));
        // A scene change that was wrongly begun would have happened by the end of this extra
        // second.
        rig.Game.StepSeconds(1f);
        Assert.Equal(UserLevelRig.Home, rig.Game.Scene);
        Assert.Equal("111111", rig.Store.GetString("ulevelss"));
        Assert.Contains(rig.Game.LogLines, l => l.StartsWith("level " + code + " not"));
    }

    [Fact]
    public void TheOnlineListStartsEmptyAndItsRowsHaveTheirDefaults()
    {
        using var rig = new UserLevelRig();
        Assert.Empty(KeffJsonListParser.AllUserLevelsList);
        var raised = 0;
        KeffJsonListParser.topLevelsReadyEvent += () => raised++;
        KeffJsonListParser.RaiseTopLevelsReady();
        Assert.Equal(1, raised);
        var row = new LVO();
        // A new row is filled before any answer arrives; stars is a number while played is text.
        Assert.Equal(("dummyUname", "dummyLeveName", 5, "111"), (row.uname, row.levelname, row.stars, row.played));
        Assert.Matches("^[A-Z]{12}$", KeffJsonListParser.RandomString(12));
        var post = LevelParser.shareMyLevelCode("345678");
        Assert.Equal("My Level code: 345678", post["name"]);
    }
}
