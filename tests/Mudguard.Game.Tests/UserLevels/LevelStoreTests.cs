/*
 * Checks how levels are kept on the device: saving from the editor, opening them again for editing
 * or playing, and placing their objects. A save turns MainView.allobjs into text and stores it
 * under a code, with a list of codes and a few keys per level beside it. Opening goes the other
 * way: getLevelDataAt parses the text into LevelParser.allnodes, and the editor or the player
 * scene builds the objects from those nodes when it starts. Much of this state is static, so it
 * outlasts scene changes, and tests set it directly where they need a certain start. The recorded
 * Writes show which keys were stored and in what order.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_menus;

/// <summary>
/// Sharing the collection keeps these tests from running alongside others that use the same static
/// level state.
/// </summary>
[Collection("Runtime")]
public class LevelStoreTests
{
    /// <summary>
    /// The marker tells a key that was never written from one that holds an empty string, which
    /// GetString alone would blur.
    /// </summary>
    static string Str(UserLevelRig r, string key) => r.Store.GetString(key, "<missing>");

    [Fact]
    public void TheStoreStartsWithItsOverlayHiddenMakesMissingListsAndLivesAcrossLoads()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        Assert.False(store.loadingscreen!.ActiveSelf);
        Assert.Equal("", Str(rig, UserLevelKeys.Created));
        Assert.Equal("", Str(rig, UserLevelKeys.Opened));
        Assert.Equal("<main></main>", store.XmlizedString);

        // A scene change destroys ordinary objects, so finding the same instance afterwards shows
        // that the store persists.
        rig.Game.Load("Menu");
        rig.Game.Step(2);
        Assert.Same(store, LevelParser.mee);
        Assert.False(store.Owner.IsDestroyed);
    }

    [Fact]
    public void TheFirstSceneOfTheRunHoldsTheOneStore()
    {
        using var rig = new UserLevelRig();
        rig.Game.Load(PromotionScene.SceneName);
        rig.Game.Step();
        var store = LevelParser.mee!;
        Assert.True(store.Owner.Persistent);
        rig.Game.Load("Menu");
        rig.Game.Step(2);
        Assert.Same(store, LevelParser.mee);
        // Counts live stores across the whole runtime: a second one made by a later scene would
        // fail here even if mee still pointed to the first.
        Assert.Single(rig.Game.Runtime.AllObjects, o => o.Get<LevelParser>() != null && !o.IsDestroyed);
    }

    [Fact]
    public void StoreStartLeavesExistingListsAlone()
    {
        using var rig = new UserLevelRig(s =>
        {
            s.SetString(UserLevelKeys.Created, "111111_222222");
            s.SetString(UserLevelKeys.Opened, "333333");
        });
        // The presets are written while the rig is built, so clearing here leaves only the writes
        // made by the store's start.
        rig.Store.Writes.Clear();
        rig.Start();
        Assert.Equal("111111_222222", Str(rig, UserLevelKeys.Created));
        Assert.Equal("333333", Str(rig, UserLevelKeys.Opened));
        Assert.DoesNotContain(UserLevelKeys.Created, rig.Store.Writes);
    }

    [Fact]
    public void AFirstSaveWritesSixKeysInOrderAndALaterSaveOnlyTheText()
    {
        using var rig = new UserLevelRig(s => s.SetString(PlayerPrefManager.Last_UserName, "Ann Rider"));
        var store = rig.Start();
        Menu.skyboxnumber = 2;
        Menu.lvldistance = 1;
        // Fractions, a negative and an angle near the full turn show how numbers are written: with
        // a point, and without decimals when whole, so 0f becomes '0'.
        rig.EditorWith(("Long1", 12.5f, -3.25f, 0f), ("Ramp10", 30.5f, -1.5f, 350.5f));

        rig.Store.Writes.Clear();
        store.saveToServer(true);
        var code = LevelParser._FileName;
        Assert.Matches("^[1-8]{6}$", code);
        // The text goes first and the list second, followed by the four keys that belong to the
        // level.
        Assert.Equal(new[] { code, "createulevels", code + "skyboxnumber", code + "lvldistance", code + "ispublished", code + "uname" }, rig.Store.Writes);
        Assert.Equal("<levels skyno='2_1'><el name='Long1' xx='12.5' yy='-3.25' rotz='0' /><el name='Ramp10' xx='30.5' yy='-1.5' rotz='350.5' /></levels>", Str(rig, code));
        Assert.Equal(code, Str(rig, "createulevels"));
        Assert.Equal(2, rig.Store.GetInt(code + "skyboxnumber", -9));
        Assert.Equal(1, rig.Store.GetInt(code + "lvldistance", -9));
        Assert.Equal("false", Str(rig, code + "ispublished"));
        Assert.Equal("Ann Rider", Str(rig, code + "uname"));
        Assert.True(prevCreated.lvledit);
        // Together with lvledit, this name makes the next save overwrite the level instead of
        // drawing a new code.
        Assert.Equal(code, prevCreated.overwriteLevelName);
        Assert.Contains(rig.Game.LogLines, l => l == "New file saving..." + code);

        // A theme change and a deleted object: the text follows, the per-level keys keep their first values.
        Menu.skyboxnumber = 3;
        // Removes Long1, the first object placed, so only Ramp10 may remain in the next text.
        SceneObject.DestroyNow(MainView.allobjs[0]);
        rig.Store.Writes.Clear();
        store.saveToServer(true);
        Assert.Equal(code, LevelParser._FileName);
        Assert.Equal(new[] { code }, rig.Store.Writes);
        Assert.Equal("<levels skyno='3_1'><el name='Ramp10' xx='30.5' yy='-1.5' rotz='350.5' /></levels>", Str(rig, code));
        // The key still says 2 while the text says '3_1', so after an overwrite the text is the
        // one that holds the current theme.
        Assert.Equal(2, rig.Store.GetInt(code + "skyboxnumber", -9));
        Assert.Contains("Same file saving Overwrite...", rig.Game.LogLines);
    }

    [Fact]
    public void TwoNewLevelsAreJoinedByOneUnderscore()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        rig.EditorWith(("Long1", 1, 2, 0));
        store.saveToServer(true);
        var first = LevelParser._FileName;
        // Turning edit mode off makes the same objects count as a new level, so the second save
        // draws its own code.
        prevCreated.lvledit = false;
        store.saveToServer(true);
        var second = LevelParser._FileName;
        Assert.NotEqual(first, second);
        Assert.Equal(first + "_" + second, Str(rig, "createulevels"));
    }

    [Fact]
    public void ANewCodeIsDrawnAgainWhenTheDrawIsAlreadyAStoredLevel()
    {
        // Seeding makes the draw repeatable. The code drawn here is stored as a level, and the
        // same seed is set again before the save.
        Dice.Seed(11);
        var taken = LevelCode.New();
        using var rig = new UserLevelRig(s =>
        {
            s.SetString(UserLevelKeys.Created, "");
            s.SetString(taken, "<levels skyno='1_1'></levels>");
        });
        var store = rig.Start();
        rig.EditorWith();
        // The save's first draw now gives the taken code once more, so it has to draw again to
        // find a free one.
        Dice.Seed(11);
        store.saveToServer(true);
        Assert.NotEqual(taken, LevelParser._FileName);
        // The level already stored under that code must keep its text.
        Assert.Equal("<levels skyno='1_1'></levels>", Str(rig, taken));
    }

    [Fact]
    public void ASaveOutsideTheEditorStoresNothing()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        rig.Store.Writes.Clear();
        // Both the device save and the publish must refuse: two log lines, no writes and no
        // overlay left showing.
        store.saveToServer(true);
        store.saveToServer(false);
        Assert.Empty(rig.Store.Writes);
        Assert.False(store.loadingscreen!.ActiveSelf);
        Assert.Equal(2, rig.Game.LogLines.Count(l => l == "you are not into LevelEditor saveToServer Not Works.."));
    }

    [Fact]
    public void EditOpensTheStoredLevelInTheEditorAndPlacesItsObjects()
    {
        const string code = "345678";
        // Three objects at skyno '1_2'. The text is written exactly as a save would write it,
        // because the test ends by comparing the two.
        const string text = "<levels skyno='1_2'><el name='Long1' xx='12.5' yy='-3.25' rotz='0' /><el name='train bogi' xx='40' yy='1' rotz='90' /><el name='Ramp10' xx='30.5' yy='-1.5' rotz='350.5' /></levels>";
        using var rig = new UserLevelRig(s =>
        {
            s.SetString(code, text);
            s.SetString(UserLevelKeys.Created, code);
            s.SetInt(code + "skyboxnumber", 1);
        });
        var store = rig.Start();
        // An object left from earlier editing. It must leave the list as soon as the level is
        // opened, while its destruction may take until the next step.
        var leftover = new SceneObject("Long1");
        MainView.allobjs.Add(leftover);

        // These two fields are set before opening for an edit, so that the later save goes back to
        // the same code.
        prevCreated.lvledit = true;
        prevCreated.overwriteLevelName = code;
        store.getLevelDataAt(code, true);
        Assert.Empty(MainView.allobjs);
        rig.Game.Step();
        Assert.True(leftover.IsDestroyed);
        Assert.Equal((1, 2), (Menu.skyboxnumber, Menu.lvldistance));
        Assert.Equal(3, LevelParser.allnodes.Count);
        // The editor places the kept objects itself when it starts.
        rig.Reach(RideScenes.LevelEditor);
        // Objects are placed in the order of the text, and a save writes them in list order; that
        // is why an unchanged level yields an identical text.
        Assert.Equal(new[] { "Long1", "train bogi", "Ramp10" }, MainView.allobjs.Select(o => o.Name));
        Assert.Equal(MainView.allobjs, RTController.InventortList);
        var bogi = MainView.allobjs[1];
        // The train car stands where it was kept while the player edits.
        Assert.Equal(new System.Numerics.Vector3(40, 1, 0), bogi.Transform.Position);
        Assert.Equal(90f, bogi.Transform.EulerAngles.Z, 3);
        // The second part of skyno picks the end point, so a distance of 2 puts the finish at
        // Endpoint2.
        Assert.Equal(rig.Game.Require("Endpoint2").Transform.Position, rig.Game.Require("LevelComplete_End").Transform.Position);
        Assert.Equal(code, Str(rig, "ulevelss"));

        // Saved again unchanged: the same code and text, the per-level keys untouched.
        rig.Store.Writes.Clear();
        store.saveToServer(true);
        Assert.Equal(new[] { code }, rig.Store.Writes);
        Assert.Equal(text, Str(rig, code));
    }

    [Fact]
    public void APlayerLevelIsPlacedAgainOnEveryStartOfItsSceneAndListedOnce()
    {
        const string code = "123456";
        using var rig = new UserLevelRig(s => s.SetString(code, "<levels skyno='2_3'><el name='Long1' xx='1' yy='2' rotz='0' /></levels>"));
        var store = rig.Start();
        store.getLevelDataAt(code, true);
        rig.Reach(RideScenes.UserLevels);
        Assert.Single(MainView.allobjs);
        // In the player scene the placed objects stay out of this list, whereas in the editor it
        // matches allobjs.
        Assert.Empty(RTController.InventortList);
        Assert.Equal(rig.Game.Require("Endpoint3").Transform.Position, rig.Game.Require("LevelComplete_End").Transform.Position);

        // The reload destroys the placed object, and the parsed nodes are used to build it again.
        // One live Long1 means that it was neither lost nor doubled, and the opened list holds its
        // code once.
        rig.Game.Runtime.Scenes.Reload();
        rig.Game.Step(2);
        Assert.Single(rig.Game.Runtime.AllObjects, o => o.Name == "Long1" && !o.IsDestroyed);
        Assert.Equal(code, Str(rig, "ulevelss"));
        Assert.Equal(2, rig.Store.GetInt(code + "skyboxnumber", -9));

        // Nothing is stored under this code, so opening it must leave the list as it is.
        store.getLevelDataAt("234567", true);
        Assert.Equal(code, Str(rig, "ulevelss"));
    }

    /// <summary>
    /// Null means that the key is absent. The rest are an empty text, one cut off inside a tag, a
    /// sky that is not a number, and a document with the wrong root.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<levels skyno='2_1'><el name='Long1'")]
    [InlineData("<levels skyno='x_1'></levels>")]
    [InlineData("<main></main>")]
    public void AStoredTextThatDoesNotReadOpensNothingAndKeepsTheLists(string? stored)
    {
        const string code = "876543";
        using var rig = new UserLevelRig(s =>
        {
            if (stored != null) s.SetString(code, stored);
            s.SetString(UserLevelKeys.Opened, "111111");
        });
        var store = rig.Start();
        // Plants one node from an earlier level. A failed open must leave it in place, although it
        // does empty the placed objects.
        LevelParser.allnodes = LevelDocument.Elements(LevelDocument.Parse("<levels skyno='0_1'><el name='Ramp10' xx='1' yy='1' rotz='1' /></levels>")!);
        MainView.allobjs.Add(new SceneObject("Long1"));
        prevCreated.lvledit = true;
        rig.Store.Writes.Clear();

        store.getLevelDataAt(code, true);
        rig.Game.StepSeconds(1f);
        Assert.Equal(UserLevelRig.Home, rig.Game.Scene);
        Assert.Empty(MainView.allobjs);
        Assert.Empty(rig.Store.Writes);
        Assert.Single(LevelParser.allnodes);
        Assert.Equal((0, 1), (Menu.skyboxnumber, Menu.lvldistance));
    }

    [Fact]
    public void PlacingSkipsObjectsWithNoTemplateOrBrokenNumbersAndCarriesOn()
    {
        using var rig = new UserLevelRig();
        rig.Start();
        // Sets by hand what opening a level would set, so that placing can be run without a scene
        // change.
        LevelParser.levelpath = "222222";
        LevelParser.allnodes = LevelDocument.Elements(LevelDocument.Parse(
            "<levels skyno='0_1'><el name='Spinner9' xx='1' yy='1' rotz='0' /><el name='Long1' xx='oops' yy='1' rotz='0' /><el name='Ramp10' xx='5' yy='6' rotz='7' /></levels>")!);
        LevelParser.loadMyObjectsAfterSceneLoad();
        // Spinner9 has no template and Long1 has 'oops' for its x, yet neither stops the loop
        // before it reaches Ramp10.
        Assert.Equal(new[] { "Ramp10" }, MainView.allobjs.Select(o => o.Name));
        Assert.Contains("level object skipped, no template at OBJECTS/Spinner9", rig.Game.LogLines);
        Assert.Equal("222222", Str(rig, "ulevelss"));
    }

    /// <summary>
    /// "12_345" contains the character that separates codes in the list and would read back as two
    /// entries; "999999" uses a digit above 8; the last is empty.
    /// </summary>
    [Theory]
    [InlineData("12_345")]
    [InlineData("999999")]
    [InlineData("")]
    public void AnOpenedCodeThatIsNotALevelCodeNeverJoinsTheList(string code)
    {
        using var rig = new UserLevelRig(s => s.SetString(UserLevelKeys.Opened, "111111"));
        rig.Start();
        LevelParser.levelpath = code;
        LevelParser.loadMyObjectsAfterSceneLoad();
        Assert.Equal("111111", Str(rig, "ulevelss"));
        // The per-level keys are held back as well, not just the entry in the list.
        Assert.False(rig.Store.HasKey(code + "skyboxnumber"));
    }

    [Fact]
    public void TheEditorStopsPlacingAtTheMostObjectsALevelMayHoldSoItsSaveOpensAgain()
    {
        const string code = "345678";
        // Builds a level exactly at the limit, so it still opens but leaves no room for another
        // object.
        var full = "<levels skyno='0_3'>" + string.Concat(Enumerable.Range(0, LevelDocument.MaxObjects).Select(i => $"<el name='Long1' xx='{i}' yy='0' rotz='0' />")) + "</levels>";
        using var rig = new UserLevelRig(s =>
        {
            s.SetString(code, full);
            s.SetString(UserLevelKeys.Created, code);
        });
        var store = rig.Start();
        prevCreated.lvledit = true;
        prevCreated.overwriteLevelName = code;
        store.getLevelDataAt(code, true);
        rig.Reach(RideScenes.LevelEditor);
        Assert.Equal(LevelDocument.MaxObjects, MainView.allobjs.Count);

        // One object over the limit: the inventory refuses it and logs the reason, and the count
        // stays the same.
        SceneObject.FindFirst<Inventory>()!.creatObject("Ramp10");
        rig.Game.Step();
        Assert.Equal(LevelDocument.MaxObjects, MainView.allobjs.Count);
        Assert.Contains(rig.Game.LogLines, l => l.Contains("the most it can; Ramp10 not placed"));

        // One gone makes room for one more, and the saved level opens again whole.
        SceneObject.Destroy(MainView.allobjs[0]);
        rig.Game.Step();
        SceneObject.FindFirst<Inventory>()!.creatObject("Ramp10");
        rig.Game.Step();
        store.saveToServer(true);
        // Reading the saved text back shows that it is within the limit. The new object is last
        // because it was appended after the first one was removed.
        var saved = LevelDocument.Read(Str(rig, code))!.Value.Objects;
        Assert.Equal(LevelDocument.MaxObjects, saved.Count);
        Assert.Equal("Ramp10", saved[^1].Name);
    }

    [Fact]
    public void EntriesWhoseObjectIsGoneLeaveNoTraceInTheText()
    {
        using var rig = new UserLevelRig();
        var store = rig.Start();
        var gone = new SceneObject("Long1");
        MainView.allobjs.Add(gone);
        rig.EditorWith(("Ramp10", 1, 2, 3));
        // The object is destroyed on the way into the editor, after it was added to the list. The
        // text below must hold Ramp10 alone.
        Assert.True(gone.IsDestroyed);
        Assert.Equal("<levels skyno='0_1'><el name='Ramp10' xx='1' yy='2' rotz='3' /></levels>", store.getallobj_str());
    }
}
