/*
 * Checks how player-built levels travel between placed objects and XML text. LevelText.Write turns
 * a theme, a length code and objects into one exact string, with LevelNumbers fixing how floats
 * look. LevelDocument.Read goes the other way: it gives null when the level as a whole is refused
 * and drops single objects that do not read. The tests pin the written characters, then the
 * layouts the reader accepts, then its caps on size, count, depth and coordinates. LevelCode,
 * covered last, draws its codes from the static Dice.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels;

[Collection("Runtime")]
public class LevelTextTests
{
    const string Example = "<levels skyno='2_1'><el name='Long1' xx='12.5' yy='-3.25' rotz='0' /><el name='Ramp10' xx='30.5' yy='-1.5' rotz='350.5' /></levels>";

    [Fact]
    public void TheWriterGivesTheTextCharacterForCharacter()
    {
        var objects = new[] { new PlacedObject("Long1", 12.5f, -3.25f, 0f), new PlacedObject("Ramp10", 30.5f, -1.5f, 350.5f) };
        var text = LevelText.Write(2, 1, objects);
        Assert.Equal(Example, text);
        Assert.Equal(131, text.Length);

        var empty = LevelText.Write(0, 1, Array.Empty<PlacedObject>());
        Assert.Equal("<levels skyno='0_1'></levels>", empty);
        Assert.Equal(29, empty.Length);

        // A negative zero (a rotation turned back to 0) is still written 0.
        Assert.Equal("0", LevelNumbers.Float(-0f));
        Assert.Equal("<levels skyno='1_3'><el name='train bogi' xx='1' yy='2' rotz='3' /></levels>",
            LevelText.Write(1, 3, new[] { new PlacedObject("train bogi", 1, 2, 3) }));
    }

    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(-3.25f, "-3.25")]
    [InlineData(0f, "0")]
    [InlineData(1234567f, "1234567")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(123.456789f, "123.4568")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(-0.000015f, "-1.5E-05")]
    [InlineData(359.99997f, "360")]
    [InlineData(0.1f, "0.1")]
    public void FloatsHaveSevenSignificantDigitsAndReadBackAsTheRoundedValue(float value, string expected)
    {
        Assert.Equal(expected, LevelNumbers.Float(value));
        Assert.True(LevelNumbers.TryFloat(expected, out var back));
        // The value read back is the one rounded to seven digits, not the input: 123.456789f is
        // written 123.4568 and returns as 123.4568f. Rounding can also carry upwards, as from
        // 359.99997f to 360.
        Assert.Equal(float.Parse(value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture), System.Globalization.CultureInfo.InvariantCulture), back);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void TheSameLevelGivesTheSameBytesUnderAnyLanguage(string culture)
    {
        // Decimal separators and minus signs depend on the culture, so the objects include
        // fractions, negative positions and a value written with an exponent. The theme of -1 puts
        // a sign in the header too.
        var objects = new[] { new PlacedObject("Long1", 12.5f, -3.25f, 0f), new PlacedObject("Ramp10", 30.5f, -1.5f, 350.5f), new PlacedObject("Long1", -1234.567f, 0.00001f, 123.45678f) };
        var home = LevelText.Write(-1, 2, objects);
        string there = "";
        (int, int, List<PlacedObject>)? read = null;
        CultureScope.Run(culture, () =>
        {
            there = LevelText.Write(-1, 2, objects);
            read = LevelDocument.Read(there);
        });
        Assert.Equal(home, there);
        Assert.StartsWith("<levels skyno='-1_2'>", there);
        Assert.Equal((-1, 2), (read!.Value.Item1, read.Value.Item2));
        Assert.Equal(new[] { -1234.567f, 30.5f }, new[] { read.Value.Item3[2].X, read.Value.Item3[1].X });
        Assert.Equal(123.4568f, read.Value.Item3[2].RotZ);
    }

    [Fact]
    public void ReadersDoNotCareAboutLayoutQuotesOrAttributeOrder()
    {
        // The same two objects as Example in another shape: a third part in skyno is ignored,
        // spaces around a number are skipped, -15E-1 is -1.5, and an el inside a group still
        // counts.
        const string laidOut = "<?xml version=\"1.0\"?>\n<levels skyno=\"2_1_9\">\n  <el rotz=\"0\" yy=\"-3.25\" xx=\"12.5\" name=\"Long1\"/>\n  <group><el name=\"Ramp10\"\n xx=\" 30.5 \" yy=\"-15E-1\" rotz=\"350.5\"></el></group>\n</levels>\n";
        var a = LevelDocument.Read(Example)!.Value;
        var b = LevelDocument.Read(laidOut)!.Value;
        Assert.Equal((2, 1), (b.Theme, b.LengthCode));
        Assert.Equal(a.Objects, b.Objects);
    }

    /// <summary>
    /// The last three rows hold a complete levels element with a usable skyno of 1_1, so what
    /// stands before it is the reason for the refusal. Other rows fail on an unclosed root, another
    /// root name, or a skyno that is not two whole numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a level")]
    [InlineData("<levels skyno='2_1'><el name='Long1' xx='1' yy='2' rotz='0' />")]
    [InlineData("<track skyno='2_1'></track>")]
    [InlineData("<levels></levels>")]
    [InlineData("<levels skyno='2'></levels>")]
    [InlineData("<levels skyno='two_1'></levels>")]
    [InlineData("<levels skyno='2.5_1'></levels>")]
    [InlineData("<!DOCTYPE levels [<!ENTITY a 'aaaaaaaaaa'><!ENTITY b '&a;&a;&a;&a;&a;&a;&a;&a;'>]><levels skyno='&b;_1'></levels>")]
    [InlineData("<!DOCTYPE levels SYSTEM 'file:///etc/passwd'><levels skyno='1_1'></levels>")]
    [InlineData("<?xml version='1.0 '?><levels skyno='1_1'></levels>")]
    [InlineData("<?xml version='2.0'?><levels skyno='1_1'></levels>")]
    public void ATextThatDoesNotReadGivesNoLevelAndNoException(string text)
    {
        Assert.Null(LevelDocument.Read(text));
    }

    [Fact]
    public void ATextOverTheSizeCapIsRefusedAndOneJustUnderReads()
    {
        const string one = "<el name='Long1' xx='1' yy='2' rotz='0' />";
        // Laid out with white space up to the cap, as a hand-edited text might be.
        static string Level(int length) => "<levels skyno='0_1'>" + one + new string(' ', length - 29 - one.Length) + "</levels>";
        // Guards the helper's arithmetic: the 29 it subtracts is the length of the empty level, 20
        // characters of opening tag and 9 of closing tag.
        Assert.Equal(LevelDocument.MaxCharacters, Level(LevelDocument.MaxCharacters).Length);
        Assert.Single(LevelDocument.Read(Level(LevelDocument.MaxCharacters))!.Value.Objects);
        Assert.Null(LevelDocument.Read(Level(LevelDocument.MaxCharacters + 1)));
    }

    [Fact]
    public void ALevelOfMoreObjectsThanTheCapIsRefusedAndOneAtTheCapReads()
    {
        const string one = "<el name='Long1' xx='1' yy='2' rotz='0' />";
        static string Level(int n) => "<levels skyno='0_1'>" + string.Concat(Enumerable.Repeat(one, n)) + "</levels>";
        Assert.Equal(LevelDocument.MaxObjects, LevelDocument.Read(Level(LevelDocument.MaxObjects))!.Value.Objects.Count);
        // The whole level is refused here; it is not cut down to the cap.
        Assert.Null(LevelDocument.Read(Level(LevelDocument.MaxObjects + 1)));
        // The cap is far above any track: 1000 m of the shortest piece is about 130.
        Assert.True(LevelDocument.MaxObjects >= 5 * (1000 / 7.9f));
    }

    [Fact]
    public void OnlyTheLevelsOwnObjectsAreReadAndADeepTextIsRefusedAtOnce()
    {
        // The levels element need not be the root. An el outside it is skipped, as is an el inside
        // another el, while a group is looked through, so two of the six remain.
        const string text = "<main><el name='Long2' xx='9' yy='9' rotz='0' />"
            + "<levels skyno='0_1'>"
            + "<el name='Long1' xx='1' yy='2' rotz='3'><el name='Ramp10' xx='4' yy='5' rotz='6'><el name='Up1' xx='1' yy='1' rotz='1' /></el></el>"
            + "<group><el name='Ramp10' xx='7' yy='8' rotz='9' /></group>"
            + "</levels><el name='Long3' xx='9' yy='9' rotz='0' /></main>";
        Assert.Equal(new[] { new PlacedObject("Long1", 1, 2, 3), new PlacedObject("Ramp10", 7, 8, 9) }, LevelDocument.Read(text)!.Value.Objects);

        static string Nested(int depth) => "<levels skyno='0_1'>" + string.Concat(Enumerable.Repeat("<el>", depth)) + string.Concat(Enumerable.Repeat("</el>", depth)) + "</levels>";
        // Depth 20 still gives a level, though its bare el elements carry no attributes, so it is
        // the depth that makes the later texts null.
        Assert.NotNull(LevelDocument.Read(Nested(20)));
        // 36 KB that once took 24 s and 61 GB to open.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Each step of depth adds 9 characters, so 4000 makes about 36 KB and 28000 about 252 KB.
        // The time limit covers the three reads together.
        foreach (var depth in new[] { 2000, 4000, 28000 }) Assert.Null(LevelDocument.Read(Nested(depth)));
        Assert.True(watch.Elapsed.TotalSeconds < 5, "a deep text took " + watch.Elapsed);
    }

    [Theory]
    [InlineData("10000", "-10000", "720", true)]
    [InlineData("-10000", "10000", "-720", true)]
    [InlineData("999.5", "-2205", "359.9", true)]
    [InlineData("10000.01", "0", "0", false)]
    [InlineData("0", "-10000.01", "0", false)]
    [InlineData("3.4e38", "0", "0", false)]
    [InlineData("0", "-3.4028235E+38", "0", false)]
    [InlineData("0", "0", "720.1", false)]
    [InlineData("0", "0", "-1e30", false)]
    public void ObjectsOutsideTheLevelWorldDoNotRead(string x, string y, string rot, bool reads)
    {
        var text = $"<levels skyno='0_1'><el name='Long1' xx='{x}' yy='{y}' rotz='{rot}' /></levels>";
        // The level itself reads in each row; only the object goes missing. The limits are
        // inclusive: 10000 and 720 pass with either sign, 10000.01 and 720.1 do not.
        Assert.Equal(reads ? 1 : 0, LevelDocument.Read(text)!.Value.Objects.Count);
    }

    [Fact]
    public void ElementsThatDoNotReadAreLeftOutAndTheRestStay()
    {
        const string text = "<levels skyno='0_1'>"
            + "<el name='Long1' xx='1' yy='2' rotz='3' />"
            + "<el xx='1' yy='2' rotz='3' />"
            + "<el name='Long1' xx='1' rotz='3' />"
            + "<el name='Long1' xx='1,5' yy='2' rotz='3' />"
            + "<el name='Long1' xx='Infinity' yy='2' rotz='3' />"
            + "<el name='Long1' xx='NaN' yy='2' rotz='3' />"
            + "<el name='Long1' xx='1e50' yy='2' rotz='3' />"
            + "<el name='Ramp10' xx='-4' yy='+5' rotz='6.' />"
            + "</levels>";
        var read = LevelDocument.Read(text)!.Value;
        // The first and last elements survive, in their order. A comma is no decimal separator,
        // 1e50 is beyond float, and Infinity and NaN are refused, yet a leading plus and the bare
        // point in "6." are accepted.
        Assert.Equal(new[] { new PlacedObject("Long1", 1, 2, 3), new PlacedObject("Ramp10", -4, 5, 6) }, read.Objects);
    }

    [Fact]
    public void CodesAreSixDigitsFromOneToEightAndUseTheWholeRange()
    {
        using var g = new GameHarness();
        var seen = new HashSet<char>();
        // 2000 codes give 12000 digits, so one of the eight digits missing from the set would
        // point to a wrong range and not to bad luck.
        for (int i = 0; i < 2000; i++)
        {
            var code = LevelCode.New();
            Assert.Matches("^[1-8]{6}$", code);
            seen.UnionWith(code);
        }
        Assert.Equal("12345678", string.Concat(seen.OrderBy(c => c)));
        // Equal seeds must give equal codes, which ties New to Dice as its source of chance.
        Dice.Seed(7);
        var first = LevelCode.New();
        Dice.Seed(7);
        Assert.Equal(first, LevelCode.New());
    }
}
