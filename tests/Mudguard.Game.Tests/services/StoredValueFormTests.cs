/*
 * Pins the forms in which values are kept in the settings store: int arrays, code lists, star
 * texts, flags, markers and ownership texts. A check either writes through a helper and looks at
 * the raw entry in game.Settings, or puts a raw entry there and reads it through the helper. Many
 * keys and encodings are spelled out as literals, so a change that would cut players off from
 * values already saved fails here.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.uncalled.services;

[Collection("Runtime")]
public class StoredValueFormTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An array of n ints takes 1 + 4n bytes before Base64, one for the type mark and four for each
    /// int: 1, 5 and 13 bytes in these cases.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "AQ==")]
    [InlineData(new[] { 1 }, "AQEAAAA=")]
    [InlineData(new[] { -1, 256, int.MinValue }, "Af////8AAQAAAAAAgA==")]
    public void IntArraysAreStoredAsBase64OfTheTypeMarkAndLittleEndianInts(int[] values, string text)
    {
        PlayerPrefManager.setIntArrayVal("arr", values);
        Assert.Equal(text, game.Settings.GetString("arr"));
        // The default (7, three times) differs from the stored arrays, so a read that fell back to
        // it would show, even for the empty array.
        Assert.Equal(values, PlayerPrefManager.getIntArrayVal("arr", 7, 3));
    }

    [Fact]
    public void TheDefaultAppliesOnlyToAMissingKey()
    {
        Assert.Equal(Enumerable.Repeat(1, 10), PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, 1, 10));
        // Handing out the default does not store it.
        Assert.False(game.Settings.HasKey(PlayerPrefManager.bikesUnlocked));
        Assert.Empty(StoredIntArray.Read("never stored"));

        PlayerPrefManager.setIntArrayVal(PlayerPrefManager.bikesUnlocked, []);
        // A stored empty array is a value in its own right, so the ten ones are not used.
        Assert.Empty(PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, 1, 10));

        var twelve = Enumerable.Range(0, 12).ToArray();
        PlayerPrefManager.setIntArrayVal(PlayerPrefManager.bikesUnlocked, twelve);
        // The length 10 shapes the default only; all twelve stored values come back.
        Assert.Equal(twelve, PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, 1, 10));
    }

    /// <summary>
    /// Six bytes do not fit 1 + 4n, and zero bytes lack even the type mark. The last text has 6
    /// characters, which is not a multiple of four, so Base64 decoding refuses it.
    /// </summary>
    [Theory]
    [InlineData("AQEAAAAA", "6 bytes")]
    [InlineData("", "0 bytes")]
    [InlineData("AgEAAAA=", "type mark 2")]
    [InlineData("not base64!", "not Base64")]
    [InlineData("AQEAAA", "not Base64")]
    public void ATextThatIsNotAnIntArrayReadsEmptyWithALogLineNamingTheKey(string stored, string fault)
    {
        game.Settings.SetString("bikesUnlocked_ZT", stored);
        game.TakeLog();

        Assert.Empty(PlayerPrefManager.getIntArrayVal("bikesUnlocked_ZT", 1, 10));
        Assert.Empty(StoredIntArray.Read("bikesUnlocked_ZT"));

        var lines = game.TakeLog();
        // Two reads, one line each: the fault is reported on every read, not just the first.
        Assert.Equal(2, lines.Count);
        Assert.Contains("\"bikesUnlocked_ZT\"", lines[0]);
        Assert.Contains(fault, lines[0]);
        // The stored text stays until the next write.
        Assert.Equal(stored, game.Settings.GetString("bikesUnlocked_ZT"));
    }

    [Fact]
    public void AnIntStoredUnderAnArrayKeyReadsEmpty()
    {
        // Here the key exists but holds an int rather than a text; that too reads empty, and the
        // default of thirty zeros is not used.
        game.Settings.SetInt("DailyBonusData", 3);
        Assert.Empty(StoredIntArray.Read("DailyBonusData", 0, 30));
        Assert.Contains(game.LogLines, l => l.Contains("\"DailyBonusData\""));
    }

    [Fact]
    public void CodesAreAppendedOnceWithTheRuleOfTheirList()
    {
        CodeList.AppendStored("createulevels", "123456");
        Assert.Equal("123456", game.Settings.GetString("createulevels"));
        CodeList.AppendStored("createulevels", "654321");
        Assert.Equal("123456_654321", game.Settings.GetString("createulevels"));
        // A code already in the list is not added again.
        CodeList.AppendStored("createulevels", "123456");
        Assert.Equal("123456_654321", game.Settings.GetString("createulevels"));

        // This list puts the separator before every code, the first included, while
        // "createulevels" puts it only between codes. That is why splitting it yields an empty
        // first entry, which readers have to expect.
        CodeList.AppendStored("lastlevel", "123456");
        Assert.Equal("_123456", game.Settings.GetString("lastlevel"));
        CodeList.AppendStored("lastlevel", "654321");
        Assert.Equal("_123456_654321", game.Settings.GetString("lastlevel"));
        Assert.Equal(new[] { "", "123456", "654321" }, CodeList.Split(game.Settings.GetString("lastlevel")));
        Assert.Equal(new[] { "" }, CodeList.Split(""));
    }

    [Fact]
    public void StarTextsArePaddedAndUpdatedByLevel()
    {
        // Star texts hold one digit for each of 15 levels, and short ones are filled with zeros on
        // the right.
        Assert.Equal("000000000000000", StarText.Pad(""));
        Assert.Equal("310000000000000", StarText.Pad("31"));
        var t = StarText.WithStars("", 15, 2);
        // Levels count from 1, so level 15 is the last digit. Asking for level 16 gives 0 instead
        // of failing.
        Assert.Equal("000000000000002", t);
        Assert.Equal(2, StarText.Stars(t, 15));
        Assert.Equal(0, StarText.Stars(t, 16));
        Assert.Equal(3, StarText.Stars(StarText.WithStars(t, 1, 3), 1));
    }

    [Fact]
    public void FlagsMarkersAndOwnershipTexts()
    {
        Assert.False(SettingFlags.IsIntFlagSet(PlayerPrefManager.rated));
        SettingFlags.SetIntFlag(PlayerPrefManager.rated);
        Assert.Equal(1, game.Settings.GetInt("rated_ZT"));

        Assert.False(SettingFlags.IsTextFlagSet(gameEnum.Booster));
        SettingFlags.SetTextFlag(gameEnum.Booster, true);
        // The key is the enum member's name and the value is lower-case "true", unlike the "True"
        // that bool.ToString gives.
        Assert.Equal("true", game.Settings.GetString("Booster"));

        SettingFlags.Mark(StoreManager.LikeFb, "Done");
        Assert.True(SettingFlags.IsMarked("LikeFB"));

        // Items count from 1. The initial text already owns item 1, and owning item 9 sets the
        // ninth character.
        var owned = OwnershipText.WithOwned(OwnershipText.Initial, 9);
        Assert.Equal("100000001", owned);
        Assert.True(OwnershipText.Owns(owned, 1));
        Assert.False(OwnershipText.Owns(owned, 2));
    }

    [Fact]
    public void GarageCategoriesPickTheirKeysInOrder()
    {
        // The index passed to GarageKey selects the key, so reordering would make a category read
        // another one's unlocks.
        Assert.Equal(
            new[] { "bikesUnlocked_ZT", "shirtsUnlocked_ZT", "helmetsUnlocked_ZT", "pantsUnlocked_ZT", "totalPacksUnlocked_ZT" },
            Enumerable.Range(0, 5).Select(PlayerPrefManager.GarageKey));
    }

    [Fact]
    public void WrappersReadDefaultsForMissingKeysAndHasKeySeesAnyKind()
    {
        Assert.Equal(1, PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked, 1));
        Assert.Equal("", PlayerPrefManager.getStrVal(PlayerPrefManager.Last_UserName, ""));
        // An empty text still counts as stored, so hasKey is true although there is nothing to
        // show.
        PlayerPrefManager.setStrVal(PlayerPrefManager.dailyCTime, "");
        Assert.True(PlayerPrefManager.hasKey("dailyCTime_ZT"));
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, 40);
        Assert.Equal(40, PlayerPrefManager.getIntVal("totalScore_ZT", 0));
    }
}
